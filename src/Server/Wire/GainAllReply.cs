using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>The magic points the waiting gifts paid.</summary>
public sealed record GainAllReply([property: JsonPropertyName("get_gf")] uint GiftMp);
