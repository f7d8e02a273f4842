/*
 * Tests the hub's repository directly, with no view: show data, title polling, play time and
 * listener registration. Each test logs in through HubFixture, changes the fixture's tables,
 * replies or clock, calls the repository, and reads the result or the centers behind it. Log in
 * before polling, because the login decides which titles already count as known. Expected values
 * rest on the fixture's numbers, such as name 1000 + id and answer 2000 + id for a title.
 */
using System.Numerics;
using Script.Data;
using Script.Data.Main;
using Script.Source;
using Script.Source.Backend.Api;
using Script.Tests.Relic;
using Script.Tests.Support;
using Script.Tools;
using Script.Ui;

namespace Script.Tests.Relic.Main;

public sealed class MainRepositoryTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no titles, listeners or clock
    /// steps carry over.
    /// </summary>
    private readonly HubFixture hub = new(new RelicFixture());

    /// <summary>
    /// The frame table holds frame 1 alone, so both 0 and the unlisted 7 must fall back to the
    /// empty sprite name.
    /// </summary>
    public static TheoryData<string[], uint, string> ShowDataCases => new()
    {
        { [], 0, Constant.EMPTY_SPRITE_NAME },
        { ["first", "second"], 1, "Frame01" },
        { ["only"], 7, Constant.EMPTY_SPRITE_NAME },
    };

    [Theory]
    [MemberData(nameof(ShowDataCases))]
    public void Show_data_gives_the_board_in_order_and_the_frame_or_none(string[] board, uint frameId, string frame)
    {
        hub.Login();
        hub.Relic.Player.GetPlayer().FrameId = frameId;
        // Keys run against the order of the texts: of two, "first" gets key "2" and "second" key
        // "1". A repository that sorted the keys upwards would return them the wrong way round and
        // fail.
        hub.Board = board.Select((text, i) => (Key: (board.Length - i).ToString(System.Globalization.CultureInfo.InvariantCulture), text))
            .ToDictionary(pair => pair.Key, pair => pair.text);

        var data = hub.Repository.GetMainShowData().Read().GetOrThrow();

        Assert.Equal(board, data.Messages);
        Assert.Equal(frame, data.FrameSpriteName);
    }

    /// <summary>
    /// The paths follow from the fixture's rate, (id - 1) % 3 + 1: title 4 has rate 1 and so
    /// TITLE_ONE, and titles 8 to 12 have rates 2, 3, 1, 2, 3.
    /// </summary>
    public static TheoryData<uint[], uint[], string[]> PollCases => new()
    {
        // Titles the login delivered never pop up.
        { [1, 2], [1, 2], [] },
        // The fourth title of a trophy: its pop-up, then the trophy's Bronze.
        { [1, 2, 3], [1, 2, 3, 4], [TemplatePath.TITLE_ONE, TemplatePath.BRONZE] },
        // From seven titles to twelve in one poll: one pop-up per title, then Gold alone.
        { [1, 2, 3, 4, 5, 6, 7], Enumerable.Range(1, 12).Select(id => (uint)id).ToArray(),
            [TemplatePath.TITLE_TWO, TemplatePath.TITLE_THREE, TemplatePath.TITLE_ONE, TemplatePath.TITLE_TWO, TemplatePath.TITLE_THREE, TemplatePath.GOLD] },
        // A title the table lacks, or of a rate no pop-up has, takes nothing down with it.
        { [], [1, 99, 2], [TemplatePath.TITLE_ONE, TemplatePath.TITLE_TWO] },
        { [], [HubFixture.RateFourTitle, 3], [TemplatePath.TITLE_THREE] },
    };

    [Theory]
    [MemberData(nameof(PollCases))]
    public void A_poll_pops_up_the_titles_new_to_the_game_state_then_the_trophies_risen(uint[] known, uint[] reply, string[] paths)
    {
        hub.Login(known);
        hub.Webs.Titles.AddRange(reply);

        var pops = hub.Repository.PollingTitle().Read().GetOrThrow();

        Assert.Equal(paths, pops.Select(pop => pop.ViewPath));
        // Titles 99 and 13 must not be stored as owned either. Both sides are sorted because the
        // order in the center is not part of the rule.
        Assert.Equal(reply.Where(id => id != 99 && id != HubFixture.RateFourTitle).Order(), hub.Titles.GetAllTitleId().Order());
    }

    [Fact]
    public void A_title_pop_up_shows_its_name_and_answer_and_a_trophy_its_level_and_name()
    {
        hub.Login(1, 2, 3);
        hub.Webs.Titles.AddRange([1, 2, 3, 4]);

        var pops = hub.Repository.PollingTitle().Read().GetOrThrow();

        Assert.Equal(new AchievementPopShowData(TemplatePath.TITLE_ONE, StringResource.GetString(1004), 2004), pops[0]);
        Assert.Equal(new AchievementPopShowData(TemplatePath.BRONZE,
            StringResource.GetString(Rs.String.BRONZE_TEXT) + "-" + StringResource.GetString(HubFixture.TrophyName), 0), pops[1]);
    }

    /// <summary>
    /// Title 99 is never stored, so the second poll meets it again as new; the single crash line
    /// shows that the report is not repeated with each poll. The second poll is empty because title
    /// 1 became known in the first.
    /// </summary>
    [Fact]
    public void A_title_the_table_lacks_stays_unknown_and_reaches_the_crash_log_once()
    {
        hub.Login();
        hub.Webs.Titles.AddRange([99, 1]);

        hub.Repository.PollingTitle().Read().GetOrThrow();
        var second = hub.Repository.PollingTitle().Read().GetOrThrow();

        Assert.Empty(second);
        Assert.DoesNotContain(99u, hub.Titles.GetAllTitleId());
        Assert.Single(hub.Relic.CrashLines, line => line.Contains("99", StringComparison.Ordinal));
    }

    /// <summary>
    /// A clock set back by 75 seconds must post 0, not a negative time, and leave the player's
    /// total as it was.
    /// </summary>
    [Theory]
    [InlineData(75, 75)]
    [InlineData(-75, 0)]
    public void The_play_time_counts_the_seconds_since_the_start_and_none_when_the_clock_went_back(int passed, int posted)
    {
        hub.Login();
        var before = hub.Relic.Player.GetPlayer().TotalPlaytime;
        hub.Relic.Clock.Advance(passed);

        hub.Repository.PostLoginTime();

        // Assert.Single also proves that no other call was recorded on this web.
        Assert.Equal($"PostPlayTime {posted}", Assert.Single(hub.Relic.Web.Calls));
        Assert.Equal(before + posted, hub.Relic.Player.GetPlayer().TotalPlaytime);
    }

    [Fact]
    public void Unregistering_takes_every_listener_and_callback_of_the_hub_out_of_the_centers()
    {
        hub.Login();
        var totals = new CoinTotals();
        var told = new List<string>();
        hub.Repository.RegisterMainListener(totals, totals, shown => told.Add($"partner {shown}"), end => told.Add($"buff {end}"),
            news => told.Add($"notice {news}"), shown => told.Add($"dlc {shown}")).Read().GetOrThrow();
        hub.Repository.ChangePayment(PaymentType.None, PaymentType.Dlc1, totals);
        // Registering may itself report current values, so both records are emptied here; whatever
        // they hold at the end arrived after the unregistering.
        told.Clear();
        totals.Told.Clear();

        hub.Repository.UnregisterMainListener();
        // GetPayment changes the player's amount; it is not a read. These calls stir the centers
        // one by one, with Dlc1 covering the listener that ChangePayment added after the main
        // registration.
        hub.Relic.Player.GetPayment(PaymentType.Dlc1, 5);
        hub.Relic.Player.GetPayment(PaymentType.Mp, 5);
        hub.Relic.Groups.SetBuffEndTimestamp(SteppingClockEnd);
        hub.Notices.FetchMailAndAnnouncement([new MailBody { Uid = 1 }], []);
        hub.Relic.Partners.BuyPartner(new PartnerBody { Id = 1201, Uid = 901 }, hub.Relic.PartnerRows, out _);

        Assert.Empty(told);
        Assert.Equal(new List<BigInteger>(), totals.Told);
    }

    /// <summary>
    /// The new type must be refused before the old listener is removed. Otherwise the exception
    /// would leave the label with no source, and the 3 coins paid in afterwards would go unheard.
    /// </summary>
    [Fact]
    public void Changing_the_payment_to_a_type_without_a_total_keeps_the_label_on_the_old_one()
    {
        hub.Login();
        var totals = new CoinTotals();
        hub.Repository.ChangePayment(PaymentType.None, PaymentType.Coin, totals);
        totals.Told.Clear();

        Assert.Throws<ArgumentOutOfRangeException>(() => hub.Repository.ChangePayment(PaymentType.Coin, PaymentType.Attack, new CoinTotals()));
        hub.Relic.Player.GetPayment(PaymentType.Coin, 3);

        // Exactly one report: none would mean the Coin listener was lost, two that it was
        // registered twice.
        Assert.Single(totals.Told);
    }

    private static uint SteppingClockEnd => Centers.SteppingClock.StartSeconds + 100;
}
