/*
 * Lists the player's scenes of one group type, enters a scene and buys a locked one. GetAllScene
 * hands the loaded data to ListScenes, which reads the centers and changes nothing. ChangeScene
 * lets FetchContainer choose the request, with a partner purchase added on one first entry, and
 * then Enter moves the group, spawn and monster centers to the new scene. UnlockScene spends the
 * costs and records the container, which ListScenes later reads to decide what is still locked. A
 * uid of 0 means throughout that the scene has not been entered yet.
 */
using Platform.Injection;
using Platform.Timing;
using Script.Data;
using Script.Extension;
using Script.Source;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.Setting;
using Script.Source.TableDataSource;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Data.SceneChange;

/// <summary>
/// Lists the player's scenes for the scene-change windows and changes the scene in the game state. Every operation
/// joins its server call with the tables it reads, all or nothing; the game state changes only when the result is read.
/// </summary>
public sealed class SceneChangeRepository : ISceneChangeRepository
{
    /// <summary>The start container whose first entry gives the player the first partner.</summary>
    public const uint PartnerGiftContainerId = 6;

    /// <summary>The partner group, and the row of it, that the first entry of that container gives.</summary>
    public const uint PartnerGiftGroupId = 1;
    public const uint PartnerGiftPartnerId = 1;

    /// <summary>The tutorial step the partner's gift moves the player to.</summary>
    public const int PartnerTeacherStep = 5;

    /// <summary>More spirits than this of the group before open a group.</summary>
    public const int MostCaughtOfAClosedGroup = 14;

    /// <summary>
    /// {0} takes the localized name and {1} the level, so a name "Farm" at level 3 reads "Farm
    /// LV3".
    /// </summary>
    public const string SceneNameFormat = "{0} LV{1}";

    private readonly IContainerWeb containerWeb;
    private readonly IPartnerWeb partnerWeb;
    private readonly GroupCenter groupCenter;
    private readonly SpawnCenter spawnCenter;
    private readonly MonsterCenter monsterCenter;
    private readonly PartnerCenter partnerCenter;
    private readonly PlayerCenter playerCenter;
    private readonly IPlayerSetting playerSetting;
    private readonly ITableDataSource<HeroTableData> heroSource;
    private readonly ITableDataSource<GroupTableData> groupSource;
    private readonly ITableDataSource<ContainerTableData> containerSource;
    private readonly ITableDataSource<PartnerTableData> partnerSource;
    private readonly IClock clock;

    public SceneChangeRepository(IContainerWeb containerWeb, IPartnerWeb partnerWeb, GroupCenter groupCenter, SpawnCenter spawnCenter,
        MonsterCenter monsterCenter, PartnerCenter partnerCenter, PlayerCenter playerCenter, IPlayerSetting playerSetting,
        [Id("cache")] ITableDataSource<HeroTableData> heroSource,
        [Id("cache")] ITableDataSource<GroupTableData> groupSource,
        [Id("cache")] ITableDataSource<ContainerTableData> containerSource,
        [Id("cache")] ITableDataSource<PartnerTableData> partnerSource,
        IClock clock)
    {
        this.containerWeb = containerWeb;
        this.partnerWeb = partnerWeb;
        this.groupCenter = groupCenter;
        this.spawnCenter = spawnCenter;
        this.monsterCenter = monsterCenter;
        this.partnerCenter = partnerCenter;
        this.playerCenter = playerCenter;
        this.playerSetting = playerSetting;
        this.heroSource = heroSource;
        this.groupSource = groupSource;
        this.containerSource = containerSource;
        this.partnerSource = partnerSource;
        this.clock = clock;
    }

    /// <summary>
    /// The server's side info supplies only the spirit counts; which scenes appear is decided from
    /// the group center and the tables.
    /// </summary>
    public ResultYieldInstruction<List<SceneShowData>> GetAllScene(uint groupType) =>
        Brannic.Combine(containerWeb.GetContainerSideInfo(), heroSource.LoadData(), groupSource.LoadData(), containerSource.LoadData(),
            (sides, heroes, groups, containers) => ListScenes(groupType, sides, heroes, groups, containers));

    /// <summary>
    /// The uid goes on to Enter as well, because the container reply alone does not tell a first
    /// entry from a return.
    /// </summary>
    public ResultYieldInstruction<RelicData> ChangeScene(uint uid, uint containerId) =>
        Brannic.Combine(FetchContainer(uid, containerId), groupSource.LoadData(), containerSource.LoadData(),
            (body, groups, containers) => Enter(uid, body, groups, containers));

    public ResultYieldInstruction<NoContent> UnlockScene(uint containerId) =>
        Brannic.Combine(containerWeb.PostContainerUnlock(containerId), containerSource.LoadData(), (done, containers) =>
        {
            // The costs come from the same table row that the list shows, and leave the local
            // balance only once the server's reply to the unlock is in.
            foreach (var cost in containers.Row(containerId).GetPaymentInfoList()) playerCenter.SpentPayment(cost);
            // Recorded, so that the lists show the scene open and a second confirm finds nothing to buy.
            groupCenter.UnlockScene(containerId);
            return done;
        });

    private ResultYieldInstruction<ContainerBody> FetchContainer(uint uid, uint containerId)
    {
        // An entered scene is fetched by its own uid; with uid 0 there is none, so the container
        // is asked for by its table id.
        if (uid != 0) return containerWeb.GetContainer(uid).MapCatching(reply => Body(reply.Container));
        // Ownership is checked when ChangeScene is called, before any reply. Container 6 takes the
        // partner path below only while no partner of group 1 is owned, so the gift is not asked
        // for twice.
        if (containerId != PartnerGiftContainerId || OwnsGiftPartner()) return containerWeb.GetContainerById(containerId).MapCatching(reply => Body(reply.Container));
        return Brannic.Combine(containerWeb.GetContainerById(containerId), partnerWeb.PostBuyPartner(PartnerGiftPartnerId), partnerSource.LoadData(),
            (reply, bought, partners) =>
            {
                // The partner is recorded before the tutorial step moves; a reply without one
                // throws here and leaves TeacherStep as it was.
                partnerCenter.BuyPartner(bought.PartnerBody ?? throw new InvalidDataException("the partner reply holds no partner"), partners, out _);
                playerSetting.TeacherStep = PartnerTeacherStep;
                return Body(reply.Container);
            });
    }

    /// <summary>
    /// Compares the partner's group and not its id, so owning any partner of group 1 counts as
    /// having had the gift.
    /// </summary>
    private bool OwnsGiftPartner()
    {
        foreach (var partner in partnerCenter.GetAllPartner().Values)
            if (partner.PartnerGroupId == PartnerGiftGroupId) return true;
        return false;
    }

    /// <summary>
    /// Turns a reply without a container into an exception, so that Enter can rely on a body being
    /// there.
    /// </summary>
    private static ContainerBody Body(ContainerBody? body) => body ?? throw new InvalidDataException("the container reply holds no container");

    private RelicData Enter(uint uid, ContainerBody body, IDictionary<uint, GroupTableData> groups, IDictionary<uint, ContainerTableData> containers)
    {
        // The group is taken from the container the server returned, not from the id that was
        // asked for.
        var groupId = containers.Row(body.Id).Group;
        if (uid == 0)
        {
            // A first entry adds the group to both selections, even if the check below then finds
            // the scene already shown. Assigning the set back runs the property's setter, which
            // adding to the set alone would not do.
            playerSetting.SelectedSpiritScenes = WithGroup(playerSetting.SelectedSpiritScenes, groupId);
            playerSetting.SelectedTitleScenes = WithGroup(playerSetting.SelectedTitleScenes, groupId);
        }
        // Null when the current group id is not among the player's groups; the scene then counts
        // as not shown and is entered.
        var current = groupCenter.GetAllGroup().TryGetValue(groupCenter.CurrentGroupId, out var shown) ? shown : null;
        // The group id is compared too, because a request with uid 0 can still name the group on
        // show. The empty record has group 0, which tells the window to keep the relic it has.
        if (current != null && (current.Uid == uid || current.Id == groupId)) return new RelicData();
        // The group center must change first: CurrentGroupId is read after it, and the spawn
        // center, the monster center and the returned record all use that new id.
        groupCenter.ChangeScene(body, containers);
        var currentGroupId = groupCenter.CurrentGroupId;
        spawnCenter.ChangeScene(currentGroupId, body, containers);
        // An enemy id of 0 means the container holds no monster, so nothing is set for the group.
        if (body.EnemyId != 0) monsterCenter.SetMonster(currentGroupId, 0, new Monster(body.EnemyId, body.EnemyHp), null);
        var groupRow = groups.Row(currentGroupId);
        return new RelicData
        {
            GroupId = currentGroupId,
            RelicPath = groupRow.Model,
            GroupType = (GroupType)containers.Row(body.Id).ContainerType,
            GroupPaymentType = (PaymentType)groupRow.GroupPaymentType,
        };
    }

    /// <summary>
    /// Changes the given set and returns the same one; a group already in it is not added again.
    /// </summary>
    private static ISet<uint> WithGroup(ISet<uint> scenes, uint groupId)
    {
        scenes.Add(groupId);
        return scenes;
    }

    /// <summary>
    /// Works in two passes: first the groups the player has, then those of the table that may be
    /// entered now. Both keep only the asked group type.
    /// </summary>
    private List<SceneShowData> ListScenes(uint groupType, IReadOnlyDictionary<string, int> sides, IDictionary<uint, HeroTableData> heroes,
        IDictionary<uint, GroupTableData> groups, IDictionary<uint, ContainerTableData> containers)
    {
        var caught = spawnCenter.GetAllHero();
        var scenes = new List<SceneShowData>();
        foreach (var group in groupCenter.GetAllGroup().Values)
        {
            var groupRow = groups.Row(group.Id);
            if (groupRow.GroupType != groupType) continue;
            // An entered scene shows the level and icon of the container it is at now, where the
            // second pass uses the start container.
            var containerRow = containers.Row(group.ContainerId);
            // The counts are keyed by the uid written as plain decimal text, so uid 12 looks up
            // "12"; a scene without an entry shows 0 spirits.
            scenes.Add(new SceneShowData
            {
                GroupId = group.Id,
                Uid = group.Uid,
                ContainerId = group.ContainerId,
                SceneName = SceneName(groupRow.Name, containerRow.Level),
                TitleColor = groupRow.TitleColor,
                IconName = containerRow.Icon,
                SpiritAmount = sides.TryGetValue(group.Uid.ToString(System.Globalization.CultureInfo.InvariantCulture), out var amount) ? amount : 0,
                GroupPaymentType = (PaymentType)groupRow.GroupPaymentType,
            });
        }
        var unlocked = groupCenter.GetUnlockContainers();
        foreach (var groupRow in groups.Values)
        {
            // Groups listed by the first pass are skipped, so a group does not appear both as
            // entered and as open.
            if (groupRow.GroupType != groupType || scenes.Exists(scene => scene.GroupId == groupRow.Id)) continue;
            if (groupRow.Status != 1 || !IsOpen(groupRow, heroes, caught)) continue;
            // A group whose start container has no table row, or is not available at the clock's
            // time, is left out instead of failing the list.
            if (!containers.TryGetValue(groupRow.StartContainerId, out var start) || !start.IsAvailable(clock)) continue;
            // Uid is not set, which makes a click on this scene a first entry through its start
            // container. Only a CookingMonster scene can be locked, and only until its start
            // container is among the unlocked ones.
            scenes.Add(new SceneShowData
            {
                GroupId = groupRow.Id,
                ContainerId = groupRow.StartContainerId,
                SceneName = SceneName(start.Name, start.Level),
                TitleColor = groupRow.TitleColor,
                IconName = start.Icon,
                GroupPaymentType = (PaymentType)groupRow.GroupPaymentType,
                IsLock = start.ContainerType == (byte)GroupType.CookingMonster && !unlocked.Contains(groupRow.StartContainerId),
                PaymentInfoList = start.GetPaymentInfoList(),
            });
        }
        // Sorting by group id mixes the two passes, so entered and open scenes stand in one order.
        scenes.Sort((a, b) => a.GroupId.CompareTo(b.GroupId));
        return scenes;
    }

    /// <summary>
    /// Counts the hero table's rows of the previous group that the player has caught, so several
    /// catches of one hero count once. With 14 caught the group stays closed and with 15 it opens;
    /// a previous group without heroes gives 0 and stays closed.
    /// </summary>
    private static bool IsOpen(GroupTableData groupRow, IDictionary<uint, HeroTableData> heroes, Dictionary<uint, Hero> caught)
    {
        var count = 0;
        foreach (var hero in heroes.Values)
            if (hero.GroupId == groupRow.PreviousGroupId && caught.ContainsKey(hero.Id)) count++;
        return count > MostCaughtOfAClosedGroup;
    }

    /// <summary>
    /// The name is looked up by its string id, while the level is formatted the same way in every
    /// culture.
    /// </summary>
    private static string SceneName(uint nameId, uint level) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, SceneNameFormat, StringResource.GetString(nameId), level);
}
