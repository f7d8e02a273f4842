using Script.Source.Backend.Api;
using Script.Source.Game;
using Script.Source.Setting;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Data.Start;

/// <summary>
/// Fills the game state from a login or sign-up reply. The order is fixed: later centers read what earlier ones
/// hold (the partner's place is looked up among the groups just filled), and a failure part-way leaves the centers
/// before it filled and those after it as they were. A login fills over what the centers hold, except when the
/// reply's user is another than the one held: a page may log another account in without a logout before it.
/// </summary>
internal sealed class LoginFill(
    PlayerCenter playerCenter,
    GroupCenter groupCenter,
    SpawnCenter spawnCenter,
    CrumbCenter crumbCenter,
    TitleCenter titleCenter,
    PartnerCenter partnerCenter,
    FrameCenter frameCenter,
    ThemeCenter themeCenter,
    DecorateCenter decorateCenter,
    MonsterCenter monsterCenter,
    AccountReset accountReset,
    PowerController powerController,
    IApiSetting apiSetting,
    IPlayerSetting playerSetting)
{
    /// <returns>The relic the player enters, or the tutorial's when the player is new.</returns>
    /// <exception cref="InvalidDataException">The reply lacks the player, the celebration or the current container.</exception>
    /// <exception cref="KeyNotFoundException">The current container's group has no table row, or a center found no row it needs.</exception>
    /// <exception cref="ArgumentException">The reply lists a crumb twice.</exception>
    public RelicData LoginAndGetCurrentRelicFold(PostCreateUserResponse reply, IDictionary<uint, ContainerTableData> containers,
        IDictionary<uint, GroupTableData> groups, IDictionary<uint, PartnerTableData> partners, IDictionary<uint, ThemeTableData> themes)
    {
        var player = reply.PlayerBody ?? throw new InvalidDataException("the login reply has no player");
        var containerBodies = reply.ContainerBodyList ?? [];
        var heroBodies = reply.HeroBodyList ?? [];

        // The stored identity is the one this fill wrote last, or none once the stored login was dropped.
        if (player.Uid != apiSetting.Uid) accountReset.Logout();
        apiSetting.Uid = player.Uid;
        apiSetting.Code = player.Code ?? "";
        powerController.Login(reply.CelebrationBody ?? throw new InvalidDataException("the login reply has no celebration"));
        playerCenter.Login(player);
        groupCenter.Login(player.CurrentContainerUid, player.UnlockContainerList, containerBodies, containers);
        spawnCenter.Login(containerBodies, heroBodies, containers);
        crumbCenter.Login(CrumbStatuses(reply.Crumbs));
        titleCenter.Login(player.CurrentTitleId, reply.TitleList);
        partnerCenter.Login(player, reply.PartnerList, groupCenter.GetAllGroup().Values, partners);
        frameCenter.Login(reply.FrameList);
        themeCenter.Login(reply.ThemeList);
        decorateCenter.Login(containerBodies, reply.DecorateList, containers);
        ThemeCenter.SetTheme(themes.TryGetValue(player.CurrentThemeId, out var theme) ? theme.Icon : Constant.DEFAULT_THEME);
        monsterCenter.Login(containerBodies, containers);
        playerSetting.PlayerName = player.Name ?? "";

        return RelicToEnter.Build(player, containerBodies, heroBodies, playerSetting.TeacherStep, containers, groups);
    }

    private static Dictionary<uint, byte> CrumbStatuses(IEnumerable<KeyValuePair<uint, byte>>? pairs)
    {
        var statuses = new Dictionary<uint, byte>();
        foreach (var (id, status) in pairs ?? []) statuses.Add(id, status);
        return statuses;
    }
}
