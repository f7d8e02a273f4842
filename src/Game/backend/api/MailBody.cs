/*
 * Carries one mail of GetMailResponse's list, with each award split into a type and an amount that
 * belong together.
 */
using System.Text.Json.Serialization;

namespace Script.Source.Backend.Api;

/// <summary>One mail, with its award and optional second award.</summary>
public sealed class MailBody
{
    [JsonPropertyName("uid")]
    public uint Uid { get; set; }

    [JsonPropertyName("title")]
    public string? Title { get; set; }

    [JsonPropertyName("content")]
    public string? Content { get; set; }

    [JsonPropertyName("reward_type")]
    public ushort AwardType { get; set; }

    [JsonPropertyName("reward_amount")]
    public uint AwardAmount { get; set; }

    [JsonPropertyName("end_timestamp")]
    public uint EndTimestamp { get; set; }

    [JsonPropertyName("status")]
    public byte Status { get; set; }

    /// <summary>
    /// When the reply omits the option keys, this and OptionAwardAmount both stay 0, so a missing
    /// second award shows as zeros, not as null.
    /// </summary>
    [JsonPropertyName("option_type")]
    public ushort OptionAwardType { get; set; }

    [JsonPropertyName("option_amount")]
    public uint OptionAwardAmount { get; set; }
}
