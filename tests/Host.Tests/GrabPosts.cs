using System.Globalization;
using System.Text.RegularExpressions;

namespace Host.Tests;

/// <summary>
/// What the client's engine logs said of its grab posts, launch by launch: "N grabs of container U posted", then one
/// line of its outcome, "... applied", "... refused, ...", "... never sent, ..." or "... in doubt, ...", and for a doubt
/// settled later "... found applied, M never applied, ...".
/// </summary>
public sealed partial record GrabPosts(long Applied, long VisitApplied, int Refused, int NeverSent, int SentAgainAfterDoubt, long LeftInDoubt)
{
    public static GrabPosts Of(IEnumerable<string> launchOutputs)
    {
        var total = new GrabPosts(0, 0, 0, 0, 0, 0);
        foreach (var output in launchOutputs) total = total.Add(OfLaunch(output));
        return total;
    }

    private static GrabPosts OfLaunch(string output)
    {
        long posted = 0, applied = 0, visitApplied = 0, answered = 0, inDoubt = 0, settled = 0;
        int refused = 0, neverSent = 0, sentAgain = 0;
        foreach (Match line in PostLine().Matches(output))
        {
            var count = long.Parse(line.Groups["count"].Value, CultureInfo.InvariantCulture);
            var outcome = line.Groups["outcome"].Value;
            if (line.Groups["target"].Value == "visit")
            {
                if (outcome == "applied") visitApplied += count;
                continue;
            }
            if (outcome == "posted") posted += count;
            else if (outcome == "applied") applied += count;
            else if (outcome.StartsWith("refused", StringComparison.Ordinal)) refused++;
            else if (outcome.StartsWith("never sent", StringComparison.Ordinal)) neverSent++;
            else if (outcome.StartsWith("in doubt", StringComparison.Ordinal)) inDoubt += count;
            else if (FoundApplied().Match(outcome) is { Success: true } found)
            {
                var unapplied = long.Parse(found.Groups["unapplied"].Value, CultureInfo.InvariantCulture);
                settled += count + unapplied;
                if (unapplied > 0) sentAgain++;
                applied += count;
                continue;
            }
            if (outcome != "posted") answered += count;
        }
        // What a launch still waited for when it ended, a reply or a check of a doubt, lives in the app's memory only:
        // the server may have applied it, and this side will never know.
        return new GrabPosts(applied, visitApplied, refused, neverSent, sentAgain, posted - answered + inDoubt - settled);
    }

    private GrabPosts Add(GrabPosts other) => new(
        Applied + other.Applied, VisitApplied + other.VisitApplied, Refused + other.Refused, NeverSent + other.NeverSent,
        SentAgainAfterDoubt + other.SentAgainAfterDoubt, LeftInDoubt + other.LeftInDoubt);

    [GeneratedRegex(@"^(?<count>\d+) grabs of (?<target>container|visit) \d+ (?<outcome>.+?)\r?$", RegexOptions.Multiline)]
    private static partial Regex PostLine();

    [GeneratedRegex(@"^found applied, (?<unapplied>\d+) never applied")]
    private static partial Regex FoundApplied();
}
