namespace Script.Source.Backend.Api;

/// <summary>The level of a trophy.</summary>
public enum TrophyType : uint
{
    Locked = 0,
    Bronze = 8,
    Silver = 9,
    Gold = 10,
}
