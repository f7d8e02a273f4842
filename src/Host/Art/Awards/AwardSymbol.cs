namespace Host.Art.Awards;

/// <summary>The symbol an award icon carries.</summary>
public enum AwardSymbol
{
    Coin,
    Diamond,
    Mp,
    Crumbs,
    Frame,
    Theme,
}
