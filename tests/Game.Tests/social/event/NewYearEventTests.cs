/*
 * Pins the arithmetic and text rules of the New Year event and the way its repository turns server
 * replies into rows. The rule tests call static helpers or small data types directly with numbers
 * on both sides of a limit. The repository tests build a NewYearEventRepository over a fake web
 * and fixed tables of one row or none, so an id outside them stands for unknown data. Bars records
 * the amounts a registered listener is told, in order.
 */
using Platform.Widgets;
using Script.Data.Event;
using Script.Data.Friend;
using Script.Source.Backend.Api;
using Script.Source.Game;
using Script.Tests.Support;
using Script.Tools;
using Script.Ui.Event;
using Script.Ui.Notice;
using Script.Ui.Ranking;
using TallowmereTable.TableData;

namespace Script.Tests.Event;

/// <summary>The New Year bar's levels and count, the ranking's rows, and the remaining time of a mail.</summary>
public sealed class NewYearEventTests
{
    /// <summary>
    /// A level's amount is the total less the total at which that level begins: 109,999 is level 2,
    /// which begins at 10,000, so 99,999. Level 4 begins at 440,000, as 1,319,999 - 879,999 shows.
    /// Level 5 begins at 1,320,000 and its amount stops at 1,680,000, reached at a total of
    /// 3,000,000, so 90,000,000 shows the same.
    /// </summary>
    [Theory]
    [InlineData(9_999, 1u, 9_999u)]
    [InlineData(10_000, 2u, 0u)]
    [InlineData(109_999, 2u, 99_999u)]
    [InlineData(110_000, 3u, 0u)]
    [InlineData(1_319_999, 4u, 879_999u)]
    [InlineData(1_320_000, 5u, 0u)]
    [InlineData(2_999_999, 5u, 1_679_999u)]
    [InlineData(3_000_000, 5u, 1_680_000u)]
    [InlineData(90_000_000, 5u, 1_680_000u)]
    public void Totals_reach_their_level_and_the_last_level_stays_full(long total, uint level, uint amount)
    {
        var bar = new ServerBarShowData(total);

        Assert.Equal((level, amount), (bar.Level, bar.LevelAmount));
    }

    /// <summary>
    /// A step adds the remaining difference times the frame's seconds: with 0.1, 0 becomes 100,
    /// then 100 + 90 = 190, then 190 + 81 = 271, then 343.9, shown as 343.
    /// </summary>
    [Theory]
    [InlineData(0.1, 4, new uint[] { 100, 190, 271, 343 })]
    [InlineData(0.001, 3, new uint[] { 1, 1, 2 })]
    public void The_count_closes_its_share_of_the_difference_each_frame_and_keeps_the_fraction(double frame, int frames, uint[] shown)
    {
        var amount = 0d;
        var seen = new List<uint>();
        for (var i = 0; i < frames; i++)
        {
            amount = EventCount.Step(amount, 1_000, frame);
            // Only the shown number is rounded down; the fraction goes into the next step. With
            // 0.001 the amounts are 1, 1.999 and 2.997, shown as 1, 1 and 2. Feeding the rounded
            // number back would leave the count stuck at 1.
            seen.Add((uint)Math.Floor(amount));
        }

        Assert.Equal(shown, seen);
    }

    /// <summary>
    /// Near the target the speed is a fixed 300 a second: 800 + 300 × 0.001 = 800.3. At 990 a frame
    /// of 0.1 would add 30, so the result is held at the target of 1,000. A target below the
    /// amount, 100 against 500, is taken in one step.
    /// </summary>
    [Theory]
    [InlineData(800.0, 1_000u, 0.001, 800u, 800.3)]
    [InlineData(990.0, 1_000u, 0.1, 1_000u, 1_000.0)]
    [InlineData(500.0, 100u, 0.001, 100u, 100.0)]
    public void The_last_299_count_at_300_a_second_even_in_millisecond_frames_and_a_fall_shows_at_once(
        double from, uint target, double frame, uint floor, double exact)
    {
        var amount = EventCount.Step(from, target, frame);

        Assert.Equal(floor, (uint)Math.Floor(amount));
        // Compared to six decimal places, since sums of doubles such as 800.3 need not be exact.
        Assert.Equal(exact, amount, 6);
    }

    /// <summary>
    /// The last two digits decide before the last one: 111 ends in 11 and takes "th", while 101 and
    /// 21 end in 1 without that and take "st".
    /// </summary>
    [Theory]
    [InlineData(1u, "st")]
    [InlineData(2u, "nd")]
    [InlineData(3u, "rd")]
    [InlineData(4u, "th")]
    [InlineData(11u, "th")]
    [InlineData(12u, "th")]
    [InlineData(13u, "th")]
    [InlineData(21u, "st")]
    [InlineData(22u, "nd")]
    [InlineData(23u, "rd")]
    [InlineData(33u, "rd")]
    [InlineData(111u, "th")]
    [InlineData(101u, "st")]
    public void Ranks_take_the_ending_of_their_last_digit_but_eleven_to_thirteen(uint rank, string suffix) =>
        Assert.Equal(suffix, RankSuffix.Of(rank));

    /// <summary>
    /// The rows lie on either side of the change of colour, 23 hours being red and 49 hours not. A
    /// negative remainder, a mail already ended, must also come out red.
    /// </summary>
    [Theory]
    [InlineData(23 * 3600L, "FF0000")]
    [InlineData(49 * 3600L, "6C7A8D")]
    [InlineData(-5L, "FF0000")]
    public void A_mail_in_its_last_day_or_ended_shows_its_time_in_red(long remain, string colour) =>
        Assert.Equal(colour, MailCell.RemainText(remain).colorString);

    [Fact]
    public void A_bar_destroyed_after_another_registered_leaves_the_new_bar_its_listener()
    {
        var center = new EventCenter();
        var repository = Repository(center, new GetRankResponse());
        var (first, second) = (new Bars(), new Bars());

        repository.RegisterEventListener(first);
        repository.RegisterEventListener(second);
        // The first bar leaves after the second has come, as when a new window opens before the
        // old one is destroyed. Dropping whichever listener is current would silence the second
        // bar.
        repository.UnregisterEventListener(first);
        center.AddFireCracker(12_000);

        // Registering tells a listener the current amount at once, hence the 0 in both lists. The
        // 12,000 added later is level 2 with 12,000 - 10,000 = 2,000, and only the second bar
        // hears it.
        Assert.Equal([0u], first.Amounts);
        Assert.Equal([0u, 2_000u], second.Amounts);
    }

    [Fact]
    public void A_ranking_without_an_own_row_and_a_row_whose_hero_is_unknown_still_reads()
    {
        var reply = new GetRankResponse
        {
            RankList = [new RankBody { Uid = 5, HeadIconId = 1, FrameId = 3, Rank = 1 }, new RankBody { Uid = 6, HeadIconId = 99, FrameId = 8, Rank = 2 }],
            SelfRank = [],
        };

        var data = Repository(new EventCenter(), reply).GetRankShowData().FinishAndDispose().GetOrThrow();

        // An empty own-rank list gives null, not an error. Hero 99 and frame 8 are in neither
        // table, so that row keeps its place with an empty icon and the no-frame sprite.
        Assert.Null(data.SelfRank);
        Assert.Equal([("Hero01", "Frame03"), ("", FriendRows.NoFrameSprite)],
            data.RankList.Select(row => (row.IconSpriteName, row.FrameSpriteName)));
    }

    [Fact]
    public void A_ranked_players_info_shows_the_trophy_level_their_titles_reach_and_offers_no_removal()
    {
        var reply = new GetRankResponse
        {
            RankList = [new RankBody { Uid = 5, Name = "Mira", HeadIconId = 1, TitleList = [11, 12, 13, 14], TotalCoin = 70, Rank = 1 }],
            SelfRank = [],
        };

        var row = Repository(new EventCenter(), reply).GetRankShowData().FinishAndDispose().GetOrThrow().RankList.Single();
        // The dictionary passed here is empty, so "Bronze" can only come from the trophies worked
        // out when the repository made the row from its own table.
        var info = row.GenFriendInfoShowData(new Dictionary<uint, TrophyTableData>());

        Assert.Equal((5u, "Mira", 70, "Bronze", false), (info.Uid, info.Name, (int)info.TotalCoin, info.Trophies[1], info.ShowDeleteButton));
    }

    [Theory]
    [InlineData("[FF0000]Red")]
    [InlineData("Lost[-] text")]
    public void A_name_with_colour_markup_shows_as_it_is(string name)
    {
        var cell = new RankCell
        {
            IconSprite = new SpriteView(), FrameSprite = new SpriteView(), TitleLabel = new Label(), NameLabel = new Label(),
            LastLoginLabel = new Label(), RankLabel = new Label(), FireCrackerLabel = new Label(),
        };

        // Binding must switch markup off on the name label; otherwise a tag inside a player's name
        // could be taken as a colour and vanish from the text.
        cell.OnBind(new RankCellShowData("", "None", 1, name, 0, new ColorSpan("FFFFFF", ""), "", 0, 0, 0, 0, 0, 0, new Dictionary<uint, string>(), 1),
            new ManualClock(DateTimeOffset.UnixEpoch));

        Assert.Equal((name, false), (cell.NameLabel.Text, cell.NameLabel.SupportMarkup));
    }

    /// <summary>
    /// Known ids are hero 1, frame 3 and trophy 1 with titles 11 to 14; the title table is empty.
    /// Tests rely on other ids being missing.
    /// </summary>
    private static NewYearEventRepository Repository(EventCenter center, GetRankResponse rank) => new(center, new FakeNewYearFestivalWeb { Rank = rank },
        new FixedTable<HeroTableData>(new() { [1] = new HeroTableData { Id = 1, Icon = "Hero01" } }),
        new FixedTable<TitleTableData>(new()),
        new FixedTable<TrophyTableData>(new()
        {
            [1] = new TrophyTableData { Id = 1, LockIcon = "Lock", BronzeIcon = "Bronze", Title1 = 11, Title2 = 12, Title3 = 13, Title4 = 14 },
        }),
        new FixedTable<FrameTableData>(new() { [3] = new FrameTableData { Id = 3, Icon = "Frame03" } }));

    private sealed class Bars : IServerBarShowDataListener
    {
        public List<uint> Amounts { get; } = [];

        public void OnServerBarShowDataChanged(ServerBarShowData data) => Amounts.Add(data.LevelAmount);
    }
}
