namespace Host.Art.Actors;

/// <summary>The icon a buff token carries, one per kind of buff.</summary>
public enum TokenIcon
{
    Coin,
    Clock,
    Play,
    RedEnvelope,
    Sword,
    Crumb,
}
