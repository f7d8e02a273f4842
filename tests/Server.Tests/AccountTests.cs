/*
 * Tests the account life cycle over HTTP: creating a user, signing in, binding a social key and
 * deleting the user. Each test starts its own local server, so accounts never carry over between
 * cases. Replies are read in two ways: Session takes the uid and code that later calls must send,
 * and the raw JSON or message code is compared with what is expected. Refusal tests also compare
 * the saved state before and after the call to show that nothing was written.
 */
using System.Net;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

public sealed class AccountTests
{
    [Fact]
    public async Task Password_user_is_created_as_a_full_new_player_and_logs_in_again_with_a_fresh_code()
    {
        await using var server = await LocalServer.StartAsync();

        var created = await server.CreatePasswordUserAsync("alice", "secret1");

        Assert.Equal(HttpStatusCode.OK, created.Status);
        var player = Session.Player(created);
        var session = Session.From(created);
        Assert.NotEqual(0u, session.Uid);
        Assert.NotEmpty(session.Code);
        // The password must not be echoed back: the member is present but empty.
        Assert.Equal("", player.GetProperty("pwd").GetString());
        Assert.Equal(500, player.GetProperty("coin").GetInt32());
        var container = Assert.Single(created.Json.GetProperty("container").EnumerateArray());
        Assert.Equal(101u, container.GetProperty("id").GetUInt32());
        // The new player already stands in its only container, so the player's current container
        // uid has to match that container's own uid.
        Assert.Equal(player.GetProperty("current_container_uid").GetUInt32(), container.GetProperty("uid").GetUInt32());
        Assert.Equal([301u, 311u], container.GetProperty("item").EnumerateArray().Select(item => item.GetUInt32()));
        var spirit = Assert.Single(container.GetProperty("sprites").EnumerateArray());
        Assert.Equal((1, 11u), (spirit.GetProperty("index").GetInt32(), spirit.GetProperty("sprite_id").GetUInt32()));
        Assert.Equal(30u, container.GetProperty("sprite_born_gap_sec").GetUInt32());
        Assert.Empty(created.Json.GetProperty("hero").EnumerateArray());
        var celebration = created.Json.GetProperty("celebration");
        Assert.All(new[] { "coin", "mp", "time" }, name => Assert.Equal(1f, celebration.GetProperty(name).GetSingle()));
        // Creation leaves this member out entirely, while the login below carries it, with param_a
        // at 0.
        Assert.False(created.Json.TryGetProperty("partner_get", out _));

        var login = await server.LoginWithPasswordAsync("alice", "secret1");

        Assert.Equal(HttpStatusCode.OK, login.Status);
        var again = Session.From(login);
        Assert.Equal(session.Uid, again.Uid);
        Assert.NotEqual(session.Code, again.Code);
        Assert.Equal(0u, login.Json.GetProperty("partner_get").GetProperty("param_a").GetUInt32());
        // A second login retires the first code: the same call gets 401 with the old session and
        // 204 with the new one.
        Assert.Equal(HttpStatusCode.Unauthorized, (await server.PostAsync("/PostPlayTime.php", session.Fields(("play_time_sec", "5")))).Status);
        Assert.Equal(HttpStatusCode.NoContent, (await server.PostAsync("/PostPlayTime.php", again.Fields(("play_time_sec", "5")))).Status);
    }

    /// <summary>
    /// Two codes are told apart: QEL_GI_003 for a known account with a wrong password, and
    /// QEL_GI_006 when no user matches. Account names are case-sensitive, so "Alice" does not find
    /// "alice". A social key counts only under its own type: "fb-1" is unknown to gp, and a
    /// password account's name is no fb key.
    /// </summary>
    [Theory]
    [InlineData("pwd", "", "alice", "wrong1", "QEL_GI_003")]
    [InlineData("pwd", "", "Alice", "secret1", "QEL_GI_006")]
    [InlineData("pwd", "", "bob", "secret1", "QEL_GI_006")]
    [InlineData("fb", "unknown-key", "", "", "QEL_GI_006")]
    [InlineData("gp", "fb-1", "", "", "QEL_GI_006")]
    [InlineData("fb", "alice", "", "", "QEL_GI_006")]
    public async Task Refused_logins_answer_400_with_the_code_the_client_tests(string type, string key, string account, string password, string code)
    {
        await using var server = await LocalServer.StartAsync();
        await server.CreatePasswordUserAsync("alice", "secret1");
        await server.CreateSocialUserAsync("fb", "fb-1");

        var reply = await server.PostAsync("/GetInherit.php",
            ("type", type), ("key", key), ("accu", account), ("pwd", password), ("platform", "android"), ("server", "0"));

        Assert.Equal(HttpStatusCode.BadRequest, reply.Status);
        Assert.Equal(code, reply.Msg);
    }

    [Theory]
    [InlineData("fb", "facebook_key")]
    [InlineData("ak", "apple_key")]
    [InlineData("gc", "gamecenter_key")]
    [InlineData("gp", "googleplaygame_key")]
    public async Task Social_user_is_created_bound_to_its_type_and_logs_in_with_the_same_type_and_key(string type, string flag)
    {
        await using var server = await LocalServer.StartAsync();

        var created = await server.CreateSocialUserAsync(type, "provider-42");
        var login = await server.LoginSocialAsync(type, "provider-42");

        Assert.Equal(HttpStatusCode.OK, created.Status);
        Assert.Equal(HttpStatusCode.OK, login.Status);
        Assert.Equal(Session.From(created).Uid, Session.From(login).Uid);
        // Exactly one flag may be set. Checking all four catches a key stored under the wrong type
        // as well as one not stored at all.
        foreach (var name in new[] { "facebook_key", "apple_key", "gamecenter_key", "googleplaygame_key" })
        {
            Assert.Equal(name == flag ? 1 : 0, Session.Player(login).GetProperty(name).GetByte());
        }
    }

    /// <summary>
    /// QEL_PCU_001 means the sign-in is taken, even if the password differs; QEL_COM_003 means the
    /// input is malformed. The malformed rows cover a space, a 16-character name, an empty
    /// password, a non-ASCII letter, an empty key and an unknown type. The row ending in a line
    /// break matters because a .NET regex anchored with $ still matches before a final newline.
    /// </summary>
    [Theory]
    [InlineData("pwd", "", "alice", "other1", "QEL_PCU_001")]
    [InlineData("fb", "fb-1", "", "", "QEL_PCU_001")]
    [InlineData("pwd", "", "has space", "secret1", "QEL_COM_003")]
    [InlineData("pwd", "", "sixteencharslong", "secret1", "QEL_COM_003")]
    [InlineData("pwd", "", "carol", "", "QEL_COM_003")]
    [InlineData("pwd", "", "carol", "pässword", "QEL_COM_003")]
    [InlineData("pwd", "", "carol\n", "secret1", "QEL_COM_003")]
    [InlineData("fb", "", "", "", "QEL_COM_003")]
    [InlineData("xx", "key", "", "", "QEL_COM_003")]
    public async Task Creation_with_a_taken_or_malformed_sign_in_is_refused_and_changes_nothing(string type, string key, string account, string password, string code)
    {
        await using var server = await LocalServer.StartAsync();
        await server.CreatePasswordUserAsync("alice", "secret1");
        await server.CreateSocialUserAsync("fb", "fb-1");
        // Taken after both users exist, so the later comparison covers only what the refused call
        // did.
        var saved = await server.SavedStateAsync();

        var reply = await server.PostAsync("/PostCreateUser.php",
            ("type", type), ("key", key), ("accu", account), ("pwd", password), ("platform", "android"), ("server", "0"));

        Assert.Equal(HttpStatusCode.BadRequest, reply.Status);
        Assert.Equal(code, reply.Msg);
        Assert.Equal(saved, await server.SavedStateAsync());
    }

    [Fact]
    public async Task A_bound_social_key_signs_its_user_in_and_cannot_be_bound_by_another_user()
    {
        await using var server = await LocalServer.StartAsync();
        var alice = Session.From(await server.CreatePasswordUserAsync("alice", "secret1"));
        var bob = Session.From(await server.CreatePasswordUserAsync("bob", "secret2"));

        var bound = await server.PostAsync("/PostBindAccount.php", alice.Fields(("type", "fb"), ("key", "fb-alice")));
        // Bob sends the key Alice has just bound, so the order of these two calls decides who owns
        // it.
        var taken = await server.PostAsync("/PostBindAccount.php", bob.Fields(("type", "fb"), ("key", "fb-alice")));
        var login = await server.LoginSocialAsync("fb", "fb-alice");

        Assert.Equal(HttpStatusCode.NoContent, bound.Status);
        Assert.Equal((HttpStatusCode.BadRequest, "QEL_PBA_004"), (taken.Status, taken.Msg));
        Assert.Equal(alice.Uid, Session.From(login).Uid);
        Assert.Equal(1, Session.Player(login).GetProperty("facebook_key").GetByte());
        // The refused binding must leave no trace on Bob, so his flag is read from a new login.
        Assert.Equal(0, Session.Player(await server.LoginWithPasswordAsync("bob", "secret2")).GetProperty("facebook_key").GetByte());
    }

    [Fact]
    public async Task A_deleted_user_can_neither_sign_in_nor_call_and_its_account_is_free_again()
    {
        await using var server = await LocalServer.StartAsync();
        var alice = Session.From(await server.CreatePasswordUserAsync("alice", "secret1"));
        // Gives Alice a second way to sign in, so the test can show that deletion removes the
        // social key along with the password account.
        await server.PostAsync("/PostBindAccount.php", alice.Fields(("type", "gc"), ("key", "gc-alice")));

        var deleted = await server.PostAsync("/DeleteUser.php", alice.Fields());

        Assert.Equal(HttpStatusCode.NoContent, deleted.Status);
        Assert.Equal("QEL_GI_006", (await server.LoginWithPasswordAsync("alice", "secret1")).Msg);
        Assert.Equal("QEL_GI_006", (await server.LoginSocialAsync("gc", "gc-alice")).Msg);
        // The code from before the deletion is sent again: an open session must end with its user.
        Assert.Equal(HttpStatusCode.Unauthorized, (await server.PostAsync("/PostPlayTime.php", alice.Fields(("play_time_sec", "1")))).Status);
        // The name can be taken again with a different password, so deletion has to release the
        // account name too.
        Assert.Equal(HttpStatusCode.OK, (await server.CreatePasswordUserAsync("alice", "secret3")).Status);
    }
}
