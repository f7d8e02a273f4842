namespace Tallowmere.Server.Awards;

/// <summary>The levels of a trophy as the wire numbers them, and how many of its twelve titles each needs.</summary>
public static class TrophyLevel
{
    public const uint Bronze = 8;
    public const uint Silver = 9;
    public const uint Gold = 10;

    public static IReadOnlyList<uint> All { get; } = [Bronze, Silver, Gold];

    /// <summary>The titles owned that a level needs; null for a number that is no level.</summary>
    public static int? TitlesNeeded(uint level) => level switch
    {
        Bronze => 4,
        Silver => 8,
        Gold => 12,
        _ => null,
    };
}
