using Script.Source.Backend.Api;

namespace Script.Extension;

public static class TrophyTypeMethod
{
    private const int TitlesPerTrophy = 12;
    private const int SilverAbove = 7;
    private const int BronzeAbove = 3;

    /// <summary>The level a trophy reaches with this many of its twelve titles owned: 4 give Bronze, 8 Silver, all Gold.</summary>
    public static TrophyType GetCurrentTrophyType(int ownedTitles) => ownedTitles switch
    {
        TitlesPerTrophy => TrophyType.Gold,
        > SilverAbove => TrophyType.Silver,
        > BronzeAbove => TrophyType.Bronze,
        _ => TrophyType.Locked,
    };
}
