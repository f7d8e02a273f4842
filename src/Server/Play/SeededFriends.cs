using Tallowmere.Server.Content;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Play;

/// <summary>
/// Players the server keeps of its own. The first three are every player's friends, so that every player has relics
/// to visit and gifts to receive; four more are there to be found and befriended, each with a habit the friend rules
/// meet: one invites every new player, one accepts invitations at once, one has a full invitation list and one a full
/// friend list. They are built the same way from the same tables on every server: the n-th player owns the start
/// relics of the first n groups that can be visited (at most three), with spirits in their first slots and, in a
/// monster relic, the first monster.
/// </summary>
public sealed class SeededFriends(ContentTables tables)
{
    public static IReadOnlyList<uint> Uids { get; } = [1_000_001, 1_000_002, 1_000_003];

    public const uint Inviter = 1_000_011;
    public const uint Accepter = 1_000_012;
    public const uint FullInvitations = 1_000_013;
    public const uint FullFriends = 1_000_014;

    private static readonly uint[] AllUids = [.. Uids, Inviter, Accepter, FullInvitations, FullFriends];

    private static readonly string[] Names = ["Mira", "Tobin", "Sela", "Orrin", "Pell", "Quinby", "Rask"];

    private static readonly string[] Messages =
    [
        "Come and grab in my relics!", "Gifts every day.", "[FF0000]Hello[-] there", "I invite everyone I meet.",
        "Ask me, I say yes.", "So many invitations...", "No room left, sorry.",
    ];

    private const int VisitedGroupsMost = 3;

    private const int FirstSpiritCount = 6;
    private const int SpiritsMorePerFriend = 3;

    public static bool AreMissingFrom(StateData data) => AllUids.Any(uid => !data.Users.ContainsKey(uid));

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

        for (var n = 0; n < AllUids.Length; n++)
        {
            if (!data.Users.ContainsKey(AllUids[n]))
            {
                var owned = groups.Take(Math.Min(n, VisitedGroupsMost - 1) + 1).Select(entry => (entry.Group, entry.Relic!));
                data.Users.Add(AllUids[n], Friend(data, n, owned, now));
            }
        }
    }

    private UserRecord Friend(StateData data, int n, IEnumerable<(GroupRow Group, StarterRelic Relic)> groups, uint now)
    {
        var containers = groups.Select(entry => Relic(data, n, entry.Group, entry.Relic, now)).ToList();
        var number = (uint)n + 1;
        return new UserRecord
        {
            Uid = AllUids[n],
            IsSeededFriend = true,
            Player = new PlayerRecord
            {
                Name = Names[n],
                Message = Messages[n],
                HeadIconId = containers[0].Spirits.Values.FirstOrDefault(),
                CurrentContainerUid = containers[0].Uid,
                CurrentTitleId = number,
                CurrentFrameId = number,
                TotalCoin = 1_234_567 * number,
                TotalMp = 4_321 * number,
                TotalPlayTime = (86_400 * number) + 3_661,
                FireCracker = 10 * number,
                LastLoginTime = now,
            },
            Containers = containers,
            Titles = [.. Enumerable.Range(1, 2 * n + 1).Select(id => (uint)id)],
            Frames = [number],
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
