/*
 * Checks the mail and announcement endpoints against a local test server that each test starts
 * afresh. A test signs up its players, posts mail ids as a JSON array or an announcement id as
 * plain text, and collects the replies before asserting. The outcome is judged from the reply
 * status together with a second look at the mail list, the balances or the saved state. Where the
 * starting state matters, EditUserAsync changes the player's record before the calls under test.
 */
using System.Net;
using System.Text.Json;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Tallowmere.Server.Notice;
using Tallowmere.Server.State;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

/// <summary>Mail with awards and announcements read per player. A new player's welcome mail is 1 coins, 2 diamonds, 3 a frame.</summary>
public sealed class NoticeTests
{
    /// <summary>
    /// Asserts status 200 before parsing, so a refused call fails on its status and not on a body
    /// that does not fit T.
    /// </summary>
    private static T Read<T>(Reply reply)
    {
        Assert.Equal(HttpStatusCode.OK, reply.Status);
        return JsonSerializer.Deserialize<T>(reply.Body, ReplyJson.Settings)!;
    }

    private static async Task<List<MailBody>> MailAsync(LocalServer server, Player player) =>
        Read<GetMailResponse>(await server.CallAsync(player, "/GetMail.php")).MailList!;

    /// <summary>
    /// The order of calls matters: a mail has to be claimed before it can be deleted, so the delete
    /// comes last, and the second claim must follow the first.
    /// </summary>
    [Fact]
    public async Task A_new_player_claims_the_welcome_mail_once_and_then_deletes_it()
    {
        var clock = new ManualClock();
        await using var server = await LocalServer.StartAsync(clock);
        var alice = await server.SignUpAsync("alice");
        // Both balances are read before the claim, so the assertions can check the gain alone,
        // whatever a new player starts with.
        var coins = await server.BalanceAsync(alice, "coin");
        var diamonds = await server.BalanceAsync(alice, "gold");

        var before = await MailAsync(server, alice);
        var claim = await server.CallAsync(alice, "/PostMail.php", ("mail_data", "[1,2,3]"));
        // Mail 1 is already claimed here. The coin balance read below also shows that this repeat
        // paid nothing, since it must have risen by exactly 1000.
        var again = await server.CallAsync(alice, "/PostMail.php", ("mail_data", "[1]"));
        var claimed = await MailAsync(server, alice);
        // A frame changes no balance, so a fresh login is used to read which frames the player
        // owns.
        var login = (await server.ReloginAsync(alice)).Json;
        var delete = await server.CallAsync(alice, "/DeleteMail.php", ("mail_data", "[1,2]"));

        // The tuples hold uid, award type and status; the frame mail has award type 11, and status
        // 0 is unclaimed.
        Assert.Equal([(1u, (ushort)1, (byte)0), (2u, (ushort)2, (byte)0), (3u, (ushort)11, (byte)0)],
            before.Select(mail => (mail.Uid, mail.AwardType, mail.Status)));
        // The test does not advance the clock, so UnixNow still gives the time of the sign-up.
        Assert.Equal(clock.UnixNow + WelcomeMail.LifetimeSeconds, before[0].EndTimestamp);
        Assert.Equal((HttpStatusCode.NoContent, HttpStatusCode.BadRequest), (claim.Status, again.Status));
        Assert.All(claimed, mail => Assert.Equal(1, mail.Status));
        Assert.Equal(coins + 1000, await server.BalanceAsync(alice, "coin"));
        Assert.Equal(diamonds + 50, await server.BalanceAsync(alice, "gold"));
        Assert.Contains(WelcomeMail.WelcomeFrameId, login.GetProperty("frame").EnumerateArray().Select(id => id.GetUInt32()));
        Assert.Equal(HttpStatusCode.NoContent, delete.Status);
        // Mail 3 was claimed but not named in the delete, so it stays listed: claiming alone does
        // not remove a mail.
        Assert.Equal([3u], (await MailAsync(server, alice)).Select(mail => mail.Uid));
    }

    [Fact]
    public async Task A_frame_already_owned_gives_the_option_award_and_ended_mail_is_not_listed()
    {
        var clock = new ManualClock();
        await using var server = await LocalServer.StartAsync(clock);
        var alice = await server.SignUpAsync("alice");
        await server.EditUserAsync(alice.Session.Uid, user =>
        {
            user.Frames.Add(WelcomeMail.WelcomeFrameId);
            // The end time equals the current time, which pins the boundary: a mail has already
            // ended in the very second it names.
            user.Mails.Add(new MailRecord { Uid = 9, AwardType = 1, AwardAmount = 5, EndTimestamp = clock.UnixNow });
        });
        var diamonds = await server.BalanceAsync(alice, "gold");

        var listed = await MailAsync(server, alice);
        var ended = await server.CallAsync(alice, "/PostMail.php", ("mail_data", "[9]"));
        var frame = await server.CallAsync(alice, "/PostMail.php", ("mail_data", "[3]"));

        Assert.DoesNotContain(9u, listed.Select(mail => mail.Uid));
        Assert.Equal((HttpStatusCode.BadRequest, HttpStatusCode.NoContent), (ended.Status, frame.Status));
        // Mail 3 pays 30 diamonds because its frame is already owned. The exact sum also shows
        // that the refused claim of mail 9 added no diamonds.
        Assert.Equal(diamonds + 30, await server.BalanceAsync(alice, "gold"));
    }

    /// <summary>
    /// A list is taken whole or not at all: [1,7] names one claimable and one unknown mail, and
    /// mail 1 must stay unclaimed. Repeated ids are refused even when the mail itself qualifies, as
    /// with [2,2] for a delete. Deleting [1] fails because that mail is unclaimed, and claiming
    /// [2,3] because mail 2 is not.
    /// </summary>
    [Theory]
    [InlineData("/PostMail.php", "mail_data", "[]")]
    [InlineData("/PostMail.php", "mail_data", "[1,1]")]
    [InlineData("/PostMail.php", "mail_data", "[1,7]")]
    [InlineData("/PostMail.php", "mail_data", "[2,3]")]
    [InlineData("/PostMail.php", "mail_data", "one")]
    [InlineData("/DeleteMail.php", "mail_data", "[1]")]
    [InlineData("/DeleteMail.php", "mail_data", "[2,2]")]
    [InlineData("/DeleteMail.php", "mail_data", "[-1]")]
    [InlineData("/PostAnnouncement.php", "announcment_id", "99")]
    [InlineData("/PostAnnouncement.php", "announcment_id", "x")]
    public async Task A_claim_delete_or_read_of_what_is_not_the_players_or_malformed_is_refused_and_changes_nothing(string path, string field, string value)
    {
        // Mail 2 is claimed, mails 1 and 3 are not.
        await using var server = await LocalServer.StartAsync(new ManualClock());
        var alice = await server.SignUpAsync("alice");
        await server.EditUserAsync(alice.Session.Uid, user => user.Mails.Single(mail => mail.Uid == 2).Claimed = true);
        // Taken after the edit, so the comparison at the end shows only what the refused call did.
        var saved = await server.SavedStateAsync();

        var reply = await server.CallAsync(alice, path, (field, value));

        Assert.Equal(HttpStatusCode.BadRequest, reply.Status);
        Assert.Equal(saved, await server.SavedStateAsync());
    }

    [Fact]
    public async Task An_empty_delete_is_accepted_and_a_read_announcement_is_read_for_that_player_only()
    {
        await using var server = await LocalServer.StartAsync();
        var alice = await server.SignUpAsync("alice");
        var bob = await server.SignUpAsync("bob");

        // An empty list is accepted for a delete, although the same list is refused for a claim.
        var delete = await server.CallAsync(alice, "/DeleteMail.php", ("mail_data", "[]"));
        var read = await server.CallAsync(alice, "/PostAnnouncement.php", ("announcment_id", "2"));
        var hers = Read<GetAnnouncementResponse>(await server.CallAsync(alice, "/GetAnnouncement.php")).AnnouncementList!;
        var his = Read<GetAnnouncementResponse>(await server.CallAsync(bob, "/GetAnnouncement.php")).AnnouncementList!;

        Assert.Equal((HttpStatusCode.NoContent, HttpStatusCode.NoContent), (delete.Status, read.Status));
        // Alice read announcement 2 only, so announcement 1 keeps status 0 for her, and both facts
        // are checked in list order.
        Assert.Equal([(1u, (byte)0), (2u, (byte)1)], hers.Select(entry => (entry.Id, entry.Status)));
        Assert.All(his, entry => Assert.Equal(0, entry.Status));
    }
}
