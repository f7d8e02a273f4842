/*
 * Links the event center to a single event bar and builds the ranking. Totals take one path: the
 * constructor hands the event center a nested listener, whose reports pass through OnTotalChanged
 * to whichever bar listener is registered. Fetching the server's total follows that path too,
 * since the number is put into the event center and the caller gets only NoContent. The ranking
 * bypasses the event center and joins the web reply with four tables.
 */
using Platform.Injection;
using Script.Data.Friend;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.TableDataSource;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Data.Event;

/// <summary>
/// Keeps the shown bar told of the event total held by the event center, fetches the total and builds the ranking's
/// rows with the hero, title, trophy and frame tables.
/// </summary>
public sealed partial class NewYearEventRepository : INewYearEventRepository
{
    private readonly EventCenter eventCenter;
    private readonly INewYearFestivalWeb web;
    private readonly ITableDataSource<HeroTableData> heroSource;
    private readonly ITableDataSource<TitleTableData> titleSource;
    private readonly ITableDataSource<TrophyTableData> trophySource;
    private readonly ITableDataSource<FrameTableData> frameSource;
    private IServerBarShowDataListener? barListener;

    public NewYearEventRepository(EventCenter eventCenter, INewYearFestivalWeb web,
        [Id("cache")] ITableDataSource<HeroTableData> heroSource,
        [Id("cache")] ITableDataSource<TitleTableData> titleSource,
        [Id("cache")] ITableDataSource<TrophyTableData> trophySource,
        [Id("cache")] ITableDataSource<FrameTableData> frameSource)
    {
        this.eventCenter = eventCenter;
        this.web = web;
        this.heroSource = heroSource;
        this.titleSource = titleSource;
        this.trophySource = trophySource;
        this.frameSource = frameSource;
        // Registered once per repository, not per bar; bars come and go by swapping barListener
        // behind it.
        eventCenter.RegisterServerTotalFireCrackerListener(new ServerTotalFireCrackerListener(this));
    }

    public void RegisterEventListener(IServerBarShowDataListener listener)
    {
        // Set before the request, so a total reported during RequestData already reaches the new
        // bar. A second registration replaces the first.
        barListener = listener;
        eventCenter.RequestData();
    }

    public void UnregisterEventListener(IServerBarShowDataListener listener)
    {
        // Destroys run at the frame's end: an event relic that replaces another has registered its bar by then.
        if (ReferenceEquals(barListener, listener)) barListener = null;
    }

    public ResultYieldInstruction<NoContent> GetServerFireCracker() =>
        web.GetServerNewYearCoin().MapCatching(reply =>
        {
            eventCenter.SetFireCracker(reply.TotalFireCracker);
            return new NoContent();
        });

    public ResultYieldInstruction<RankShowData> GetRankShowData() =>
        Brannic.Combine(web.GetRank(), heroSource.LoadData(), titleSource.LoadData(), trophySource.LoadData(), frameSource.LoadData(),
            (reply, heroes, titles, trophies, frames) =>
            {
                var rows = reply.RankList.Entries().Select(body => Row(body, heroes, titles, trophies, frames)).ToList();
                // The own rank also arrives as a list; only its first entry is used, and an empty
                // list leaves self null.
                var self = reply.SelfRank.Entries().FirstOrDefault() is { } own ? Row(own, heroes, titles, trophies, frames) : null;
                return new RankShowData(rows, self);
            });

    /// <summary>
    /// Arguments are positional, and neighbours such as the three BigInteger totals share a type,
    /// so a swapped pair would still compile. Missing texts become empty strings and a missing
    /// title list an empty one.
    /// </summary>
    private static RankCellShowData Row(RankBody body, IDictionary<uint, HeroTableData> heroes, IDictionary<uint, TitleTableData> titles,
        IDictionary<uint, TrophyTableData> trophies, IDictionary<uint, FrameTableData> frames) => new(
        FriendRows.HeadIcon(heroes, body.HeadIconId),
        FriendRows.Frame(frames, body.FrameId),
        body.Uid,
        body.Name ?? "",
        body.LastLoginTime,
        ColorSpan.GetTitleColorSpanById(body.TitleId, titles),
        body.Message ?? "",
        body.HeroAmount,
        body.GuideAmount,
        body.TotalFireCracker,
        body.TotalCoin,
        body.TotalMp,
        body.TotalPlayTime,
        FriendRows.Trophies(trophies, body.TitleList ?? []),
        body.Rank);

    /// <summary>
    /// Without a bar the total is dropped here. A total of 150,000 reaches the bar as level 3, with
    /// 40,000 of 330,000 filled.
    /// </summary>
    private void OnTotalChanged(System.Numerics.BigInteger total) => barListener?.OnServerBarShowDataChanged(new ServerBarShowData(total));
}
