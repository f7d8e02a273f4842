using Script.Source.Game;

namespace Script.Data.Debug;

/// <summary>The client's state of the current relic at the moment a comparison was asked for (Unix seconds).</summary>
internal sealed record RelicSnapshot(uint ContainerUid, uint ContainerId, uint ItemUse, IReadOnlyDictionary<int, uint> Spirits,
    IReadOnlyDictionary<int, Buff> Buffs, long Timestamp);
