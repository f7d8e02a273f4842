namespace Tallowmere.Server.Play;

/// <summary>How long buffs last and what they pay; amounts that grow with the container grow with its level.</summary>
public static class BuffRules
{
    /// <summary>How long a new buff lies in its slot.</summary>
    public const uint LifetimeSeconds = 30;

    /// <summary>How long a speed-up runs, from a time buff and from a watched speed-up advert alike.</summary>
    public const uint SpeedUpSeconds = 60;

    /// <summary>
    /// How long an advert offer waits past its end time for the player's answer: watching the advert takes a while,
    /// and the answer must still find its offer then.
    /// </summary>
    public const uint OfferAnswerSeconds = 600;

    public const uint CoinPerLevel = 20;
    public const uint RedEnvelopeCoinPerLevel = 60;
    public const uint AdvertisementCoinPerLevel = 100;
    public const uint Crumbs = 1;
    public const uint AttackHit = 20;

    private static readonly GrabType[] PlainKinds =
    [
        GrabType.Time, GrabType.Coin, GrabType.Crumb, GrabType.AdvertisementCoin, GrabType.AdvertisementTime, GrabType.RedEnvelope,
    ];

    private static readonly GrabType[] MonsterRelicKinds = [.. PlainKinds, GrabType.Attack];

    /// <summary>The buff types that come to a relic; attacks only where a monster can stand.</summary>
    public static IReadOnlyList<GrabType> Kinds(bool monsterRelic) => monsterRelic ? MonsterRelicKinds : PlainKinds;

    public static bool IsOffer(GrabType type) =>
        type is GrabType.AdvertisementResponseCoin or GrabType.AdvertisementResponseTime;
}
