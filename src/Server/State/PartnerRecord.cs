namespace Tallowmere.Server.State;

/// <summary>An owned partner: its instance uid and its partner-table row.</summary>
public sealed record PartnerRecord(uint Uid, uint Id);
