/*
 * Reads the dumps of two launches on the busy relic and compares counts, labels and totals between
 * moments of play. The fixture runs both launches once before the tests, which only read its
 * files. The helpers at the end turn dump text into values: Numbers extracts the amounts, Totals
 * and Amount pick from them, and Monster and Count look at node names and components.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Host.Tests;

public sealed partial class BusyRelicTests(BusyRelicRun run) : IClassFixture<BusyRelicRun>
{
    /// <summary>The hub's labels of the relic's own currency, the magic points and the diamonds.</summary>
    private static readonly string[] Currencies = ["UI Root/Main/Bar/Payment/Label", "UI Root/Main/Bar/Magic/Label", "UI Root/Main/Bar/Diamond/Label"];
    /// <summary>
    /// Ends in a slash, so node names are appended to it directly.
    /// </summary>
    private const string Screen = "UI Root/Relic/";

    [DisplayFact]
    public void The_busy_player_enters_the_kitchen_with_its_spirits_buffs_pet_and_monster()
    {
        Assert.True(run.Play is { ExitCode: 0 }, run.Play?.ToString());
        var entered = run.Dump("entered.txt");

        Assert.Equal(15, Count(entered, "  HeroBehaviour"));
        Assert.Equal(5, Count(entered, "  BuffBehaviour"));
        Assert.Equal(1, Count(entered, "  PetBehaviour"));
        Assert.Equal(1, Count(entered, "  MonsterBehaviour"));
    }

    [DisplayFact]
    public void The_coin_offer_asks_within_the_screen_plays_its_video_and_pays_after_it()
    {
        Assert.True(run.Play is { ExitCode: 0 }, run.Play?.ToString());

        // The button's box must lie wholly inside the 720 by 1280 screen; a right edge at 720
        // still passes, one at 721 fails.
        var watch = DumpLine.Find(run.Dump("offered.txt"), Screen + "Tip2/Panel/PositiveButton").Box!.Value;
        Assert.True(watch is { X: >= 0, Y: >= 0, Right: <= 720, Bottom: <= 1280 }, $"the watch button lies at {watch}");
        Assert.Contains("SimulatedVideo/Screen ", run.Dump("video.txt"));
        Assert.DoesNotContain("SimulatedVideo/Screen ", run.Dump("awarded.txt"));
        var award = Amount(DumpLine.Find(run.Dump("awarded.txt"), Screen + "Tip/Panel/MessageWindow/Message").Details);
        Assert.Equal(500, award);
        // The closing space matters: without it the path would also match Tip2, the offer window.
        Assert.DoesNotContain(Screen + "Tip ", run.Dump("paid.txt"));
    }

    [DisplayFact]
    public void A_drag_over_the_spirits_fells_the_monster_and_the_next_one_comes()
    {
        Assert.True(run.Play is { ExitCode: 0 }, run.Play?.ToString());

        var first = Monster(run.Dump("entered.txt"));
        var next = Monster(run.Dump("fought.txt"));

        // Monsters are told apart by node name, so a changed name is what shows that the first one
        // fell and another took its place.
        Assert.NotEqual(first, next);
        Assert.True(Totals("fought.txt")[0] > Totals("entered.txt")[0], "the relic's currency did not rise");
    }

    [DisplayFact]
    public void The_totals_at_the_end_are_the_servers()
    {
        Assert.True(run.Relaunch is { ExitCode: 0 }, run.Relaunch?.ToString());

        // Compares all three currencies element by element, as shown at the end of play and after
        // a fresh login.
        Assert.Equal(Totals("fought.txt"), Totals("relaunched.txt"));
    }

    /// <summary>
    /// Keeps the order of Currencies, so index 0 is the relic's own currency. The first number of
    /// each label is taken, and a label without digits throws.
    /// </summary>
    private List<long> Totals(string dump) => [.. Currencies.Select(label => Numbers(DumpLine.Find(run.Dump(dump), label).Details)[0])];

    /// <summary>
    /// Takes the last number, so earlier figures in the message are ignored.
    /// </summary>
    private static long Amount(string message) => Numbers(message)[^1];

    /// <summary>
    /// Commas are dropped before parsing, so "1,500" gives 1500; text without digits gives an empty
    /// list.
    /// </summary>
    private static List<long> Numbers(string text) =>
        [.. NumberPattern().Matches(text).Select(match => long.Parse(match.Value.Replace(",", ""), CultureInfo.InvariantCulture))];

    private static string Monster(string dump) => MonsterPattern().Match(dump) is { Success: true } match
        ? match.Groups[1].Value
        : throw new Xunit.Sdk.XunitException($"no monster in the dump:\n{dump}");

    /// <summary>
    /// The marker must end the line, and its two leading spaces keep a longer component name with
    /// the same ending from counting.
    /// </summary>
    private static int Count(string dump, string marker) => dump.Split('\n').Count(line => line.EndsWith(marker, StringComparison.Ordinal));

    [GeneratedRegex(@"\d[\d,]*")]
    private static partial Regex NumberPattern();

    [GeneratedRegex(@"Monster/Here/(\w+)  MonsterBehaviour")]
    private static partial Regex MonsterPattern();
}
