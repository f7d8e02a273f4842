using Script.Source.Backend.Api;

namespace Script.Source.Game;

/// <summary>A buff lying in a relic slot until <see cref="EndTimestamp"/> (Unix seconds).</summary>
public sealed record Buff(GrabData.GrabType Type, uint EndTimestamp);
