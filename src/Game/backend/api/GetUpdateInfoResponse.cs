using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>The update information: the server's data version and the table files to download.</summary>
public sealed class GetUpdateInfoResponse
{
    /// <summary>One table file to download.</summary>
    public sealed class TableInfo
    {
        [JsonPropertyName("FileName")]
        public string? FileName { get; set; }
    }

    [JsonPropertyName("DataVersionNum")]
    public uint DataVersionNum { get; set; }

    [JsonPropertyName("Message")]
    public string? Message { get; set; }

    [JsonPropertyName("Datas")]
    public List<TableInfo>? TableInfoList { get; set; }
}
