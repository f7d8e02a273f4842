/*
 * Maps title ids to status bytes; JSON keys are text, so each must parse as a uint.
 */
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>Title id to status.</summary>
public sealed class GetTitleResponse
{
    [JsonPropertyName("title")]
    public Dictionary<uint, byte>? TitleToStatusDictionary { get; set; }
}
