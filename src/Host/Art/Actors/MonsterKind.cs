namespace Host.Art.Actors;

/// <summary>The six monsters of the fight, each its own silhouette.</summary>
public enum MonsterKind
{
    Slime,
    Mushroom,
    Bat,
    Ghost,
    Golem,
    Urchin,
}
