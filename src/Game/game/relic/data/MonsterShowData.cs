namespace Script.Data.Relic;

/// <summary>The monster a relic shows: its model and its health out of its full health.</summary>
public sealed record MonsterShowData(string Model, uint CurrentHealth, uint MaxHealth);
