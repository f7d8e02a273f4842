namespace Tallowmere.Server.Awards;

/// <summary>What an award of a title or a trophy level gives: a currency (by its payment number), a frame or a theme.</summary>
public enum AwardKind : ushort
{
    Coin = 1,
    Diamond = 2,
    Mp = 3,
    Frame = 11,
    Theme = 12,
}
