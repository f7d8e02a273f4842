using System.Collections.Concurrent;
using Platform.Injection;
using Platform.Timing;
using Script.Extension;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.TableDataSource;
using Script.Tools;
using TallowmereTable.TableData;
using FriendRecord = Script.Data.Friend.Friend;

namespace Script.Data.Friend;

/// <summary>
/// The friend and invitation caches, filled by fetches, and the friend
/// rows built from them with the hero, title, trophy and frame tables. Entries are added or replaced by key and never
/// emptied, so a friend the server stops listing stays shown.
/// </summary>
public sealed class FriendRepository : IFriendRepository
{
    /// <summary>The frame sprite of a friend without a frame.</summary>
    public const string NoFrameSprite = "None";

    private readonly ConcurrentDictionary<uint, FriendRecord> friendCache = new();
    private readonly ConcurrentDictionary<uint, InviteBody> inviteCache = new();
    private readonly IFriendWeb friendWeb;
    private readonly ITableDataSource<HeroTableData> heroSource;
    private readonly ITableDataSource<TitleTableData> titleSource;
    private readonly ITableDataSource<TrophyTableData> trophySource;
    private readonly ITableDataSource<FrameTableData> frameSource;
    private readonly IClock clock;
    private IFriendListListener? friendListListener;

    public FriendRepository(IFriendWeb friendWeb,
        [Id("cache")] ITableDataSource<HeroTableData> heroSource,
        [Id("cache")] ITableDataSource<TitleTableData> titleSource,
        [Id("cache")] ITableDataSource<TrophyTableData> trophySource,
        [Id("cache")] ITableDataSource<FrameTableData> frameSource,
        IClock clock)
    {
        this.friendWeb = friendWeb;
        this.heroSource = heroSource;
        this.titleSource = titleSource;
        this.trophySource = trophySource;
        this.frameSource = frameSource;
        this.clock = clock;
    }

    public ResultYieldInstruction<NoContent> FetchFriendData() =>
        Brannic.Combine(friendWeb.GetFriend(), heroSource.LoadData(), titleSource.LoadData(), trophySource.LoadData(), frameSource.LoadData(),
            (reply, heroes, titles, trophies, frames) =>
            {
                foreach (var body in reply.FriendList ?? [])
                    if (body != null) friendCache[body.Uid] = new FriendRecord(body);
                foreach (var invite in reply.InviteList ?? [])
                    if (invite != null) inviteCache[invite.InviteId] = invite;
                friendListListener?.OnFriendListChanged(Rows(heroes, titles, trophies, frames));
                return new NoContent();
            });

    public ResultYieldInstruction<NoContent> RegisterFriendListener(IFriendListListener listener) =>
        Brannic.Combine(heroSource.LoadData(), titleSource.LoadData(), trophySource.LoadData(), frameSource.LoadData(),
            (heroes, titles, trophies, frames) =>
            {
                friendListListener = listener;
                listener.OnFriendListChanged(Rows(heroes, titles, trophies, frames));
                return new NoContent();
            });

    private List<FriendShowData> Rows(IDictionary<uint, HeroTableData> heroes, IDictionary<uint, TitleTableData> titles,
        IDictionary<uint, TrophyTableData> trophies, IDictionary<uint, FrameTableData> frames)
    {
        var now = clock.UtcNow.ToUnixTimeSeconds();
        var rows = new List<FriendShowData>(friendCache.Count);
        foreach (var friend in friendCache.Values)
        {
            rows.Add(new FriendShowData(
                friend.Uid,
                heroes.Row(friend.HeadIconId).Icon,
                frames.TryGetValue(friend.HeadFrameId, out var frame) ? frame.Icon : NoFrameSprite,
                ColorSpan.GetTitleColorSpanById(friend.TitleId, titles),
                friend.Name,
                friend.Message,
                friend.LastLoginTime,
                now > friend.SendGiftTime && friend.SendGiftTag == 0,
                friend.GiftStatus != 0,
                friend.TotalPlayTime,
                friend.TotalCoin,
                friend.TotalMp,
                friend.GuideAmount,
                friend.HeroAmount,
                Trophies(trophies, friend.TitleIdList)));
        }
        return rows;
    }

    /// <summary>Trophy id to the icon of the level that the titles reach.</summary>
    public static Dictionary<uint, string> Trophies(IDictionary<uint, TrophyTableData> trophies, IEnumerable<uint> titles)
    {
        var owned = new HashSet<uint>(titles);
        var icons = new Dictionary<uint, string>();
        foreach (var (id, row) in trophies)
            icons[id] = row.GetTrophyIcon(TrophyTypeMethod.GetCurrentTrophyType(row.GenUnlockTitleAmount(owned)));
        return icons;
    }
}
