using Script.Source.Backend.Api;

namespace Script.Tests.Start;

/// <summary>
/// A login reply that feeds every center: relic 101 (container 11, group 1) comes first and holds a spirit in slot
/// 4 and the pet; the player stands in relic 301 (container 31, monster group 3) with monster 7.
/// </summary>
internal static class LoginReply
{
    public const uint Uid = 9;
    public const string Code = "c0de-9";
    public const string Name = "Ann";
    public const uint CurrentContainerUid = 301;
    public const uint CurrentGroup = 3;
    public const int FirstSpiritSlot = 4;
    public const uint PartnerUid = 71;

    /// <param name="partnerId">The partner in use; 0 for a player without partners.</param>
    public static GetInheritResponse Create(uint partnerId = 101, OfflineRevenueBody? offlineRevenue = null) => new()
    {
        PlayerBody = new PlayerBody
        {
            Uid = Uid,
            Code = Code,
            Name = Name,
            CurrentContainerUid = CurrentContainerUid,
            CurrentPartnerUid = PartnerUid,
            CurrentTitleId = 15,
            CurrentThemeId = 2,
            PartnerLocateContainerUid = 101,
            UnlockContainerList = [11, 31],
        },
        HeroBodyList = [new HeroBody { Id = 81, Amount = 1 }],
        ContainerBodyList =
        [
            new ContainerBody { Uid = 101, Id = 11, ForegroundDecorate = 4, Spirits = [new SpiritBody { Index = FirstSpiritSlot, SpiritId = 81 }] },
            new ContainerBody { Uid = CurrentContainerUid, Id = 31, EnemyId = 7, EnemyHp = 60 },
        ],
        TitleList = [15, 16],
        PartnerList = partnerId == 0 ? [] : [new PartnerBody { Uid = PartnerUid, Id = partnerId }],
        CelebrationBody = new CelebrationBody { CoinPower = 1, MpPower = 1, TimePower = 3 },
        Crumbs = [new KeyValuePair<uint, byte>(161, 2)],
        FrameList = [3],
        ThemeList = [2],
        DecorateList = [4, 5],
        OfflineRevenue = offlineRevenue,
    };
}
