using Tallowmere.Server.Content;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Play;

/// <summary>
/// Three players the server keeps of its own, so that every player has relics to visit. They are built the same way
/// from the same tables on every server: the n-th friend owns the start relics of the first n groups that can be
/// visited, with spirits in their first slots and, in a monster relic, the first monster.
/// </summary>
public sealed class SeededFriends(ContentTables tables)
{
    public static IReadOnlyList<uint> Uids { get; } = [1_000_001, 1_000_002, 1_000_003];

    private static readonly string[] Names = ["Mira", "Tobin", "Sela"];

    private const int FirstSpiritCount = 6;
    private const int SpiritsMorePerFriend = 3;

    public static bool AreMissingFrom(StateData data) => Uids.Any(uid => !data.Users.ContainsKey(uid));

    /// <summary>Adds the friends missing from the state; friends already there are left as they are.</summary>
    public void SeedInto(StateData data, uint now)
    {
        var groups = tables.Groups
            .Where(group => group.Id is not null && group.Status == GroupRow.OpenStatus)
            .OrderBy(group => group.Id)
            .Select(group => (Group: group, Relic: StarterRelic.ForGroup(tables, group)))
            .Where(entry => entry.Relic is not null && tables.FindContainer(entry.Relic.ContainerId)?.IsEvent == false)
            .ToList();
        if (groups.Count == 0)
        {
            return;
        }

        for (var n = 0; n < Uids.Count; n++)
        {
            if (!data.Users.ContainsKey(Uids[n]))
            {
                data.Users.Add(Uids[n], Friend(data, n, groups.Take(n + 1).Select(entry => (entry.Group, entry.Relic!)), now));
            }
        }
    }

    private UserRecord Friend(StateData data, int n, IEnumerable<(GroupRow Group, StarterRelic Relic)> groups, uint now)
    {
        var containers = groups.Select(entry => Relic(data, n, entry.Group, entry.Relic, now)).ToList();
        return new UserRecord
        {
            Uid = Uids[n],
            IsSeededFriend = true,
            Player = new PlayerRecord
            {
                Name = Names[n],
                HeadIconId = containers[0].Spirits.Values.FirstOrDefault(),
                CurrentContainerUid = containers[0].Uid,
            },
            Containers = containers,
        };
    }

    private ContainerRecord Relic(StateData data, int n, GroupRow group, StarterRelic relic, uint now)
    {
        var container = relic.Open(data.TakeContainerUid(), now);
        var heroes = tables.HeroesOf(group.Id ?? 0);
        var spiritCount = Math.Min(RelicSlots.Spirits, FirstSpiritCount + (SpiritsMorePerFriend * n));
        for (var slot = 1; heroes.Count > 0 && slot <= spiritCount; slot++)
        {
            container.Spirits[slot] = heroes[(slot - 1 + n) % heroes.Count].Id!.Value;
        }

        if (tables.FindContainer(relic.ContainerId)?.IsMonsterRelic == true && tables.Monsters.Count > 0)
        {
            container.EnemyId = tables.Monsters[0].Id!.Value;
            container.EnemyHp = tables.Monsters[0].Hp ?? 0;
        }

        return container;
    }
}
