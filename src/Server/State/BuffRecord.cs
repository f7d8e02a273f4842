namespace Tallowmere.Server.State;

/// <summary>A buff lying in a slot (1 to 5) of a container until its end time.</summary>
public sealed record BuffRecord(ushort Type, int Index, uint EndTimestamp);
