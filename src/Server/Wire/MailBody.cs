using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>One mail as the notice window lists it; a status of 1 means its award is claimed.</summary>
public sealed record MailBody(
    [property: JsonPropertyName("uid")] uint Uid,
    [property: JsonPropertyName("title")] string Title,
    [property: JsonPropertyName("content")] string Content,
    [property: JsonPropertyName("reward_type")] ushort AwardType,
    [property: JsonPropertyName("reward_amount")] uint AwardAmount,
    [property: JsonPropertyName("end_timestamp")] uint EndTimestamp,
    [property: JsonPropertyName("status")] byte Status,
    [property: JsonPropertyName("option_type")] ushort OptionType,
    [property: JsonPropertyName("option_amount")] uint OptionAmount);
