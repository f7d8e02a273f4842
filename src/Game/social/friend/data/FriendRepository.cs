/*
 * Keeps friends by uid and invitations by invitation id, and turns server replies into changes of
 * these two caches. Most calls follow one path: load the four tables, call the server, change the
 * cache in the reply's callback, then send the whole list anew to the registered listener.
 * Searches and recommendations skip the caches and return their rows directly. The changed flag
 * ties the calls together: friend and invitation writes set it, a fetch obeys it, and ClearCache
 * and Logout reset it.
 */
using System.Collections.Concurrent;
using Platform.Injection;
using Platform.Timing;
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
/// The friend and invitation caches and the road of every friend action. Every write loads its tables before it
/// calls the server, so a table that fails to load never drops what the server did. A fetch replaces both caches,
/// unless a local change within this window visit (the changed flag) would be undone by a reply already on its way;
/// the account reset empties them, so another account never sees this one's friends.
/// </summary>
public sealed class FriendRepository : IFriendRepository
{
    private readonly ConcurrentDictionary<uint, FriendRecord> friendCache = new();
    private readonly ConcurrentDictionary<uint, InviteBody> inviteCache = new();
    private readonly IFriendWeb friendWeb;
    private readonly ITableDataSource<HeroTableData> heroSource;
    private readonly ITableDataSource<TitleTableData> titleSource;
    private readonly ITableDataSource<TrophyTableData> trophySource;
    private readonly ITableDataSource<FrameTableData> frameSource;
    private readonly PlayerCenter playerCenter;
    private readonly IClock clock;
    /// <summary>
    /// While true, a fetch reply leaves both caches alone. Example: a fetch is under way, a friend
    /// is deleted, then the older reply arrives still listing that friend; the flag keeps the
    /// friend from coming back.
    /// </summary>
    private bool hasChanged;
    /// <summary>
    /// One slot for each list: a later registration replaces the earlier listener, and null means
    /// that nobody is told.
    /// </summary>
    private IFriendListListener? friendListListener;
    private IInviteListListener? inviteListListener;

    public FriendRepository(IFriendWeb friendWeb,
        [Id("cache")] ITableDataSource<HeroTableData> heroSource,
        [Id("cache")] ITableDataSource<TitleTableData> titleSource,
        [Id("cache")] ITableDataSource<TrophyTableData> trophySource,
        [Id("cache")] ITableDataSource<FrameTableData> frameSource,
        PlayerCenter playerCenter,
        IClock clock)
    {
        this.friendWeb = friendWeb;
        this.heroSource = heroSource;
        this.titleSource = titleSource;
        this.trophySource = trophySource;
        this.frameSource = frameSource;
        this.playerCenter = playerCenter;
        this.clock = clock;
    }

    /// <summary>A read, so its request goes out with the table loads: a failed load drops nothing the server did.</summary>
    public ResultYieldInstruction<NoContent> FetchFriendData() =>
        Brannic.Combine(friendWeb.GetFriend(), LoadTables(), (reply, tables) =>
        {
            // Both caches are replaced together or not at all. A null list in the reply counts as
            // empty and so clears its cache; null entries are skipped, and of two entries with the
            // same id the later one stays.
            if (!hasChanged)
            {
                friendCache.Clear();
                foreach (var body in reply.FriendList ?? [])
                    if (body != null) friendCache[body.Uid] = new FriendRecord(body);
                inviteCache.Clear();
                foreach (var invite in reply.InviteList ?? [])
                    if (invite != null) inviteCache[invite.InviteId] = invite;
            }
            // Told even when the reply was left out, so the listeners get the cached rows either
            // way.
            TellFriends(tables);
            TellInvites(tables);
            return new NoContent();
        });

    /// <summary>
    /// The listener takes its slot only once the tables are loaded; if a load fails, the former
    /// listener stays.
    /// </summary>
    public ResultYieldInstruction<NoContent> RegisterFriendListener(IFriendListListener listener) =>
        LoadTables().MapCatching(tables =>
        {
            friendListListener = listener;
            TellFriends(tables);
            return new NoContent();
        });

    public ResultYieldInstruction<NoContent> RegisterInviteListener(IInviteListListener listener) =>
        LoadTables().MapCatching(tables =>
        {
            inviteListListener = listener;
            TellInvites(tables);
            return new NoContent();
        });

    public int GetFriendAmount() => friendCache.Count;

    public ResultYieldInstruction<NoContent> AddFriends(List<uint> inviteIds) =>
        LoadTables().Then(tables => friendWeb.PostFriend(inviteIds).MapCatching(reply =>
        {
            hasChanged = true;
            // Accepted invitations go by their id, even when the reply names no friend for them.
            foreach (var id in inviteIds) inviteCache.TryRemove(id, out _);
            foreach (var body in reply.FriendList ?? [])
            {
                if (body == null) continue;
                // A new friend's other invitations go too. Example: invitations 5 and 9 both come
                // from uid 70; accepting only 5 also removes 9 once the reply lists uid 70.
                // Removing entries inside the loop is allowed because a ConcurrentDictionary can
                // change while it is enumerated.
                foreach (var (id, invite) in inviteCache)
                    if (invite.InviterUid == body.Uid) inviteCache.TryRemove(id, out _);
                friendCache[body.Uid] = new FriendRecord(body);
            }
            TellFriends(tables);
            TellInvites(tables);
            return new NoContent();
        }));

    public ResultYieldInstruction<NoContent> DeleteInvites(List<uint> inviteIds) =>
        LoadTables().Then(tables => friendWeb.DeleteInviteFriend(inviteIds).MapCatching(reply =>
        {
            hasChanged = true;
            foreach (var id in inviteIds) inviteCache.TryRemove(id, out _);
            TellInvites(tables);
            return reply;
        }));

    /// <summary>
    /// Both searches use the same server call: this one gives the text with uid 0, the next one the
    /// uid with an empty text.
    /// </summary>
    public ResultYieldInstruction<List<AddCellShowData>> SearchName(string text) =>
        LoadTables().Then(tables => friendWeb.GetSearchFriend(text, 0).MapCatching(reply => AddRows(reply.SearchFriendList, tables)));

    public ResultYieldInstruction<List<AddCellShowData>> SearchUid(uint uid) =>
        LoadTables().Then(tables => friendWeb.GetSearchFriend("", uid).MapCatching(reply => AddRows(reply.SearchFriendList, tables)));

    public ResultYieldInstruction<List<AddCellShowData>> GetRecommendFriend() =>
        LoadTables().Then(tables => friendWeb.GetRecommendFriend().MapCatching(reply => AddRows(reply.RecommendFriendList, tables)));

    /// <summary>
    /// Changes no cache and builds no rows, so it needs neither the tables nor the changed flag.
    /// </summary>
    public ResultYieldInstruction<NoContent> SendInvite(uint friendUid) => friendWeb.PostInviteFriend(friendUid);

    public ResultYieldInstruction<NoContent> DeleteFriend(uint friendUid) =>
        LoadTables().Then(tables => friendWeb.DeleteFriend(friendUid).MapCatching(reply =>
        {
            hasChanged = true;
            friendCache.TryRemove(friendUid, out _);
            TellFriends(tables);
            return reply;
        }));

    public ResultYieldInstruction<NoContent> SendGift(uint friendUid) =>
        LoadTables().Then(tables => friendWeb.PostGiftMp(friendUid).MapCatching(reply =>
        {
            // A friend no longer in the cache has nothing to mark: the flag stays as it was and no
            // list is sent, yet the call still succeeds.
            if (friendCache.TryGetValue(friendUid, out var friend))
            {
                hasChanged = true;
                MarkSent(friend, reply.SendGiftTime);
                TellFriends(tables);
            }
            return new NoContent();
        }));

    public ResultYieldInstruction<NoContent> SendGiftAll(List<uint> friendUids) =>
        LoadTables().Then(tables => friendWeb.PostGiftMpAll(friendUids).MapCatching(reply =>
        {
            hasChanged = true;
            // Every friend in the request gets the same send time from the single reply; uids
            // missing from the cache are passed over.
            foreach (var uid in friendUids)
                if (friendCache.TryGetValue(uid, out var friend)) MarkSent(friend, reply.SendGiftTime);
            TellFriends(tables);
            return new NoContent();
        }));

    public ResultYieldInstruction<ReceiveShowData> ReceiveGiftAll(List<uint> friendUids) =>
        LoadTables().Then(tables => friendWeb.PostGainMpAll(friendUids).MapCatching(reply =>
        {
            hasChanged = true;
            // The amount credited is the reply's total, not a sum over the cached friends, so it
            // holds even for uids the cache lacks.
            playerCenter.GetPayment(PaymentType.Mp, reply.GiftMp);
            foreach (var uid in friendUids)
                if (friendCache.TryGetValue(uid, out var friend)) friend.GiftStatus = 0;
            TellFriends(tables);
            return new ReceiveShowData(reply.GiftMp);
        }));

    /// <summary>
    /// The row builds its own page. Only the trophy table is loaded, since the row already carries
    /// its icon, frame and title.
    /// </summary>
    public ResultYieldInstruction<FriendInfoShowData> GetFriendInfoShowData(IFriendCellShowData row) =>
        trophySource.LoadData().MapCatching(row.GenFriendInfoShowData);

    /// <summary>
    /// With the flag down, the next fetch may replace the caches again; with the listeners gone,
    /// later replies still update the caches but build no rows.
    /// </summary>
    public void ClearCache()
    {
        hasChanged = false;
        friendListListener = null;
        inviteListListener = null;
    }

    /// <summary>
    /// The flag must fall along with the caches: left up, it would make the next fetch ignore its
    /// reply and the lists would stay empty.
    /// </summary>
    public void Logout()
    {
        friendCache.Clear();
        inviteCache.Clear();
        hasChanged = false;
    }

    /// <summary>
    /// Both fields count in the row's CanSend, which needs a zero tag and a send time already past;
    /// the tag alone turns it off at once.
    /// </summary>
    private static void MarkSent(FriendRecord friend, uint sendGiftTime)
    {
        friend.SendGiftTag = 1;
        friend.SendGiftTime = sendGiftTime;
    }

    /// <summary>
    /// Reads the clock once, so that all rows of one list are judged against the same second. The
    /// listener gets a new list each time, not the cache itself.
    /// </summary>
    private void TellFriends(FriendTables tables)
    {
        if (friendListListener is not { } listener) return;
        var now = clock.UtcNow.ToUnixTimeSeconds();
        listener.OnFriendListChanged(friendCache.Values.Select(friend => FriendRows.Friend(friend, tables, now)).ToList());
    }

    private void TellInvites(FriendTables tables) =>
        inviteListListener?.OnInviteListChangedListener(inviteCache.Values.Select(invite => FriendRows.Invite(invite, tables)).ToList());

    /// <summary>
    /// A null list gives an empty result, and null entries are left out.
    /// </summary>
    private static List<AddCellShowData> AddRows(List<SearchBody>? bodies, FriendTables tables) =>
        (bodies ?? []).Where(body => body != null).Select(body => FriendRows.Add(body, tables)).ToList();

    /// <summary>
    /// Combines the four loads into one result, so callers go on only with a full set of tables.
    /// </summary>
    private ResultYieldInstruction<FriendTables> LoadTables() =>
        Brannic.Combine(heroSource.LoadData(), titleSource.LoadData(), trophySource.LoadData(), frameSource.LoadData(),
            (heroes, titles, trophies, frames) => new FriendTables(heroes, titles, trophies, frames));
}
