/*
 * Connects the hub with the centers that hold the game state and with the server.
 * RegisterMainListener, ChangePayment and UnregisterMainListener manage the hub's listeners and
 * belong together: whatever is registered has to be taken out when the hub closes.
 * SetStartPlayTimestamp and PostLoginTime form a pair around the play time. PollingTitle compares
 * the titles and trophy levels before and after a renewal to find the pop-ups, and BackToHome
 * reloads the player's own relic into the group and spawn centers. Most results are built by
 * combining web replies with cached tables.
 */
using Platform.Injection;
using Platform.Timing;
using Script.Data.Relic;
using Script.Extension;
using Script.Services;
using Script.Source;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.TableDataSource;
using Script.Tools;
using Script.Ui;
using TallowmereTable.TableData;

namespace Script.Data.Main;

/// <summary>
/// The hub's road to the game state: its listeners in the centers, its show record, the play-time count, the title
/// poll with its pop-ups, the way home from a friend's relic and the side menu's notices.
/// </summary>
public sealed class MainRepository : IMainRepository
{
    /// <summary>The currencies whose label the hub holds: its own three and every one a relic pays in.</summary>
    private static readonly PaymentType[] HubCurrencies =
    [
        PaymentType.Coin, PaymentType.Mp, PaymentType.Diamond, PaymentType.FireCracker,
        PaymentType.Dlc1, PaymentType.Dlc2, PaymentType.Dlc3, PaymentType.Dlc4,
        PaymentType.Dlc5, PaymentType.Dlc6, PaymentType.Dlc7, PaymentType.Dlc8,
    ];

    private readonly PlayerCenter playerCenter;
    private readonly GroupCenter groupCenter;
    private readonly SpawnCenter spawnCenter;
    private readonly TitleCenter titleCenter;
    private readonly PartnerCenter partnerCenter;
    private readonly NoticeCenter noticeCenter;
    private readonly ITableDataSource<HeroTableData> heroSource;
    private readonly ITableDataSource<TrophyTableData> trophySource;
    private readonly ITableDataSource<TitleTableData> titleSource;
    private readonly ITableDataSource<GroupTableData> groupSource;
    private readonly ITableDataSource<FrameTableData> frameSource;
    private readonly ITableDataSource<ContainerTableData> containerSource;
    private readonly IEnvironmentWeb environmentWeb;
    private readonly IContainerWeb containerWeb;
    private readonly ITitleWeb titleWeb;
    private readonly IMailAndAnnouncementWeb mailAndAnnouncementWeb;
    private readonly IClock clock;
    private readonly ICrashReporter crashReporter;

    /// <summary>Titles the server named that the table cannot show: each is reported once, not at every poll.</summary>
    private readonly HashSet<uint> reportedTitleIds = new();

    public MainRepository(PlayerCenter playerCenter, GroupCenter groupCenter, SpawnCenter spawnCenter, TitleCenter titleCenter,
        PartnerCenter partnerCenter, NoticeCenter noticeCenter,
        [Id("cache")] ITableDataSource<HeroTableData> heroSource,
        [Id("cache")] ITableDataSource<TrophyTableData> trophySource,
        [Id("cache")] ITableDataSource<TitleTableData> titleSource,
        [Id("cache")] ITableDataSource<GroupTableData> groupSource,
        [Id("cache")] ITableDataSource<FrameTableData> frameSource,
        [Id("cache")] ITableDataSource<ContainerTableData> containerSource,
        IEnvironmentWeb environmentWeb, IContainerWeb containerWeb, ITitleWeb titleWeb, IMailAndAnnouncementWeb mailAndAnnouncementWeb,
        IClock clock, ICrashReporter crashReporter)
    {
        this.playerCenter = playerCenter;
        this.groupCenter = groupCenter;
        this.spawnCenter = spawnCenter;
        this.titleCenter = titleCenter;
        this.partnerCenter = partnerCenter;
        this.noticeCenter = noticeCenter;
        this.heroSource = heroSource;
        this.trophySource = trophySource;
        this.titleSource = titleSource;
        this.groupSource = groupSource;
        this.frameSource = frameSource;
        this.containerSource = containerSource;
        this.environmentWeb = environmentWeb;
        this.containerWeb = containerWeb;
        this.titleWeb = titleWeb;
        this.mailAndAnnouncementWeb = mailAndAnnouncementWeb;
        this.clock = clock;
        this.crashReporter = crashReporter;
    }

    /// <summary>
    /// Registers two payment listeners, while the label for the relic's own currency is registered
    /// through ChangePayment.
    /// </summary>
    public ResultYieldInstruction<NoContent> RegisterMainListener(ICoinListener magicListener, ICoinListener diamondListener,
        Action<bool> isPartnerButtonShowListener, Action<uint> buffEndTimestampListener, Action<bool> hasNewNoticeListener,
        Action<bool> isDlcButtonShowListener) => Brannic.RunCatching(() =>
    {
        playerCenter.RegisterPaymentListener(PaymentType.Mp, magicListener);
        playerCenter.RegisterPaymentListener(PaymentType.Diamond, diamondListener);
        partnerCenter.RegisterMainListener(isPartnerButtonShowListener);
        groupCenter.RegisterMainListener(buffEndTimestampListener);
        // Asked for after the registration above, so that the new listener is the one told the
        // buff's end.
        groupCenter.RequestMainData();
        noticeCenter.RegisterMainListener(hasNewNoticeListener);
        spawnCenter.RegisterMainListener(isDlcButtonShowListener);
        return new NoContent();
    });

    public void ChangePayment(PaymentType oldType, PaymentType newType, ICoinListener coinListener)
    {
        // The new slot first: a type without one throws before the label loses the total it shows.
        playerCenter.RegisterPaymentListener(newType, coinListener);
        // With Coin to Coin, unregistering would remove the listener that was just put in, so the
        // same type is left alone.
        if (oldType != newType) playerCenter.UnregisterPaymentListener(oldType);
    }

    /// <summary>
    /// The head icon is looked up in the hero table and the frame in the frame table. A frame id
    /// without a row is allowed and gives the empty sprite name.
    /// </summary>
    public ResultYieldInstruction<MainShowData> GetMainShowData() =>
        Brannic.Combine(environmentWeb.GetMessageBoard(), heroSource.LoadData(), frameSource.LoadData(), (board, heroes, frames) =>
        {
            var player = playerCenter.GetPlayer();
            var frame = frames.TryGetValue(player.FrameId, out var row) ? row.Icon : Constant.EMPTY_SPRITE_NAME;
            return new MainShowData(heroes.Row(player.HeadIconId).Icon, frame, [.. board.Values], player.ShowBanner);
        });

    /// <summary>
    /// The group id is read after the table has loaded, so the row belongs to the relic the player
    /// is in at that moment.
    /// </summary>
    public ResultYieldInstruction<GroupTableData> GetCurrentGroupTableData() =>
        groupSource.LoadData().MapCatching(groups => groups.Row(groupCenter.CurrentGroupId));

    public void UnregisterMainListener()
    {
        // ChangePayment may have moved the label to any relic currency and nothing here records
        // which, so all twelve are cleared, including those without a listener. A currency new to
        // the relics has to be added to HubCurrencies, or its listener outlives the hub.
        foreach (var type in HubCurrencies) playerCenter.UnregisterPaymentListener(type);
        // These centers have no unregister method in use here; registering null takes the callback
        // out.
        partnerCenter.RegisterMainListener(null);
        groupCenter.RegisterMainListener(null);
        noticeCenter.RegisterMainListener(null);
        spawnCenter.RegisterMainListener(null);
    }

    /// <summary>
    /// Starts the count that PostLoginTime measures from, so it has to be called before each new
    /// count.
    /// </summary>
    public void SetStartPlayTimestamp() => playerCenter.SetStartPlayTimestamp();

    /// <summary>
    /// Started at 1000 and posted at 1600, it adds 600 seconds; with the clock at 990 it adds 0.
    /// The start stays as it is, so the next count needs SetStartPlayTimestamp again.
    /// </summary>
    public void PostLoginTime()
    {
        var now = clock.UnixSeconds();
        var start = playerCenter.StartPlayTimestamp;
        // A clock set back since the count started has played no time; the difference would wrap to billions.
        var seconds = now > start ? now - start : 0;
        playerCenter.GetPlayer().TotalPlaytime += seconds;
        // The request takes an int, so 3,000,000,000 seconds would be sent as 2,147,483,647, while
        // the player's total above gets the full number. Nothing waits for the reply, and the
        // total has already grown whatever the outcome.
        environmentWeb.PostPlayTime((int)Math.Min(seconds, int.MaxValue));
    }

    /// <summary>
    /// A reply without a title list counts as an empty one, so Pops need not handle null.
    /// </summary>
    public ResultYieldInstruction<IReadOnlyList<AchievementPopShowData>> PollingTitle() =>
        Brannic.Combine(titleWeb.GetReviewTitle(), trophySource.LoadData(), titleSource.LoadData(),
            (reply, trophies, titles) => (IReadOnlyList<AchievementPopShowData>)Pops(reply.TitleIdList ?? [], trophies, titles));

    /// <summary>
    /// Fetches the container of the group groupCenter still holds as the player's own, as a visit
    /// to a friend is kept in another center.
    /// </summary>
    public ResultYieldInstruction<RelicData> BackToHome() => CallTime.Start(() =>
    {
        var group = groupCenter.GetCurrentGroup();
        return Brannic.Combine(containerWeb.GetContainer(group.Uid), groupSource.LoadData(), containerSource.LoadData(),
            (reply, groups, containers) =>
            {
                // The container check and the row lookup come before both ChangeScene calls, so a
                // reply without a container fails while the centers are still unchanged.
                var body = reply.Container ?? throw new InvalidOperationException("the container reply holds no container");
                var row = groups.Row(group.Id);
                groupCenter.ChangeScene(body, containers);
                // Reads CurrentGroupId after groupCenter has changed scene, so these two calls
                // must keep their order. RequestMainData follows them so that the hub's listener
                // hears the values of the reloaded scene.
                spawnCenter.ChangeScene(groupCenter.CurrentGroupId, body, containers);
                groupCenter.RequestMainData();
                return new RelicData
                {
                    GroupId = group.Id,
                    RelicPath = row.Model,
                    GroupType = (GroupType)row.GroupType,
                    GroupPaymentType = (PaymentType)row.GroupPaymentType,
                };
            });
    });

    /// <summary>
    /// The notice center gets both lists in one call, once both replies are in.
    /// </summary>
    public ResultYieldInstruction<NoContent> FetchMailAndAnnouncement() =>
        Brannic.Combine(mailAndAnnouncementWeb.GetMail(), mailAndAnnouncementWeb.GetAnnouncement(), (mail, announcement) =>
        {
            noticeCenter.FetchMailAndAnnouncement(mail.MailList, announcement.AnnouncementList);
            return new NoContent();
        });

    /// <summary>The pop-ups of the titles new to the game state, in reply order, then of every trophy whose level rose.</summary>
    private List<AchievementPopShowData> Pops(IEnumerable<uint> titleIds, IDictionary<uint, TrophyTableData> trophies,
        IDictionary<uint, TitleTableData> titles)
    {
        var known = new HashSet<uint>(titleCenter.GetAllTitleId());
        // ToList is needed here: the lambda captures the variable known, which is assigned again
        // below. A lazy query would rate the old levels with the new titles, and no trophy would
        // ever seem to rise.
        var oldLevels = trophies.Values.Select(row => Level(row, known)).ToList();
        // Indexing titles and picking a template rely on Showable having dropped ids without a row
        // or with a rate outside 1 to 3.
        var pops = titleCenter.RenewTitles(Showable(titleIds, titles)).Select(id => TitlePop(titles[id])).ToList();
        known = new HashSet<uint>(titleCenter.GetAllTitleId());
        var index = 0;
        foreach (var row in trophies.Values)
        {
            var level = Level(row, known);
            // The index moves on for each trophy, risen or not, and stays in step because both
            // passes walk the same unchanged table. Levels are compared by enum order, so a trophy
            // going from Bronze to Gold in one poll gives one Gold pop-up and none for Silver.
            if (level > oldLevels[index++]) pops.Add(TrophyPop(row, level));
        }
        return pops;
    }

    /// <summary>
    /// The titles the table can show. One it cannot stays unknown, reported to the crash log, so that it neither
    /// takes the others' pop-ups down with it nor is marked earned unseen; a later table may know it.
    /// </summary>
    private List<uint> Showable(IEnumerable<uint> titleIds, IDictionary<uint, TitleTableData> titles)
    {
        var showable = new List<uint>();
        foreach (var id in titleIds)
        {
            // A missing row is tested first, as the rate can be read only from a row that exists.
            // The range has to match the cases in TitlePop: a new rate needs both changed.
            Exception? problem = !titles.TryGetValue(id, out var row)
                ? new KeyNotFoundException($"GetReviewTitle: TitleTableData has no row {id}")
                : row.Rate is < 1 or > 3 ? new ArgumentOutOfRangeException(nameof(id), row.Rate, $"GetReviewTitle: title {id} has no pop-up for rate {row.Rate}")
                : null;
            // Add gives false for an id reported before, so a bad title in each poll is skipped
            // each time but recorded once for this repository's lifetime.
            if (problem == null) showable.Add(id);
            else if (reportedTitleIds.Add(id)) crashReporter.RecordException(problem);
        }
        return showable;
    }

    /// <summary>
    /// Takes the title set as an argument so that Pops can rate the same row against the titles
    /// held before and after the renewal.
    /// </summary>
    private static TrophyType Level(TrophyTableData row, IReadOnlySet<uint> titles) =>
        TrophyTypeMethod.GetCurrentTrophyType(row.GenUnlockTitleAmount(titles));

    /// <summary>
    /// The rate picks the template. Ids coming through Showable have a rate of 1 to 3, so the last
    /// case guards callers that skip that filter.
    /// </summary>
    private static AchievementPopShowData TitlePop(TitleTableData row)
    {
        var path = row.Rate switch
        {
            1 => TemplatePath.TITLE_ONE,
            2 => TemplatePath.TITLE_TWO,
            3 => TemplatePath.TITLE_THREE,
            _ => throw new ArgumentOutOfRangeException(nameof(row), row.Rate, $"title {row.Id} has no pop-up for rate {row.Rate}"),
        };
        return new AchievementPopShowData(path, StringResource.GetString(row.Name), row.Answer);
    }

    private static AchievementPopShowData TrophyPop(TrophyTableData row, TrophyType level)
    {
        // Anything but Bronze or Silver is drawn as Gold. Pops calls this for a level above an
        // earlier one, so the lowest level does not end up here as Gold.
        var (path, levelText) = level switch
        {
            TrophyType.Bronze => (TemplatePath.BRONZE, Rs.String.BRONZE_TEXT),
            TrophyType.Silver => (TemplatePath.SILVER, Rs.String.SILVER_TEXT),
            _ => (TemplatePath.GOLD, Rs.String.GOLD_TEXT),
        };
        // The level text comes first, then a hyphen and the trophy's name, both from the string
        // table.
        return new AchievementPopShowData(path, StringResource.GetString(levelText) + "-" + StringResource.GetString(row.Name), 0);
    }
}
