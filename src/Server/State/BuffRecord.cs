namespace Tallowmere.Server.State;

/// <summary>
/// A buff lying in a slot (1 to 5) of a container until its end time. An advert offer keeps the coins it offers in
/// <paramref name="Reward"/> until the player's answer settles it.
/// </summary>
public sealed record BuffRecord(ushort Type, int Index, uint EndTimestamp, uint Reward = 0);
