namespace Tallowmere.Server;

/// <summary>The base URL the server was bound to, known once it has started.</summary>
public sealed class ServerAddress
{
    public string BaseUrl { get; set; } = "";
}
