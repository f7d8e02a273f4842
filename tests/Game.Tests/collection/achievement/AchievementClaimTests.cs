/*
 * Runs achievement claims end to end, from the repository to the local server and back to the
 * player's coins. Each test signs up a player, writes owned titles into the server's saved state
 * and loads the show data before it claims anything. Results are then judged by the change in
 * coins, the names of the requests sent and the award statuses held in the centers. Two tests
 * build a repository by hand around the container's own centers, swapping only the title table, so
 * both repositories work on the same player state.
 */
using Script.Data;
using Script.Data.Achievement;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.TableDataSource;
using Script.Tests.Support;
using TallowmereTable.TableData;

namespace Script.Tests.Achievement;

/// <summary>The achievement repository's claims against the local game server, with the shipped tables.</summary>
public sealed class AchievementClaimTests : IAsyncLifetime
{
    // Titles 1, 2, 5 and 7 pay coins (500, 800, 1000, 1500) and bring trophy 1 to Bronze (3000 coins).
    private static readonly uint[] BronzeTitles = [1, 2, 5, 7];
    /// <summary>
    /// 3800 in all, kept apart from the bronze coins because a claim-all can credit titles and fail
    /// on the trophy.
    /// </summary>
    private const int TitleCoins = 500 + 800 + 1000 + 1500;
    private const int BronzeCoins = 3000;

    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before each test on a new instance, so tests
    /// share no server or player.
    /// </summary>
    private PlayHarness play = null!;

    public async Task InitializeAsync() => play = await PlayHarness.StartAsync();

    public async Task DisposeAsync() => await play.DisposeAsync();

    private IAchievementRepository Repository => play.Game.Container.Resolve<IAchievementRepository>();
    private PlayerCenter Player => play.Game.Container.Resolve<PlayerCenter>();
    private int Coins => (int)Player.GetPlayer().Coin;

    /// <summary>
    /// Reduces each URL to the part after its last slash and reverses the source's order, because
    /// the claim-all test slices off the first entries as the requests that came before it.
    /// </summary>
    private string[] Requests() => play.Game.Container.Resolve<IRequestDataSource>().GetAllRequestData()
        .Select(request => request.Url[(request.Url.LastIndexOf('/') + 1)..]).Reverse().ToArray();

    /// <summary>
    /// Sign-up has to come first, since the edit finds the saved record by the signed-up Uid.
    /// GetOrThrow makes a failed setup stop here and not in a later assertion.
    /// </summary>
    private async Task<AchievementShowData> SignedUpWithTitlesAsync(params uint[] titles)
    {
        play.SignUp();
        await OwnedTitles.GiveAsync(play, titles);
        return play.Finish(Repository.GetAchievementShowData()).GetOrThrow();
    }

    [Fact]
    public async Task Rows_go_by_trophy_id_and_offer_the_bronze_that_four_owned_titles_reach()
    {
        var rows = await SignedUpWithTitlesAsync(BronzeTitles);

        Assert.Equal([1u, 2u, 3u, 4u], rows.CellList.Select(row => row.Id));
        var first = rows.CellList[0];
        Assert.Equal((TrophyType.Bronze, AwardStatus.Award, 4f / 12f), (first.AwardTrophy, first.AwardShowData.AwardStatus, first.CompleteRate));
        // Distinct folds the three remaining rows into one value, so a single unlocked row among
        // them would fail the comparison.
        Assert.Equal([AwardStatus.Lock], rows.CellList.Skip(1).Select(row => row.AwardShowData.AwardStatus).Distinct());
    }

    [Fact]
    public async Task A_claimed_title_is_credited_once_and_the_server_refuses_it_again()
    {
        await SignedUpWithTitlesAsync(BronzeTitles);
        // Read after the setup, so the final difference holds only what the claims paid.
        var before = Coins;

        var first = play.Finish(Repository.ReceivedTitleAward(1));
        // Left unwrapped because this claim is expected to fail; GetOrThrow would end the test
        // before the coins are checked.
        var again = play.Finish(Repository.ReceivedTitleAward(1));

        Assert.True(first.IsSuccess);
        Assert.Equal("QEL_COM_003", Assert.IsType<CorvaneException>(again.ExceptionOrNull()).ErrorMessage);
        Assert.Equal(before + 500, Coins);
        Assert.Equal(AwardStatus.Received, play.Game.Container.Resolve<TitleCenter>().GetAllTitleAndStatus()[1]);
    }

    [Fact]
    public async Task Claiming_bronze_alone_offers_the_next_level_of_the_same_trophy()
    {
        // Eight titles reach silver, so once bronze is claimed the returned row can offer silver
        // as claimable and not as locked.
        await SignedUpWithTitlesAsync([1, 2, 3, 4, 5, 6, 7, 8]);

        var claimed = play.Finish(Repository.ReceiveTrophyAward(1, TrophyType.Bronze)).GetOrThrow();

        Assert.Equal((1u, TrophyType.Silver, AwardStatus.Award), (claimed.Id, claimed.AwardTrophy, claimed.AwardShowData.AwardStatus));
    }

    /// <summary>
    /// Two titles are short of the four that bronze needs, so only titles are posted; the second
    /// case reaches bronze and needs both posts.
    /// </summary>
    public static TheoryData<uint[], string[]> ClaimAllCases => new()
    {
        { [1, 2], ["PostTitleReward.php"] },
        { [1, 2, 5, 7], ["PostTitleReward.php", "PostTrophyReward.php"] },
    };

    [Theory]
    [MemberData(nameof(ClaimAllCases))]
    public async Task A_claim_all_posts_only_the_claims_there_are_and_a_second_one_sends_nothing(uint[] titles, string[] posts)
    {
        await SignedUpWithTitlesAsync(titles);
        var before = Requests().Length;

        var all = play.Finish(Repository.ReceivedAllAward()).GetOrThrow();
        // Skips the requests counted before the claim, leaving those of the first claim-all only.
        var sent = Requests()[before..];
        var again = play.Finish(Repository.ReceivedAllAward()).GetOrThrow();

        // Both sides are sorted, so the test fixes which posts are sent but not their order.
        Assert.Equal(posts.Order(), sent.Order());
        // One detail per title, plus one for bronze when a trophy post is expected: 2 + 1 - 1 = 2
        // in the first case, 4 + 2 - 1 = 5 in the second.
        Assert.Equal(titles.Length + posts.Length - 1, all.ReceivedAwardDetail!.Count);
        // Counts everything since the start again; a request from the second claim-all would make
        // the right side larger.
        Assert.Equal(sent.Length, Requests().Length - before);
        Assert.Empty(again.CellList);
    }

    [Fact]
    public async Task A_claim_all_whose_trophy_part_is_refused_keeps_the_titles_taken_and_claims_the_rest_next_time()
    {
        await SignedUpWithTitlesAsync(BronzeTitles);
        var before = Coins;
        // Refuses only the trophy post, so the title post of the same claim-all still goes
        // through.
        play.Server.Faults.Next("/PostTrophyReward.php", status: 400, errorCode: "QEL_COM_005");

        var partly = play.Finish(Repository.ReceivedAllAward());
        // Captured between the two claim-alls, to tell the 3800 title coins from the 3000 that
        // bronze adds afterwards.
        var afterTitles = Coins;
        var rest = play.Finish(Repository.ReceivedAllAward()).GetOrThrow();

        Assert.Equal("QEL_COM_005", Assert.IsType<CorvaneException>(partly.ExceptionOrNull()).ErrorMessage);
        Assert.Equal(before + TitleCoins, afterTitles);
        // The titles are already received, so bronze is the only award left to claim.
        Assert.Single(rest.ReceivedAwardDetail!);
        Assert.Equal(afterTitles + BronzeCoins, Coins);
    }

    [Fact]
    public async Task A_claim_whose_table_fails_to_load_posts_nothing_so_the_award_stays_claimable()
    {
        await SignedUpWithTitlesAsync(BronzeTitles);
        var container = play.Game.Container;
        var failingTitles = new FixedTable<TitleTableData>([]) { Failure = new IOException("title table") };
        // Shares the container's centers and web clients, so this claim differs from an ordinary
        // one only in its title table.
        var repository = new AchievementRepository(Player, container.Resolve<TrophyCenter>(), container.Resolve<TitleCenter>(),
            container.Resolve<FrameCenter>(), container.Resolve<ThemeCenter>(), container.Resolve<ITrophyWeb>(), container.Resolve<ITitleWeb>(),
            container.Resolve<ITableDataSource<TrophyTableData>>("cache"), failingTitles,
            container.Resolve<ITableDataSource<FrameTableData>>("cache"), container.Resolve<ITableDataSource<ThemeTableData>>("cache"));
        var before = Coins;

        var failed = play.Finish(repository.ReceivedTitleAward(1));
        // Goes through the container's repository with a working table. Had the failed attempt
        // reached the server, title 1 would now be refused as already claimed.
        var claimed = play.Finish(Repository.ReceivedTitleAward(1));

        Assert.IsType<IOException>(failed.ExceptionOrNull());
        Assert.True(claimed.IsSuccess);
        Assert.Equal(before + 500, Coins);
    }

    [Fact]
    public async Task An_award_of_no_creditable_kind_gives_nothing_and_the_awards_after_it_are_still_credited()
    {
        await SignedUpWithTitlesAsync(1, 2);
        var container = play.Game.Container;
        var shipped = play.Finish(container.Resolve<ITableDataSource<TitleTableData>>("cache").LoadData()).GetOrThrow();
        // Copies the shipped rows and replaces only title 1, so title 2 keeps its 800 coins and
        // the cached table's dictionary is not edited.
        var titles = new FixedTable<TitleTableData>(new Dictionary<uint, TitleTableData>(shipped))
        {
            Rows = { [1] = new TitleTableData { Id = 1, Name = shipped[1].Name, Rate = 1, AwardType = (byte)AwardType.Unknown } },
        };
        var repository = new AchievementRepository(Player, container.Resolve<TrophyCenter>(), container.Resolve<TitleCenter>(),
            container.Resolve<FrameCenter>(), container.Resolve<ThemeCenter>(), container.Resolve<ITrophyWeb>(), container.Resolve<ITitleWeb>(),
            container.Resolve<ITableDataSource<TrophyTableData>>("cache"), titles,
            container.Resolve<ITableDataSource<FrameTableData>>("cache"), container.Resolve<ITableDataSource<ThemeTableData>>("cache"));
        // The setup loaded show data through the container's repository; this new one loads its
        // own, from the altered table, before claiming.
        play.Finish(repository.GetAchievementShowData()).GetOrThrow();
        var before = Coins;

        var all = play.Finish(repository.ReceivedAllAward());

        Assert.True(all.IsSuccess);
        // Only title 2 pays. With the shipped row for title 1 the gain would be 500 + 800 = 1300.
        Assert.Equal(before + 800, Coins);
        // Title 1 is marked received as well, although it credited nothing.
        Assert.Equal([AwardStatus.Received], container.Resolve<TitleCenter>().GetAllTitleAndStatus().Values.Distinct());
    }
}
