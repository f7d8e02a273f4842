/*
 * Checks the titles earned by catching heroes, and the mail and announcements a new player sees.
 * The title rule is first tested alone on a user record built by hand, then through the server by
 * polling before and after a catch. Replies pass through Read, which turns them into the client's
 * own record types, so a field the client could not read would fail here.
 */
using System.Net;
using System.Text.Json;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Tallowmere.Server.Content;
using Tallowmere.Server.State;
using Tallowmere.Server.Tests.Support;
using Tallowmere.Server.Titles;

namespace Tallowmere.Server.Tests;

public sealed class HubTests
{
    /// <summary>
    /// The counts fit a rule where title n needs n(n+1)/2 catches: 2 still gives one title, 3 gives
    /// two, 77 gives eleven and 78 the twelfth. 500 shows that nothing follows the twelfth.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(6, 3)]
    [InlineData(77, 11)]
    [InlineData(78, 12)]
    [InlineData(500, 12)]
    public void Catches_earn_the_first_trophys_titles_at_1_3_6_and_on(int caught, int earned)
    {
        var rule = new CatchTitles(ContentTables.Load(new ServerOptions().ContentDirectory));
        // The catches are split over two heroes, 3 becoming 1 and 2, so the rule must add them up
        // instead of looking at one hero.
        var user = new UserRecord { CaughtHeroes = new() { [1] = (uint)(caught / 2), [2] = (uint)(caught - caught / 2) } };

        Assert.Equal(Enumerable.Range(1, earned).Select(id => (uint)id), rule.Unheld(user));
        // Once held, a title must drop out of the result even though the catches still qualify for
        // it.
        user.Titles.Add(1);
        Assert.DoesNotContain(1u, rule.Unheld(user));
    }

    [Fact]
    public async Task A_new_players_first_catch_earns_a_title_that_the_next_login_lists()
    {
        await using var server = await LocalServer.StartOverBuiltInTablesAsync();
        var alice = await server.SignUpAsync("alice");
        var before = Read<GetReviewTitleResponse>(await server.CallAsync(alice, "/GetReviewTitle.php"));

        await server.GrabAsync(alice, Grabs.Spirits(1));
        var after = Read<GetReviewTitleResponse>(await server.CallAsync(alice, "/GetReviewTitle.php"));
        // A second poll must list the title again, so reading it does not use it up.
        var again = Read<GetReviewTitleResponse>(await server.CallAsync(alice, "/GetReviewTitle.php"));
        var login = await server.ReloginAsync(alice);

        Assert.Empty(before.TitleIdList!);
        Assert.Equal([1u], after.TitleIdList);
        Assert.Equal([1u], again.TitleIdList);
        Assert.Equal([1u], login.Json.GetProperty("title").EnumerateArray().Select(title => title.GetUInt32()));
    }

    [Fact]
    public async Task A_poll_that_earns_nothing_leaves_the_saved_state_as_it_was()
    {
        await using var server = await LocalServer.StartOverBuiltInTablesAsync();
        var alice = await server.SignUpAsync("alice");
        // The state is taken after sign-up, leaving the poll as the only call that could alter it.
        var saved = await server.SavedStateAsync();

        var reply = await server.CallAsync(alice, "/GetReviewTitle.php");

        Assert.Equal(HttpStatusCode.OK, reply.Status);
        Assert.Equal(saved, await server.SavedStateAsync());
    }

    [Fact]
    public async Task A_new_players_mail_and_the_announcements_read_as_the_clients_records()
    {
        await using var server = await LocalServer.StartAsync();
        var alice = await server.SignUpAsync("alice");

        var mail = Read<GetMailResponse>(await server.CallAsync(alice, "/GetMail.php"));
        var announcements = Read<GetAnnouncementResponse>(await server.CallAsync(alice, "/GetAnnouncement.php"));

        Assert.Equal([1u, 2u, 3u], mail.MailList!.Select(entry => entry.Uid));
        Assert.Equal((ushort)2, mail.MailList![2].OptionAwardType);
        Assert.Equal([1u, 2u], announcements.AnnouncementList!.Select(entry => entry.Id));
    }

    /// <summary>
    /// The status is checked first, so a refused call fails as such and not as a record with empty
    /// fields.
    /// </summary>
    private static T Read<T>(Reply reply)
    {
        Assert.Equal(HttpStatusCode.OK, reply.Status);
        return JsonSerializer.Deserialize<T>(reply.Body, ReplyJson.Settings)!;
    }
}
