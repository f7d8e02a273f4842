namespace Script.Data.Relic;

/// <summary>
/// The pet to show in a relic: its partner group, its model ("" when the pet leaves) and the Unix seconds until
/// which it may stay.
/// </summary>
public sealed record PartnerData(uint PartnerGroupId, string Model, uint LocationValidTime);
