using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The server's data version and the table files a client below it downloads.</summary>
public sealed record UpdateInfoReply(
    [property: JsonPropertyName("DataVersionNum")] uint DataVersionNum,
    [property: JsonPropertyName("Message")] string Message,
    [property: JsonPropertyName("Datas")] IReadOnlyList<TableInfo> Datas);
