using Tallowmere.Server.State.Store;

namespace Tallowmere.Server.State;

/// <summary>
/// The saved state as one request sees it: a unit of work over the store. A user is read the first time the request
/// names it (by uid through <see cref="Users"/>, or by an account or a social key through their indexes) and the
/// request then works on that copy; when a write succeeds, only the users it read or added are written back, and only
/// their tables whose rows changed, so the cost of a request does not depend on how many users the server keeps.
/// </summary>
public sealed class StateData
{
    private const string NextContainerUid = "next_container_uid";
    private const string NextVisitUid = "next_visit_uid";
    private const string NextPartnerUid = "next_partner_uid";
    private const string FireCrackerTotalName = "fire_cracker_total";

    private readonly UserStore store;
    private readonly SocialKeyHasher socialKeys;
    private readonly Dictionary<uint, UserRecord?> seen = [];
    private readonly Dictionary<uint, LoadedUser> loaded = [];
    private readonly HashSet<uint> removed = [];
    private readonly Dictionary<string, long> counters = new(StringComparer.Ordinal);
    private readonly Dictionary<uint, long> lifetimeFireCrackerAtLoad = [];

    internal StateData(UserStore store, SocialKeyHasher socialKeys)
    {
        this.store = store;
        this.socialKeys = socialKeys;
        Users = new UserSet(this);
    }

    public UserSet Users { get; }

    public SocialStore Social => store.Social;

    public UserRecord? FindByAccount(string account)
    {
        var held = Present().FirstOrDefault(user => string.Equals(user.Account, account, StringComparison.Ordinal));
        if (held is not null || store.UidByAccount(account) is not { } uid)
        {
            return held;
        }

        return Find(uid) is { } user && string.Equals(user.Account, account, StringComparison.Ordinal) ? user : null;
    }

    public UserRecord? FindBySocialKey(string type, string key)
    {
        var lookup = socialKeys.Lookup(type, key);
        var held = Present().FirstOrDefault(user => user.SocialKeys.TryGetValue(type, out var hash) && hash.Lookup == lookup);
        if (held is not null || store.UidBySocialLookup(type, lookup) is not { } uid)
        {
            return held;
        }

        return Find(uid) is { } user && user.SocialKeys.TryGetValue(type, out var found) && found.Lookup == lookup ? user : null;
    }

    public uint TakeContainerUid() => Take(NextContainerUid);

    public uint TakeVisitUid() => Take(NextVisitUid);

    public uint TakePartnerUid() => Take(NextPartnerUid);

    /// <summary>Every player's lifetime fire crackers added up, kept as a running total that each write raises by what it credited.</summary>
    public long FireCrackerTotal() => store.Meta(FireCrackerTotalName, 0);

    /// <summary>The uids of the top players by lifetime fire crackers, as saved.</summary>
    public List<uint> TopByFireCracker(int limit) => store.TopByFireCracker(limit);

    /// <summary>The saved place of a player among all by lifetime fire crackers, ties by uid.</summary>
    public uint FireCrackerRank(UserRecord user) => store.FireCrackerRank(user.Uid, user.Player.LifetimeFireCracker);

    /// <summary>Sets the next uids of containers, visits and partners, as a state from an older server held them.</summary>
    internal void SetNextUids(uint container, uint visit, uint partner)
    {
        counters[NextContainerUid] = container;
        counters[NextVisitUid] = visit;
        counters[NextPartnerUid] = partner;
    }

    internal UserRecord? Find(uint uid)
    {
        if (!seen.TryGetValue(uid, out var user))
        {
            var read = store.Load(uid);
            if (read is not null)
            {
                loaded[uid] = read;
                lifetimeFireCrackerAtLoad[uid] = read.User.Player.LifetimeFireCracker;
            }

            user = read?.User;
            seen[uid] = user;
        }

        return user;
    }

    internal bool Contains(uint uid) => seen.TryGetValue(uid, out var user) ? user is not null : store.Exists(uid);

    internal void Add(uint uid, UserRecord user)
    {
        if (Find(uid) is not null)
        {
            throw new ArgumentException($"a user with uid {uid} exists already", nameof(uid));
        }

        user.Uid = uid;
        seen[uid] = user;
    }

    internal bool Remove(uint uid)
    {
        if (Find(uid) is null)
        {
            return false;
        }

        seen[uid] = null;
        if (loaded.Remove(uid))
        {
            removed.Add(uid);
        }

        return true;
    }

    /// <summary>Writes back what the request changed, inside the request's transaction.</summary>
    internal void Commit()
    {
        foreach (var uid in removed)
        {
            store.Delete(uid);
        }

        var credited = 0L;
        foreach (var (uid, user) in seen)
        {
            if (user is not null)
            {
                store.Save(user, loaded.GetValueOrDefault(uid));
                credited += user.Player.LifetimeFireCracker - lifetimeFireCrackerAtLoad.GetValueOrDefault(uid);
            }
        }

        if (credited != 0)
        {
            store.SetMeta(FireCrackerTotalName, store.Meta(FireCrackerTotalName, 0) + credited);
        }

        foreach (var (name, next) in counters)
        {
            store.SetMeta(name, next);
        }
    }

    private IEnumerable<UserRecord> Present() => seen.Values.OfType<UserRecord>();

    private uint Take(string counter)
    {
        var next = counters.TryGetValue(counter, out var held) ? held : store.Meta(counter, 1);
        counters[counter] = next + 1;
        return checked((uint)next);
    }
}
