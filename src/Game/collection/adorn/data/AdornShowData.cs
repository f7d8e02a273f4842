namespace Script.Data.Adorn;

/// <summary>One owned adornment that may stand at a place of the current relic.</summary>
public sealed record AdornShowData(uint Id, string Icon, uint Name, bool IsUsing);
