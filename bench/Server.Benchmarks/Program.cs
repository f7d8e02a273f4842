using System.Globalization;

namespace Server.Benchmarks;

/// <summary>
/// The cost of a write as the number of users grows: a play-time post and a multi-grab of a full relic, timed over
/// HTTP against two servers in this process, one over a data folder of 10 users and one over 10,000. The two are
/// asked in turn, one request each, so that whatever else the machine does weighs on both alike.
/// </summary>
public static class Program
{
    private const int WarmUp = 100;
    private const int PlayTimePosts = 3000;
    private const int MultiGrabs = 1000;
    private static readonly int[] Crowds = [10, 10_000];

    public static async Task<int> Main()
    {
        // One clock for both: a relic's spawn clock is kept with it, and a clock behind it would stop its spawns.
        var clock = new SteppingClock();
        var folders = Crowds.Select(_ => Path.Combine(Path.GetTempPath(), "server-bench-" + Guid.NewGuid().ToString("N"))).ToList();
        var servers = new List<BenchServer>();
        try
        {
            for (var i = 0; i < Crowds.Length; i++)
            {
                Console.Error.WriteLine($"seeding {Crowds[i]} users");
                CrowdSeeder.Seed(folders[i], Crowds[i] - 1);
                servers.Add(await BenchServer.StartAsync(folders[i], clock));
            }

            var playTime = await InTurnAsync(servers, PlayTimePosts, server => server.PlayTimeAsync());
            var multiGrab = await InTurnAsync(servers, MultiGrabs, server => server.MultiGrabAsync());
            Report([("play-time post", playTime), ("multi-grab of 15 spirits", multiGrab)]);
        }
        finally
        {
            foreach (var server in servers)
            {
                await server.DisposeAsync();
            }

            foreach (var folder in folders.Where(Directory.Exists))
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        return 0;
    }

    /// <summary>The timings of each server, the servers asked in turn; the warm-up's are dropped.</summary>
    private static async Task<List<double>[]> InTurnAsync(List<BenchServer> servers, int count, Func<BenchServer, Task<double>> call)
    {
        var samples = servers.Select(_ => new List<double>()).ToArray();
        for (var i = 0; i < WarmUp + count; i++)
        {
            for (var s = 0; s < servers.Count; s++)
            {
                var took = await call(servers[s]);
                if (i >= WarmUp)
                {
                    samples[s].Add(took);
                }
            }
        }

        return samples;
    }

    private static void Report(IEnumerable<(string Name, List<double>[] Samples)> cases)
    {
        Console.WriteLine($"{"case",-26} {"users",7} {"median ms",10} {"p99 ms",8}");
        var ratios = new List<string>();
        foreach (var (name, samples) in cases)
        {
            for (var i = 0; i < Crowds.Length; i++)
            {
                Console.WriteLine(Invariant($"{name,-26} {Crowds[i],7} {Percentile(samples[i], 0.5),10:F3} {Percentile(samples[i], 0.99),8:F3}"));
            }

            var (median, p99) = (Percentile(samples[^1], 0.5) / Percentile(samples[0], 0.5), Percentile(samples[^1], 0.99) / Percentile(samples[0], 0.99));
            ratios.Add(Invariant($"{name}: {Crowds[^1]} users / {Crowds[0]} users = {median:F2}x median, {p99:F2}x p99"));
        }

        ratios.ForEach(Console.WriteLine);
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static double Percentile(List<double> samples, double fraction)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Min(sorted.Count - 1, Math.Ceiling(fraction * sorted.Count) - 1)];
    }
}
