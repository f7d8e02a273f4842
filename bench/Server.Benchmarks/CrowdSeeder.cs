/*
 * Seed opens the store and runs one write per batch, in which Player builds each record and the
 * loop adds it under its Uid. Player takes container, partner and visit ids from the data being
 * written, so it must run inside a write. The store is disposed when Seed returns.
 */
using Tallowmere.Server.State;

namespace Server.Benchmarks;

/// <summary>
/// Fills a data folder with players who look like played ones (a relic with full spirit and buff slots, caught
/// heroes, titles, a partner, visits), written in batches straight into the store before the server starts.
/// </summary>
public static class CrowdSeeder
{
    private const int Batch = 500;
    private const uint FirstUid = 2_000_000;

    public static void Seed(string dataDirectory, int count)
    {
        // Hashed once and shared by all seeded users, so this cost does not grow with count.
        var password = PasswordHash.Create("crowd1");
        using var state = GameState.Open(dataDirectory);
        for (var start = 0; start < count; start += Batch)
        {
            var first = start;
            state.Write(data =>
            {
                // The last batch may be short: with count 1,200 the third runs from 1,000 to
                // 1,199.
                for (var n = first; n < Math.Min(count, first + Batch); n++)
                {
                    var user = Player(data, (uint)n, password);
                    data.Users.Add(user.Uid, user);
                }

                return true;
            });
        }
    }

    private static UserRecord Player(StateData data, uint n, PasswordHash password)
    {
        // Made before the user, which both lists it and names its Uid as current.
        var container = new ContainerRecord { Uid = data.TakeContainerUid(), Id = 1, Items = [1, 2, 3] };
        for (var slot = 1; slot <= 15; slot++)
        {
            container.Spirits[slot] = 100 + (uint)slot;
        }

        for (var slot = 1; slot <= 5; slot++)
        {
            container.Buffs.Add(new BuffRecord(2, slot, 2_000_000_000));
        }

        var user = new UserRecord
        {
            Uid = FirstUid + n,
            Account = "crowd" + n,
            Password = password,
            LoginCodeHash = LoginCode.HashOf(LoginCode.Issue()),
            Player = new PlayerRecord { Name = "Crowd " + n, Coin = 1000 + n, TotalPlayTime = n, CurrentContainerUid = container.Uid },
            Containers = [container],
            Titles = [1, 2, 3],
            Partners = [new PartnerRecord(data.TakePartnerUid(), 1)],
            Visits = [new VisitRecord { Uid = data.TakeVisitUid(), FriendUid = 1_000_001, ContainerUid = 1, GrabbedSlots = 6 }],
        };
        for (uint hero = 101; hero <= 120; hero++)
        {
            // One user's heroes all get the same number, 0 to 6: for n = 9 it is 2.
            user.CaughtHeroes[hero] = n % 7;
        }

        return user;
    }
}
