/*
 * Checks how PlayerInfoRepository puts together the profile's frame, totals, icon and trophies
 * from what the centers hold and what the tables say. The constructor joins real centers to small
 * fixed tables; each test logs its data into the centers and reads the show data once.
 * PlayerCenter and the repository share one stepping clock, so the play time can be moved on
 * exactly.
 */
using Script.Data.PlayerInfo;
using Script.Source.Backend.Api;
using Script.Source.Game;
using Script.Tests.Backend;
using Script.Tests.Centers;
using Script.Tests.Relic;
using Script.Tests.Support;
using TallowmereTable.TableData;

namespace Script.Tests.Profile;

/// <summary>
/// What the profile shows, from real centers and small tables: heroes 1 and 2, frame 5, trophy 1 over titles 1 to 12
/// and trophy 2 over titles 13 to 24. The player has played 1000 s before this run.
/// </summary>
public sealed class PlayerInfoShowDataTests
{
    private readonly SteppingClock clock = new();
    private readonly PlayerCenter player;
    private readonly SpawnCenter spawn = new(new Script.Tools.PowerController(), new NullCrashReporter());
    private readonly TitleCenter titles = new();
    private readonly PlayerInfoRepository repository;

    public PlayerInfoShowDataTests()
    {
        player = new PlayerCenter(clock);
        var heroes = new FixedTable<HeroTableData>(new()
        {
            [1] = new HeroTableData { Id = 1, Icon = "Icon_Hero001" }, [2] = new HeroTableData { Id = 2, Icon = "Icon_Hero002" },
        });
        var trophies = new FixedTable<TrophyTableData>(new() { [1] = Trophy(1, 1), [2] = Trophy(2, 13) });
        var frames = new FixedTable<FrameTableData>(new() { [5] = new FrameTableData { Id = 5, Icon = "Frame05" } });
        // The four null arguments are not needed to read the show data, which is all these tests
        // do; a test that needs one of them must pass a real object.
        repository = new PlayerInfoRepository(player, spawn, titles, new FrameCenter(), new ThemeCenter(), heroes,
            new FixedTable<TitleTableData>([]), trophies, frames, new FixedTable<ThemeTableData>([]), new FixedApiSetting(),
            null!, null!, null!, null!, clock);
    }

    /// <summary>
    /// The twelve titles run on from the first: with 13, Title1 is 13 and Title12 is 13 + 11 = 24.
    /// The cast is needed because adding to an int gives an int.
    /// </summary>
    private static TrophyTableData Trophy(ushort id, int first)
    {
        ushort T(int k) => (ushort)(first + k);
        return new TrophyTableData
        {
            Id = id, LockIcon = $"Trophy0{id}_Lock", BronzeIcon = $"Trophy0{id}_Bronze", SilverIcon = $"Trophy0{id}_Silver", GoldIcon = $"Trophy0{id}_Gold",
            Title1 = T(0), Title2 = T(1), Title3 = T(2), Title4 = T(3), Title5 = T(4), Title6 = T(5),
            Title7 = T(6), Title8 = T(7), Title9 = T(8), Title10 = T(9), Title11 = T(10), Title12 = T(11),
        };
    }

    /// <summary>
    /// Frame 0 means none is chosen, 5 has a row, and 9 is chosen but has no row; the last must
    /// show "None" and not fail.
    /// </summary>
    [Theory]
    [InlineData(0u, "None")]
    [InlineData(5u, "Frame05")]
    [InlineData(9u, "None")]
    public void A_frame_without_a_row_shows_no_frame(uint frameId, string sprite)
    {
        // Hero 1 has a row, so the frame is the only part that differs between the cases.
        player.Login(new PlayerBody { HeadIconId = 1, CurrentFrameId = frameId });

        Assert.Equal(sprite, repository.GetPlayerInfoShowData().ReadValue().PlayerFrame.SpriteName);
    }

    [Fact]
    public void The_totals_count_catches_and_kinds_the_play_time_runs_on_and_trophies_show_the_level_their_titles_reach()
    {
        player.Login(new PlayerBody { HeadIconId = 2, TotalPlayTime = 1000 });
        spawn.Login([], [new HeroBody { Id = 1, Amount = 3 }], new Dictionary<uint, ContainerTableData>());
        // Four titles fall to trophy 1 and three to trophy 2, on either side of the step to
        // bronze.
        titles.Login(0, [1, 2, 3, 4, 13, 14, 15]);
        clock.Advance(60);

        var shown = repository.GetPlayerInfoShowData().ReadValue();

        // Three catches of one hero count as 3 in total but 1 kind. The play time is 1000 + 60
        // seconds, and the icon follows the chosen head icon, hero 2, not the hero caught.
        Assert.Equal((3, 1, 1060L, "Icon_Hero002"), (shown.TotalGrabAmount, shown.TotalSpiritKind, shown.TotalLoginTime, shown.PlayerIcon.SpriteName));
        // Four titles reach bronze, while three still show the lock.
        Assert.Equal(new Dictionary<uint, string> { [1] = "Trophy01_Bronze", [2] = "Trophy02_Lock" }, shown.Trophies);
    }
}
