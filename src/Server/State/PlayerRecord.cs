using System.Numerics;

namespace Tallowmere.Server.State;

/// <summary>The player's profile, currencies and current choices as the server keeps them.</summary>
public sealed class PlayerRecord
{
    public const int PlanetCoinCount = 8;

    public string Name { get; set; } = "";

    public string Message { get; set; } = "";

    public BigInteger Coin { get; set; }

    public BigInteger Diamond { get; set; }

    public BigInteger Mp { get; set; }

    public BigInteger Crumb { get; set; }

    public BigInteger FireCracker { get; set; }

    /// <summary>Every fire cracker ever credited: spending does not lower it, so the event total and the ranking only rise.</summary>
    public long LifetimeFireCracker { get; set; }

    public BigInteger[] PlanetCoins { get; set; } = new BigInteger[PlanetCoinCount];

    public BigInteger TotalCoin { get; set; }

    public BigInteger TotalMp { get; set; }

    public long TotalPlayTime { get; set; }

    public uint HeadIconId { get; set; }

    public uint LoginDay { get; set; }

    /// <summary>Unix seconds of the last sign-in.</summary>
    public uint LastLoginTime { get; set; }

    public uint CurrentContainerUid { get; set; }

    public uint CurrentPartnerUid { get; set; }

    public uint CurrentThemeId { get; set; }

    public uint CurrentTitleId { get; set; }

    public uint CurrentFrameId { get; set; }

    public uint PartnerLocateContainerUid { get; set; }

    /// <summary>Until when the partner stands in <see cref="PartnerLocateContainerUid"/>, Unix seconds.</summary>
    public uint PartnerLocateEndTimestamp { get; set; }

    public bool ShowBanner { get; set; }

    public List<uint> UnlockedContainers { get; set; } = [];
}
