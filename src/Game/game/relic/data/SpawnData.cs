namespace Script.Data.Relic;

/// <summary>A spirit to show in a relic slot: which hero it is and the model its figure is built from.</summary>
public sealed record SpawnData(uint HeroId, string Model);
