using System.Text.Json.Serialization;

namespace Tallowmere.Server.Content;

/// <summary>The columns of a container-table row that the server itself needs; a missing or null column reads as 0.</summary>
public sealed class ContainerRow
{
    public const uint EventType = 2;
    public const uint MonsterType = 3;

    [JsonPropertyName("ID")] public uint? Id { get; init; }

    [JsonPropertyName("Level")] public uint? Level { get; init; }

    [JsonPropertyName("Group")] public uint? Group { get; init; }

    [JsonPropertyName("ProduceHeroTime")] public uint? ProduceHeroTime { get; init; }

    /// <summary>The row of the next level; the last level's row names itself.</summary>
    [JsonPropertyName("NextId")] public uint? NextId { get; init; }

    /// <summary>The price of leaving this level.</summary>
    [JsonPropertyName("PaymentType")] public uint? PaymentType { get; init; }

    [JsonPropertyName("PaymentAmount")] public uint? PaymentAmount { get; init; }

    /// <summary>A group type: 1 always open, 2 an event open between <see cref="OpenTime"/> and <see cref="CloseTime"/>, 3 a monster relic.</summary>
    [JsonPropertyName("ContainerType")] public uint? ContainerType { get; init; }

    [JsonPropertyName("OpenTime")] public string? OpenTime { get; init; }

    [JsonPropertyName("CloseTime")] public string? CloseTime { get; init; }

    public bool IsMonsterRelic => ContainerType == MonsterType;

    public bool IsEvent => ContainerType == EventType;
}
