namespace Tallowmere.Server.State;

/// <summary>One relic container of a player: its level row, items, adornments, spawn clock and what stands in it.</summary>
public sealed class ContainerRecord
{
    public uint Uid { get; set; }

    public uint Id { get; set; }

    public List<uint> Items { get; set; } = [];

    public uint ItemUse { get; set; }

    public uint ForegroundDecorate { get; set; }

    public uint BackgroundDecorate { get; set; }

    public uint SpiritBornStartTimestamp { get; set; }

    public uint BuffBornStartTimestamp { get; set; }

    public uint BuffTimeStartTimestamp { get; set; }

    public uint BuffTimeEndTimestamp { get; set; }

    public uint SpiritBornGapSeconds { get; set; }

    /// <summary>Slot (1 to 15) to hero id.</summary>
    public SortedDictionary<int, uint> Spirits { get; set; } = [];

    public List<BuffRecord> Buffs { get; set; } = [];

    public uint EnemyId { get; set; }

    public uint EnemyHp { get; set; }

    /// <summary>How many monsters have fallen here; the next one to come follows from it.</summary>
    public uint MonstersDefeated { get; set; }
}
