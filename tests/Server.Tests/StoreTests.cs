/*
 * Tests the SQLite-backed game state directly, with no server or HTTP in between. Each test opens
 * a StoreFolder of its own, changes data inside State.Write and looks at it through State.Read or
 * another Write. Reopening the folder in between makes the values come from the file and not from
 * objects still in memory. Together the tests cover full round trips, rollback, lookups within a
 * write and the upgrade of an older table.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tallowmere.Server.State;
using Tallowmere.Server.Tests.Support;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Tests;

public sealed class StoreTests
{
    [Fact]
    public void A_user_with_every_field_set_reads_back_the_same_after_the_store_is_reopened()
    {
        using var folder = new StoreFolder();
        var user = new EveryField().Make<UserRecord>();
        // Taken before the write, so the comparison holds the values as made, whatever the store
        // does to the object later.
        var written = JsonSerializer.SerializeToNode(user, ServerJson.Options);

        folder.State.Write(data =>
        {
            data.Users.Add(user.Uid, user);
            return true;
        });
        folder.Reopen();

        var read = JsonSerializer.SerializeToNode(folder.State.Read(data => data.Users[user.Uid]), ServerJson.Options);
        Assert.True(JsonNode.DeepEquals(written, read), $"written {written}\nread {read}");
    }

    [Fact]
    public void A_write_that_throws_leaves_the_users_and_the_counters_as_they_were()
    {
        using var folder = new StoreFolder();
        folder.State.Write(data =>
        {
            data.Users.Add(7, new UserRecord { Player = new PlayerRecord { Name = "kept" } });
            return data.TakeContainerUid();
        });

        // The type argument is spelled out because a lambda that only throws gives the compiler no
        // result type to infer.
        Assert.Throws<InvalidOperationException>(() => folder.State.Write<bool>(data =>
        {
            data.Users[7].Player.Name = "changed";
            data.Users.Add(8, new UserRecord());
            data.TakeContainerUid();
            throw new InvalidOperationException("refused");
        }));

        // The first write took container uid 1 and the failed one took 2. Getting 2 again shows
        // that the counter was rolled back along with the name and the added user; otherwise it
        // would be 3.
        Assert.Equal(("kept", false, 2u), folder.State.Write(data => (data.Users[7].Player.Name, data.Users.ContainsKey(8), data.TakeContainerUid())));
    }

    [Fact]
    public void Users_found_by_account_and_by_social_key_are_the_ones_the_request_changed()
    {
        using var folder = new StoreFolder();
        // The record keeps the hash of the social key, while FindBySocialKey is given the key
        // itself.
        var key = folder.State.HashSocialKey("fb", "fb-key");
        folder.State.Write(data =>
        {
            data.Users.Add(7, new UserRecord { Account = "old" });
            return true;
        });

        var found = folder.State.Write(data =>
        {
            var user = data.Users[7];
            user.Account = "new";
            user.SocialKeys["fb"] = key;
            // The lookups run inside the write that made the changes, so they must already follow
            // the new account name and no longer find the old. The record was added without a Uid,
            // yet reports 7, the key it was added under.
            return (data.FindByAccount("old"), data.FindByAccount("new")?.Uid, data.FindBySocialKey("fb", "fb-key")?.Uid);
        });

        Assert.Equal((null, 7u, 7u), found);
        Assert.Equal(7u, folder.State.Read(data => data.FindBySocialKey("fb", "fb-key")?.Uid));
        Assert.Null(folder.State.Read(data => data.FindBySocialKey("fb", "other-key")));
    }

    [Fact]
    public void A_database_missing_a_column_that_a_record_has_gained_gets_it_with_its_default()
    {
        using var folder = new StoreFolder();
        folder.State.Write(data =>
        {
            data.Users.Add(7, new UserRecord { Player = new PlayerRecord { Name = "kept", ShowBanner = true } });
            return true;
        });
        // The state is closed before another connection alters the table, and that connection is
        // unpooled so that it lets go of the file before the reopening.
        folder.State.Dispose();
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(folder.Path, GameState.DatabaseFileName)};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "ALTER TABLE users DROP COLUMN show_banner";
            command.ExecuteNonQuery();
        }

        folder.Reopen();

        // The banner was saved as true, so false can only be the default of the column added anew,
        // while the name shows that the row itself survived.
        Assert.Equal(("kept", false), folder.State.Read(data => (data.Users[7].Player.Name, data.Users[7].Player.ShowBanner)));
    }
}
