namespace Script.Data.Debug;

/// <summary>One side of a comparison: a container's name and level, its item in use, and what stands in its slots.</summary>
/// <param name="Heros">Slot (1 to 15) to the spirit's name.</param>
/// <param name="Buffs">Slot (1 to 5) to the buff type's name.</param>
public sealed record ContainerTipShowData(string Container, string Item, IReadOnlyDictionary<int, string> Heros, IReadOnlyDictionary<int, string> Buffs);
