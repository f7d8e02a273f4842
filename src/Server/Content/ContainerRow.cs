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

    [JsonPropertyName("UnlockType1")] public uint? UnlockType1 { get; init; }

    [JsonPropertyName("UnlockAmount1")] public uint? UnlockAmount1 { get; init; }

    [JsonPropertyName("UnlockType2")] public uint? UnlockType2 { get; init; }

    [JsonPropertyName("UnlockAmount2")] public uint? UnlockAmount2 { get; init; }

    [JsonPropertyName("UnlockType3")] public uint? UnlockType3 { get; init; }

    [JsonPropertyName("UnlockAmount3")] public uint? UnlockAmount3 { get; init; }

    /// <summary>What buying the container costs before it can be entered, each cost whose type and amount are set; none for most.</summary>
    public IReadOnlyList<(uint Type, uint Amount)> UnlockCosts =>
        new[] { (UnlockType1 ?? 0, UnlockAmount1 ?? 0), (UnlockType2 ?? 0, UnlockAmount2 ?? 0), (UnlockType3 ?? 0, UnlockAmount3 ?? 0) }
            .Where(cost => cost.Item1 != 0 && cost.Item2 != 0).ToArray();

    public bool IsMonsterRelic => ContainerType == MonsterType;

    public bool IsEvent => ContainerType == EventType;
}
