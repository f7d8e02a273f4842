/*
 * Tests claiming the awards for titles and trophies over HTTP. Each test starts a server whose
 * player is given a chosen set of titles directly in the store, then posts claims and reads back
 * the award state, the balances or the saved state. Which trophy levels can be claimed follows
 * from the titles owned, so the titles passed to the helper decide what each test may claim.
 */
using System.Net;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

/// <summary>
/// The award state of titles and trophies and their claims. The fixture's titles 1 to 11 pay 100 coins times their
/// id and title 12 frame 7; its one trophy over them pays 20 diamonds at Bronze, theme 4 at Silver, 5000 coins at Gold.
/// </summary>
public sealed class AchievementTests
{
    /// <summary>
    /// Edits the stored user after sign-up, because the tests need titles without playing for them.
    /// The running server is handed to the caller, who must dispose it; the tests do so with an
    /// await using on a discard-like variable.
    /// </summary>
    private static async Task<(LocalServer Server, Player Player)> StartWithTitlesAsync(params uint[] titles)
    {
        var server = await LocalServer.StartAsync(new ManualClock());
        var player = await server.SignUpAsync("alice");
        await server.EditUserAsync(player.Session.Uid, user => user.Titles = [.. titles]);
        return (server, player);
    }

    /// <summary>
    /// Returns the raw JSON text, so a comparison covers the order of the keys and the number
    /// format as well as the values.
    /// </summary>
    private static string Claimed(Reply reply, string member) => reply.Json.GetProperty(member).GetRawText();

    [Fact]
    public async Task Owned_titles_and_every_trophy_level_read_unclaimed_until_claimed()
    {
        var (server, alice) = await StartWithTitlesAsync(1, 2, 3, 4);
        await using var _ = server;

        await server.CallAsync(alice, "/PostTitleReward.php", ("title_data", "[2]"));
        await server.CallAsync(alice, "/PostTrophyReward.php", ("throphy_data", """[{"throphy_id":1,"rank":8}]"""));
        var titles = await server.CallAsync(alice, "/GetTitle.php");
        var trophies = await server.CallAsync(alice, "/GetTrophy.php");

        Assert.Equal("""{"1":0,"2":1,"3":0,"4":0}""", Claimed(titles, "title"));
        // Ranks 8, 9 and 10 are Bronze, Silver and Gold. With four titles only Bronze is reached,
        // yet the higher levels also read 0, so 0 says only that an award is unclaimed, not that
        // it can be claimed.
        Assert.Equal("""{"1":{"8":1,"9":0,"10":0}}""", Claimed(trophies, "trophy"));
    }

    [Fact]
    public async Task Accepted_claims_credit_currencies_frames_and_themes()
    {
        // All twelve titles are needed here, so that every trophy level is reached and can be
        // claimed in one call.
        var (server, alice) = await StartWithTitlesAsync([.. Enumerable.Range(1, 12).Select(id => (uint)id)]);
        await using var _ = server;
        var coins = await server.BalanceAsync(alice, "coin");
        var diamonds = await server.BalanceAsync(alice, "gold");

        var titles = await server.CallAsync(alice, "/PostTitleReward.php", ("title_data", "[1,12]"));
        var levels = await server.CallAsync(alice, "/PostTrophyReward.php",
            ("throphy_data", """[{"throphy_id":1,"rank":8},{"throphy_id":1,"rank":9},{"throphy_id":1,"rank":10}]"""));
        var login = (await server.ReloginAsync(alice)).Json;

        Assert.Equal((HttpStatusCode.NoContent, HttpStatusCode.NoContent), (titles.Status, levels.Status));
        // Title 1 pays 100 coins and Gold pays 5000. Title 12 pays a frame instead of coins, and
        // the Bronze diamonds are read from the "gold" balance below.
        Assert.Equal(coins + 100 + 5000, await server.BalanceAsync(alice, "coin"));
        Assert.Equal(diamonds + 20, await server.BalanceAsync(alice, "gold"));
        Assert.Contains(7u, login.GetProperty("frame").EnumerateArray().Select(id => id.GetUInt32()));
        Assert.Contains(4u, login.GetProperty("theme").EnumerateArray().Select(id => id.GetUInt32()));
    }

    /// <summary>
    /// Each row breaks one rule. Title 5 is not owned, and rank 9 is not reached. "[1,2]" mixes a
    /// valid claim with one already paid, so title 1 must go unpaid as well. Others name an award
    /// twice, name an unknown trophy or rank, leave out the rank, or send an empty list or text
    /// that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("/PostTitleReward.php", "title_data", "[5]")]
    [InlineData("/PostTitleReward.php", "title_data", "[1,1]")]
    [InlineData("/PostTitleReward.php", "title_data", "[1,2]")]
    [InlineData("/PostTitleReward.php", "title_data", "[]")]
    [InlineData("/PostTitleReward.php", "title_data", "one")]
    [InlineData("/PostTrophyReward.php", "throphy_data", """[{"throphy_id":1,"rank":9}]""")]
    [InlineData("/PostTrophyReward.php", "throphy_data", """[{"throphy_id":1,"rank":8},{"throphy_id":1,"rank":8}]""")]
    [InlineData("/PostTrophyReward.php", "throphy_data", """[{"throphy_id":2,"rank":8}]""")]
    [InlineData("/PostTrophyReward.php", "throphy_data", """[{"throphy_id":1,"rank":7}]""")]
    [InlineData("/PostTrophyReward.php", "throphy_data", """[{"throphy_id":1}]""")]
    public async Task A_claim_of_an_award_not_owned_claimed_named_twice_or_malformed_is_refused_whole(string path, string field, string claim)
    {
        // Titles 1 to 4 are owned and title 2's award is claimed: Bronze is reached, Silver is not.
        var (server, alice) = await StartWithTitlesAsync(1, 2, 3, 4);
        await using var _ = server;
        await server.CallAsync(alice, "/PostTitleReward.php", ("title_data", "[2]"));
        // Taken after title 2 is claimed, so that accepted claim is not mistaken for a change made
        // by the refused one.
        var saved = await server.SavedStateAsync();

        var reply = await server.CallAsync(alice, path, (field, claim));

        Assert.Equal((HttpStatusCode.BadRequest, "QEL_COM_003"), (reply.Status, reply.Msg));
        Assert.Equal(saved, await server.SavedStateAsync());
    }
}
