namespace Tallowmere.Server.State.Store;

/// <summary>
/// Where a user's lists of ids and counts by id are kept: rows of one table for all lists and one for all counts,
/// each row naming its list. A new list of ids (a <c>List&lt;uint&gt;</c> of the user or its player) is one line in
/// <see cref="Lists"/>; a new count by id (a dictionary from uint) one line in <see cref="Counts"/>.
/// </summary>
public static class ListTables
{
    private static readonly (string Name, Func<UserRecord, List<uint>> Of)[] Lists =
    [
        ("title", user => user.Titles),
        ("claimed_title", user => user.ClaimedTitles),
        ("frame", user => user.Frames),
        ("theme", user => user.Themes),
        ("decorate", user => user.Decorates),
        ("pending_hit", user => user.PendingHits),
        ("unlocked_container", user => user.Player.UnlockedContainers),
        ("read_announcement", user => user.ReadAnnouncements),
    ];

    private static readonly (string Name, Func<UserRecord, IEnumerable<(uint Key, long Value)>> Of, Action<UserRecord, uint, long> Set)[] Counts =
    [
        ("caught_hero", user => user.CaughtHeroes.Select(entry => (entry.Key, (long)entry.Value)), (user, key, value) => user.CaughtHeroes[key] = checked((uint)value)),
        ("crumb", user => user.Crumbs.Select(entry => (entry.Key, (long)entry.Value)), (user, key, value) => user.Crumbs[key] = checked((byte)value)),
    ];

    public static UserTable ListTable { get; } = UserTable.Of(
        "player_lists",
        new Columns<(string List, uint Value)>()
            .Text("list", entry => entry.List)
            .UInt("value", entry => entry.Value),
        user => Lists.SelectMany(list => list.Of(user).Select(value => (list.Name, value))),
        (user, row) =>
        {
            var name = row.Text("list");
            var list = Lists.FirstOrDefault(entry => entry.Name == name).Of ?? throw Unknown(name);
            list(user).Add(row.UInt("value"));
        });

    public static UserTable CountTable { get; } = UserTable.Of(
        "player_counts",
        new Columns<(string Count, uint Key, long Value)>()
            .Text("count", entry => entry.Count)
            .UInt("key", entry => entry.Key)
            .Long("value", entry => entry.Value),
        user => Counts.SelectMany(count => count.Of(user).Select(entry => (count.Name, entry.Key, entry.Value))),
        (user, row) =>
        {
            var name = row.Text("count");
            var set = Counts.FirstOrDefault(entry => entry.Name == name).Set ?? throw Unknown(name);
            set(user, row.UInt("key"), row.Long("value"));
        });

    private static InvalidDataException Unknown(string name) =>
        new($"the database holds a list this server does not know: {name}");
}
