using System.Net;
using System.Text.Json;

namespace Tallowmere.Server.Tests.Support;

/// <summary>A server's answer: its status and body text.</summary>
public sealed record Reply(HttpStatusCode Status, string Body)
{
    public JsonElement Json => JsonDocument.Parse(Body).RootElement;

    /// <summary>The error code of a refused call.</summary>
    public string Msg => Json.GetProperty("msg").GetString()!;
}
