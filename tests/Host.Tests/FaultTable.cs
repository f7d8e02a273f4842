using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;
using Tallowmere.Server.Faults;
using Tallowmere.Server.State;

namespace Host.Tests;

/// <summary>
/// What a fault run left, the client's side beside the server's: the hub's totals after the last grab against the
/// saved player, the grabs each side counted (the client's from its engine log, one line per grab post), what went
/// wrong in the app's processes and logs, and what was left open or busy over the hub.
/// </summary>
public sealed record FaultTable(
    (BigInteger Client, BigInteger Server) Coin,
    (BigInteger Client, BigInteger Server) Mp,
    (BigInteger Client, BigInteger Server) Diamond,
    (long Client, long Server) Grabs,
    GrabPosts Posts,
    IReadOnlyDictionary<RandomFaultKind, int> Faults,
    int Crashes,
    int Exceptions,
    int CrashReports,
    int GrabsLeftUnsettled,
    int GrabsDropped,
    (bool Adverts, bool PopUps, bool GrabPosts) QueuesBusy,
    bool AdvertsHeldAfterFailedPost,
    int TipsOpen,
    int PopUpsOpen,
    bool LastGrabCredited,
    bool InTheHub)
{
    /// <summary>Where the failed run's scripts, dumps and logs were kept; null while the run is still going.</summary>
    public string? Folder { get; init; }

    private const string Bar = "UI Root/Main/Bar/";

    /// <summary>
    /// The server applied every grab the client was told of once: no fewer than it confirmed, and no more than that
    /// and the grabs whose post was still in doubt when a launch ended.
    /// </summary>
    public bool GrabsAgree => Grabs.Server >= Grabs.Client && Grabs.Server <= Grabs.Client + Posts.LeftInDoubt;

    public int QueuesLeftBusy => (QueuesBusy.Adverts ? 1 : 0) + (QueuesBusy.PopUps ? 1 : 0) + (QueuesBusy.GrabPosts ? 1 : 0);

    /// <summary>Every currency the same on both sides, no grab counted twice, nothing crashed or escaped into the frame loop, nothing left open or busy.</summary>
    public bool LosesNothing =>
        Coin.Client == Coin.Server && Mp.Client == Mp.Server && Diamond.Client == Diamond.Server && GrabsAgree &&
        Crashes == 0 && Exceptions == 0 && QueuesLeftBusy == 0 && TipsOpen == 0 && PopUpsOpen == 0 && InTheHub;

    public bool Passes => LosesNothing && LastGrabCredited;

    public static FaultTable Of(IReadOnlyList<HostRun> launches, UserRecord? user, string before, string after, string crashLog,
        RandomFaults faults)
    {
        var player = user?.Player ?? new PlayerRecord();
        var lines = launches.SelectMany(launch => launch.Errors.Split('\n')).ToList();
        var posts = GrabPosts.Of(launches.Select(launch => launch.Output));
        return new FaultTable(
            (Total(after, "Payment"), player.Coin),
            (Total(after, "Magic"), player.Mp),
            (Total(after, "Diamond"), player.Diamond),
            (posts.Applied, user?.CaughtHeroes.Values.Sum(count => (long)count) ?? 0),
            posts,
            faults.Drawn,
            launches.Count(launch => launch.ExitCode != 0),
            lines.Count(line => line.StartsWith("[exception]", StringComparison.Ordinal)),
            crashLog.Split('\n').Count(line => line.Contains("Exception:", StringComparison.Ordinal)),
            crashLog.Split('\n').Count(line => line.Contains("left unsettled", StringComparison.Ordinal)),
            crashLog.Split('\n').Count(line => line.Contains("dropped after a lost post", StringComparison.Ordinal)),
            (Busy(after, "adverts") && !HeldAfterFailedPost(after), Busy(after, "pop-ups"), Busy(after, "grab posts")),
            HeldAfterFailedPost(after),
            Tips(after),
            TopNodes(after).Count(name => name is "SpiritInfo" or "TitlePop" or "TrophyPop"),
            Total(after, "Payment") + Total(after, "Magic") > Total(before, "Payment") + Total(before, "Magic"),
            after.Contains("UI Root/Main ", StringComparison.Ordinal));
    }

    /// <summary>A queue the hub or the relic describes in the dump as holding items or busy; one not there at all counts as busy.</summary>
    private static bool Busy(string dump, string queue)
    {
        var match = Regex.Match(dump, $@"{Regex.Escape(queue)} (?<waiting>\d+) waiting, (?<state>busy|idle)");
        return !match.Success || match.Groups["waiting"].Value != "0" || match.Groups["state"].Value == "busy";
    }

    /// <summary>
    /// The advert queue held by the own relic after its outcome post failed: busy by design until the spirit condition
    /// next changes (a speed-up ending, the relic filling up with spirits or making room again), not stuck.
    /// </summary>
    private static bool HeldAfterFailedPost(string dump) =>
        dump.Contains(Script.Ui.Relic.Spawn.HeldAfterFailedPost, StringComparison.Ordinal);

    /// <summary>Tips open anywhere, over the hub or over the relic.</summary>
    private static int Tips(string dump) =>
        dump.Split('\n').Select(line => line.TrimStart().Split("  ")[0])
            .Count(path => path.StartsWith("UI Root/", StringComparison.Ordinal) && path.Split('/')[^1] is "Tip" or "Tip2" or "Tip3");

    /// <summary>The names of the windows right under the UI root.</summary>
    private static IEnumerable<string> TopNodes(string dump) =>
        dump.Split('\n').Where(line => line.StartsWith("  UI Root/", StringComparison.Ordinal))
            .Select(line => line[10..].Split("  ")[0]).Where(name => !name.Contains('/'));

    private static BigInteger Total(string dump, string cell)
    {
        var line = dump.Split('\n').Select(raw => raw.TrimStart()).FirstOrDefault(raw => raw.StartsWith(Bar + cell + "/Label ", StringComparison.Ordinal));
        if (line == null) return -1;
        var quoted = line[(line.IndexOf('"') + 1)..line.LastIndexOf('"')];
        return BigInteger.Parse(quoted.Replace(",", ""), CultureInfo.InvariantCulture);
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        text.AppendLine("| what | client | server |");
        text.AppendLine("| --- | ---: | ---: |");
        Row(text, "coins", Coin.Client, Coin.Server);
        Row(text, "magic points", Mp.Client, Mp.Server);
        Row(text, "diamonds", Diamond.Client, Diamond.Server);
        Row(text, "grabs of the own relic: credited by a reply or a check (client's log) / applied (server's caught spirits)", Grabs.Client, Grabs.Server);
        Row(text, "grabs whose post was still in doubt when a launch ended (client's log)", Posts.LeftInDoubt, "");
        Row(text, "grabs credited on a visit (client's log)", Posts.VisitApplied, "");
        Row(text, "posts refused: grab posts the server refused (client's log) / calls whose connection was dropped (server's faults)",
            Posts.Refused, Faults[RandomFaultKind.Refused]);
        Row(text, "grab posts retried: never sent / in doubt and found unapplied (client's log)", $"{Posts.NeverSent} / {Posts.SentAgainAfterDoubt}", "");
        Row(text, "faults drawn: refused / late / empty / malformed / 500",
            "", string.Join(" / ", Enum.GetValues<RandomFaultKind>().Select(kind => Faults[kind])));
        Row(text, "grab posts left unsettled / grabs dropped (crash log)", $"{GrabsLeftUnsettled} / {GrabsDropped}", "");
        Row(text, "crashes (launches that did not end with 0)", Crashes, "");
        Row(text, "exceptions in the engine log / in the crash log", $"{Exceptions} / {CrashReports}", "");
        Row(text, "queues left busy: adverts / pop-ups / grab posts", $"{Flag(QueuesBusy.Adverts)} / {Flag(QueuesBusy.PopUps)} / {Flag(QueuesBusy.GrabPosts)}", "");
        Row(text, "advert queue held after a failed outcome post, until the spirit condition changes (by design, not stuck)",
            Flag(AdvertsHeldAfterFailedPost), "");
        Row(text, "tips left open / pop-ups left open", $"{TipsOpen} / {PopUpsOpen}", "");
        Row(text, "in the hub at the end, a last grab credited", $"{InTheHub}, {LastGrabCredited}", "");
        text.AppendLine(Passes ? "PASS" : $"FAIL (kept in {Folder})");
        return text.ToString();
    }

    private static int Flag(bool busy) => busy ? 1 : 0;

    private static void Row(StringBuilder text, string what, object client, object server) =>
        text.AppendLine(CultureInfo.InvariantCulture, $"| {what} | {client} | {server} |");
}
