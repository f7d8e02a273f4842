namespace Script.Data.Relic;

/// <summary>A speed-up buff: the hub's countdown and the faster polling show it, nothing more.</summary>
public sealed record TimeShowData : BuffShowData;
