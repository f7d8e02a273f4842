using System.Text.Json.Serialization;

namespace Script.Source.Backend;

/// <summary>A request that the server rejected (status 400 or 401), with the server's error code.</summary>
public class CorvaneException : Exception
{
    public CorvaneException()
    {
    }

    public CorvaneException(string message) : base(message)
    {
    }

    /// <summary>The server's error code, such as "QEL_COM_005".</summary>
    [JsonPropertyName("msg")]
    public string? ErrorMessage { get; set; }

    /// <summary>The name of the endpoint that rejected the request, such as "PostMail".</summary>
    [JsonIgnore]
    public string? Title { get; set; }
}
