/*
 * Runs a visit to a friend's relic from the first fetch to posting what was grabbed there.
 * GetVisitRelicShowData loads the friend's home with the tables, stores the visit in visitCenter
 * and turns the reply into view data. VisitGrabSpirit works on that stored visit and notes the
 * grab in grabBook; SendVisitMultiGrab later drains visitCenter's queue and posts it, after
 * settling a post still in doubt. GetAllScene refreshes the visits held and joins them with the
 * tables. These calls share visitCenter, grabBook and currentFriendUid, so a first visit has to
 * succeed before the rest have a friend to work on.
 */
using Platform.Injection;
using Platform.Logging;
using Platform.Timing;
using Script.Data.Relic;
using Script.Data.SceneChange;
using Script.Services;
using Script.Source;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.TableDataSource;
using Script.Tools;
using TallowmereTable.TableData;
using VisitRecord = Script.Source.Game.Visit;
using VisitSpiritShowData = Script.Data.Visit.VisitRelicShowData.VisitSpiritShowData;

namespace Script.Data.Visit;

/// <summary>
/// Visits to a friend's relics: fetches them, builds what the friend relic view draws, grabs there, posts the grabs
/// and lists the friend's scenes. Grabs credit the player at once and are posted when the touch is released.
/// </summary>
public sealed partial class VisitRepository : IVisitRepository
{
    /// <summary>Event scenes are never visited.</summary>
    private const byte EventContainerType = 2;

    private readonly VisitCenter visitCenter;
    private readonly PlayerCenter playerCenter;
    private readonly IVisitWeb visitWeb;
    private readonly ITableDataSource<ContainerTableData> containerSource;
    private readonly ITableDataSource<ItemTableData> itemSource;
    private readonly ITableDataSource<HeroTableData> heroSource;
    private readonly ITableDataSource<GroupTableData> groupSource;
    private readonly ITableDataSource<PartnerTableData> partnerSource;
    private readonly ITableDataSource<DecorateTableData> decorateSource;
    private readonly ITableDataSource<MonsterTableData> monsterSource;
    private readonly IClock clock;
    private readonly GrabBook grabBook;
    /// <summary>
    /// Written when a first visit succeeds; the scene list, the doubt check and a scene change
    /// asked with friend uid 0 read it.
    /// </summary>
    private uint currentFriendUid;

    public VisitRepository(VisitCenter visitCenter, PlayerCenter playerCenter, IVisitWeb visitWeb,
        [Id("cache")] ITableDataSource<ContainerTableData> containerSource,
        [Id("cache")] ITableDataSource<ItemTableData> itemSource,
        [Id("cache")] ITableDataSource<HeroTableData> heroSource,
        [Id("cache")] ITableDataSource<GroupTableData> groupSource,
        [Id("cache")] ITableDataSource<PartnerTableData> partnerSource,
        [Id("cache")] ITableDataSource<DecorateTableData> decorateSource,
        [Id("cache")] ITableDataSource<MonsterTableData> monsterSource,
        IClock clock, ICrashReporter crashReporter, EngineLog log)
    {
        this.visitCenter = visitCenter;
        this.playerCenter = playerCenter;
        this.visitWeb = visitWeb;
        this.containerSource = containerSource;
        this.itemSource = itemSource;
        this.heroSource = heroSource;
        this.groupSource = groupSource;
        this.partnerSource = partnerSource;
        this.decorateSource = decorateSource;
        this.monsterSource = monsterSource;
        this.clock = clock;
        // The book gets PutBackGrabDatas as its way to return grabs to visitCenter's queue, which
        // is where SettleDoubt picks them up again.
        grabBook = new GrabBook(crashReporter, log.Info, "visit", playerCenter, visitCenter.PutBackGrabDatas);
    }

    public ResultYieldInstruction<VisitRelicShowData> GetVisitRelicShowData(uint friendUid, uint groupId)
    {
        var isFirstVisit = groupId == 0;
        // Asking for the scene already shown sends no request and changes no state; the caller
        // gets a blank record, not the current scene's data.
        if (!isFirstVisit && groupId == visitCenter.CurrentGroupId) return Brannic.RunCatching(() => new VisitRelicShowData());
        // A first visit sends container uid 0, and the container in the reply decides which relic
        // is drawn. For another scene the uid comes from the visits visitCenter already holds.
        var containerUid = isFirstVisit ? 0 : visitCenter.GetContainerUid(groupId);
        // Friend uid 0 means the friend being visited: a call with (0, 7) asks for group 7 of
        // currentFriendUid.
        var askedFriendUid = friendUid != 0 ? friendUid : currentFriendUid;
        return Brannic.Combine(visitWeb.GetFriendHome(askedFriendUid, containerUid), containerSource.LoadData(),
            itemSource.LoadData(), heroSource.LoadData(), groupSource.LoadData(), partnerSource.LoadData(),
            decorateSource.LoadData(), monsterSource.LoadData(),
            (reply, containers, items, heroes, groups, partners, decorates, monsters) =>
            {
                // This runs once the reply and the tables are in, so a failed request leaves the
                // former friend and the cached visits as they were. The cache is cleared before
                // ChangeGroup, as clearing afterwards would drop the visit just stored.
                if (isFirstVisit)
                {
                    currentFriendUid = friendUid;
                    visitCenter.ClearCache();
                }
                visitCenter.ChangeGroup(reply, containers);
                return Show(reply, new VisitTables(containers, items, heroes, groups, partners, decorates, monsters));
            });
    }

    /// <summary>
    /// The hero table is loaded first because TryGrabSpirit needs it to work out the reward.
    /// </summary>
    public ResultYieldInstruction<VisitGrabShowData> VisitGrabSpirit(int index) =>
        heroSource.LoadData().MapCatching(heroes =>
        {
            var visit = visitCenter.GetCurrentVisit();
            // A refused grab throws here, before the payment and the note, so one spirit cannot be
            // paid for twice.
            if (!visitCenter.TryGrabSpirit(visit.GroupId, index, heroes, out var reward))
                throw new ArgumentException("spirit has grabbed.");
            playerCenter.GetPayment(reward);
            // The spirit is read from the visit after the grab, so TryGrabSpirit has to leave its
            // entry in place. SettleDoubt later compares this noted hero id with what the slot
            // holds.
            grabBook.Note(new GrabNote(index, visit.Spirits[index], [reward]));
            return new VisitGrabShowData(reward);
        });

    /// <summary>
    /// Posts the queued grabs of the visit shown, also when there are none. A post whose outcome is unknown is
    /// settled first: the friend's relic is fetched again, and only the grabs its visit log does not hold go out again.
    /// </summary>
    public ResultYieldInstruction<NoContent> SendVisitMultiGrab()
    {
        // The queue is taken before the lambda is built, and the lambda keeps this same list, so
        // that SettleDoubt can put older grabs at its front.
        var drained = visitCenter.GetGrabDatas();
        return CallTime.Start(() =>
        {
            var visit = visitCenter.GetCurrentVisit();
            var doubt = grabBook.Doubt;
            // Container uid 0 stands for two cases: there is no doubt, or the doubted visit is no
            // longer among those held. Both go straight to posting, but the second has its doubt
            // abandoned first, since there is no container to fetch and check it against.
            var doubtedContainer = doubt == null ? 0 : ContainerUidOf(doubt.Target);
            if (doubt != null && doubtedContainer == 0) grabBook.Abandon("that visit is no longer held");
            if (doubtedContainer == 0) return PostGrabs(visit, drained);
            // The doubted container is fetched, which need not be the one shown, while PostGrabs
            // still posts to the visit captured above. The order matters: PostGrabs has to run
            // after SettleDoubt has added the grabs put back to drained.
            return visitWeb.GetFriendHome(currentFriendUid, doubtedContainer)
                .OnFailure(grabBook.AbandonOnRefusal)
                .MapCatching(reply => SettleDoubt(reply, drained))
                .Then(_ => PostGrabs(visit, drained));
        });
    }

    public ResultYieldInstruction<List<SceneShowData>> GetAllScene(uint groupType) =>
        Brannic.Combine(visitWeb.GetFriendContainerSideInfo(currentFriendUid), groupSource.LoadData(),
            containerSource.LoadData(), (sides, groups, containers) => ListScenes(groupType, sides, groups, containers));

    /// <summary>
    /// Joins the reply with the tables: the container id gives the container row, and that row's
    /// group gives the model path. An item or monster without a row is allowed and falls back to
    /// the item defaults or a null monster, so the view has to accept both.
    /// </summary>
    private VisitRelicShowData Show(GetFriendHomeResponse reply, VisitTables tables)
    {
        var container = reply.Container ?? throw new InvalidOperationException("the friend's home reply holds no container");
        var containerRow = tables.Containers.Row(container.Id);
        var groupRow = tables.Groups.Row(containerRow.Group);
        var hasItem = tables.Items.TryGetValue(container.ItemUse, out var itemRow);
        return new VisitRelicShowData
        {
            GroupId = groupRow.Id,
            RelicPath = groupRow.Model,
            Level = containerRow.Level,
            ItemPosition = hasItem ? itemRow!.Position : 0u,
            ItemModel = hasItem ? itemRow!.Model : "",
            PartnerData = Pet(reply, container, tables.Partners),
            GroupType = containerRow.ContainerType,
            MonsterShowData = tables.Monsters.TryGetValue(container.EnemyId, out var monsterRow)
                ? new MonsterShowData(monsterRow.Model, container.EnemyHp, monsterRow.Hp)
                : null,
            Spirits = Spirits(reply, container, tables.Heroes),
            DecorateTypeToModelDictionary = Decorations(container, tables.Decorates),
        };
    }

    /// <summary>The friend's pet shows only in the relic it stands in; either way the scene holds for two minutes.</summary>
    private PartnerData Pet(GetFriendHomeResponse reply, ContainerBody container, IDictionary<uint, PartnerTableData> partners)
    {
        var validTime = clock.UnixSeconds() + Constant.PARTNER_LOCATE_TIME;
        return partners.TryGetValue(reply.PartnerId, out var row) && reply.PartnerLocateContainerUid == container.Uid
            ? new PartnerData(row.PartnerGroup, row.Model, validTime)
            : new PartnerData(0, "", validTime);
    }

    /// <summary>
    /// Keyed by slot, not by hero, so the same hero can stand in several slots. A grabbed spirit
    /// stays in the result with its last argument false; it is not left out.
    /// </summary>
    private static Dictionary<int, VisitSpiritShowData> Spirits(GetFriendHomeResponse reply, ContainerBody container,
        IDictionary<uint, HeroTableData> heroes)
    {
        var spirits = new Dictionary<int, VisitSpiritShowData>();
        foreach (var (slot, heroId) in RelicSlots.Spirits(container))
            spirits[slot] = new VisitSpiritShowData(heroId, heroes.Row(heroId).Model, !VisitRecord.IsGrabbed(reply.VisitLog, slot));
        return spirits;
    }

    /// <summary>An adornment id without a row shows nothing at its place, as in the player's own relic.</summary>
    private static Dictionary<DecorateType, string> Decorations(ContainerBody container, IDictionary<uint, DecorateTableData> decorates)
    {
        var places = new Dictionary<DecorateType, string>();
        // Id 0 leaves the place out of the dictionary, while a nonzero id without a row still adds
        // the key with ModelOf's fallback. A reader must therefore expect both a missing key and a
        // key without a usable model.
        if (container.ForegroundDecorate != 0) places[DecorateType.Foreground] = ModelOf(decorates, container.ForegroundDecorate);
        if (container.BackgroundDecorate != 0) places[DecorateType.Background] = ModelOf(decorates, container.BackgroundDecorate);
        return places;
    }

    private static string ModelOf(IDictionary<uint, DecorateTableData> decorates, uint decorateId) =>
        decorates.TryGetValue(decorateId, out var row) ? row.Model : "";

    /// <summary>
    /// Stores the friend's containers in visitCenter, then builds the list from the visits it
    /// holds. The spirit amount comes from sideByContainer, so each visit that passes the filter
    /// needs a side info with the same container id, or the lookup throws.
    /// </summary>
    private List<SceneShowData> ListScenes(uint groupType, List<SideInfoBody> sideInfos,
        IDictionary<uint, GroupTableData> groups, IDictionary<uint, ContainerTableData> containers)
    {
        var sides = new List<SideInfoBody>(sideInfos.Count);
        var sideByContainer = new Dictionary<uint, SideInfoBody>();
        foreach (var side in sideInfos)
        {
            if (side == null) continue;
            // Add throws on a repeated container id, which ends the listing before visitCenter is
            // touched.
            sideByContainer.Add(side.ContainerId, side);
            sides.Add(side);
        }
        // Has to come before GetAllVisit below, which reads what is stored here. It gets the list
        // without the null entries.
        visitCenter.SetAllGroup(sides, containers);

        var scenes = new List<SceneShowData>();
        foreach (var visit in visitCenter.GetAllVisit())
        {
            var containerRow = containers.Row(visit.ContainerId);
            var groupRow = groups.Row(containerRow.Group);
            // Both tests must pass: with groupType 1, a container of type 2 is skipped even if its
            // group row has type 1.
            if (containerRow.ContainerType == EventContainerType || groupRow.GroupType != groupType) continue;
            scenes.Add(new SceneShowData
            {
                GroupId = visit.GroupId,
                Uid = visit.ContainerUid,
                ContainerId = visit.ContainerId,
                IconName = containerRow.Icon,
                SceneName = StringResource.GetString(groupRow.Name),
                TitleColor = groupRow.TitleColor,
                SpiritAmount = (int)sideByContainer[visit.ContainerId].SpiritAmount,
            });
        }
        // Sorted by group id so that the order does not depend on how visitCenter keeps its
        // visits.
        scenes.Sort((a, b) => a.GroupId.CompareTo(b.GroupId));
        return scenes;
    }

    /// <summary>
    /// Posts for the visit passed in, even if another scene is opened meanwhile. The list from
    /// Posting pairs each grab with its note, and the same list goes to Failed or Applied, so the
    /// book closes exactly what was sent. CurrentVisitUid is read when the failure arrives, which
    /// lets the book compare the visit posted with the one shown by then.
    /// </summary>
    private ResultYieldInstruction<NoContent> PostGrabs(VisitRecord visit, List<GrabData> drained)
    {
        var grabs = grabBook.Posting(visit.VisitUid, drained);
        return visitWeb.PostFriendMultiGrab(visit.VisitUid, [.. grabs.Select(grab => grab.Grab)])
            .OnFailure(exception => grabBook.Failed(exception, visit.VisitUid, CurrentVisitUid(), grabs))
            .OnSuccess(_ => grabBook.Applied(visit.VisitUid, grabs));
    }

    /// <summary>
    /// A grab was never applied when the visit log leaves its slot clear and the slot still holds the spirit it took.
    /// What was put back goes out before the grabs drained for this send.
    /// </summary>
    private NoContent SettleDoubt(GetFriendHomeResponse reply, List<GrabData> drained)
    {
        var held = RelicSlots.Spirits(reply.Container ?? throw new InvalidOperationException("the friend's home reply holds no container"));
        // The test answers true for a grab that was not applied. For a grab of hero 12 in slot 3:
        // a clear log with hero 12 still there gives true; a marked slot gives false, and so does
        // a clear slot now holding hero 15 or nothing.
        grabBook.Settle(CurrentVisitUid(), grab =>
            !VisitRecord.IsGrabbed(reply.VisitLog, grab.Grab.Index) &&
            held.TryGetValue(grab.Grab.Index, out var heroId) && heroId == grab.Note.HeroId);
        // Settle may have returned grabs to the queue, so it is drained a second time. With [A]
        // put back and [B, C] drained earlier, the list becomes [A, B, C], and the caller's
        // PostGrabs sees it because it is the same list.
        var putBack = visitCenter.GetGrabDatas();
        drained.InsertRange(0, putBack);
        return new NoContent();
    }

    /// <summary>
    /// Gives 0 when no held visit has this uid, which SendVisitMultiGrab takes as a doubt it cannot
    /// check.
    /// </summary>
    private uint ContainerUidOf(uint visitUid) =>
        visitCenter.GetAllVisit().FirstOrDefault(visit => visit.VisitUid == visitUid)?.ContainerUid ?? 0;

    /// <summary>
    /// Looks the visit up by the current group and gives 0 when none matches, so the failure and
    /// settling paths get a value instead of an exception.
    /// </summary>
    private uint CurrentVisitUid()
    {
        foreach (var visit in visitCenter.GetAllVisit())
            if (visit.GroupId == visitCenter.CurrentGroupId) return visit.VisitUid;
        return 0;
    }
}
