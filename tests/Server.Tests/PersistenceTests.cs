/*
 * Checks what the server writes to its data folder, from two sides. One test plays a little,
 * restarts the server and expects accounts, sessions, play time and uid numbering to carry on. The
 * other reads the saved files as raw text and expects the secrets used in the calls to be absent
 * from them.
 */
using System.Net;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

public sealed class PersistenceTests
{
    [Fact]
    public async Task A_played_game_survives_a_restart_from_the_data_folder()
    {
        await using var server = await LocalServer.StartAsync();
        var created = await server.CreatePasswordUserAsync("alice", "secret1");
        var alice = Session.From(created);
        var containerUid = Session.Player(created).GetProperty("current_container_uid").GetUInt32();
        await server.PostAsync("/PostPlayTime.php", alice.Fields(("play_time_sec", "120")));
        // The social key is bound before the restart, so the later social login can succeed only
        // if the binding was saved.
        await server.PostAsync("/PostBindAccount.php", alice.Fields(("type", "gc"), ("key", "gc-alice")));

        await server.RestartAsync();

        // Uses the session from before the restart, so the login code must still be accepted. It
        // has to run before the login below, whose total of 121 seconds is the 120 saved earlier
        // plus this 1.
        Assert.Equal(HttpStatusCode.NoContent, (await server.PostAsync("/PostPlayTime.php", alice.Fields(("play_time_sec", "1")))).Status);
        var login = await server.LoginWithPasswordAsync("alice", "secret1");
        var player = Session.Player(login);
        Assert.Equal(alice.Uid, Session.From(login).Uid);
        Assert.Equal(121, player.GetProperty("total_playtime").GetInt64());
        Assert.Equal(1, player.GetProperty("gamecenter_key").GetByte());
        Assert.Equal(alice.Uid, Session.From(await server.LoginSocialAsync("gc", "gc-alice")).Uid);
        // A user created after the restart must get a new container uid; a numbering that began
        // again could hand out Alice's.
        var bob = await server.CreatePasswordUserAsync("bob", "secret2");
        Assert.NotEqual(containerUid, Session.Player(bob).GetProperty("current_container_uid").GetUInt32());
    }

    [Fact]
    public async Task The_data_folder_keeps_neither_the_password_nor_the_login_code_nor_the_social_key()
    {
        await using var server = await LocalServer.StartAsync();
        var alice = Session.From(await server.CreatePasswordUserAsync("alice", "Sup3rSecret"));
        var login = Session.From(await server.LoginWithPasswordAsync("alice", "Sup3rSecret"));
        await server.PostAsync("/PostBindAccount.php", login.Fields(("type", "gc"), ("key", "gc-key-of-alice")));
        var bob = Session.From(await server.CreateSocialUserAsync("fb", "fb-key-of-bob"));

        // Latin1 turns each byte into one character, so binary content cannot fail to decode and
        // plain ASCII text stays searchable. Lock files are left out.
        var saved = string.Concat(Directory.GetFiles(server.DataDirectory).Where(file => !file.EndsWith(".lock", StringComparison.Ordinal)).Select(file => System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(file))));

        Assert.DoesNotContain("Sup3rSecret", saved);
        Assert.DoesNotContain(alice.Code, saved);
        Assert.DoesNotContain(login.Code, saved);
        Assert.DoesNotContain(bob.Code, saved);
        Assert.DoesNotContain("gc-key-of-alice", saved);
        Assert.DoesNotContain("fb-key-of-bob", saved);
        // Guards the checks above: if nothing had been read, they would all pass on an empty text.
        Assert.Contains("alice", saved);
    }
}
