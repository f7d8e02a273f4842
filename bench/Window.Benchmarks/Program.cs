using System.Globalization;

namespace Window.Benchmarks;

/// <summary>
/// One side of the window benchmark, in a process of its own: the app itself with its command line, or the bare
/// program drawing a scene read off the app's dump; either way a report of the frames is written when the window
/// closes. compare.py runs both sides, interleaved, and prints the table.
/// </summary>
public static class Program
{
    private const string Usage = """
        Usage:
          Tallowmere.Window.Benchmarks app --report FILE [--steady N] -- <the app's options>
          Tallowmere.Window.Benchmarks bare --report FILE [--steady N] --scene DUMP --frames N
        The report gives the frames drawn, the first frame's time after the process started and the bytes allocated
        per frame over the last N frames before quitting (--steady, default 240).
        """;

    private const int DefaultSteadyFrames = 240;

    public static int Main(string[] args)
    {
        if (args.Length < 1 || args[0] is not ("app" or "bare"))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        var split = Array.IndexOf(args, "--");
        var own = split < 0 ? args[1..] : args[1..split];
        var report = Option(own, "--report") ?? throw new ArgumentException("--report is needed");
        var steady = Option(own, "--steady") is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : DefaultSteadyFrames;
        FrameProbe? probe = null;
        int exitCode;
        if (args[0] == "app")
        {
            exitCode = Host.Program.Run(split < 0 ? [] : args[(split + 1)..], game =>
            {
                probe = new FrameProbe(game);
                game.Components.Add(probe);
            });
        }
        else
        {
            var scene = SceneList.Read(Option(own, "--scene") ?? throw new ArgumentException("--scene is needed"));
            var frames = int.Parse(Option(own, "--frames") ?? throw new ArgumentException("--frames is needed"), CultureInfo.InvariantCulture);
            using var game = new BareGame(scene, frames);
            probe = new FrameProbe(game);
            game.Components.Add(probe);
            game.Run();
            exitCode = 0;
        }
        File.WriteAllText(report, probe?.Report(steady) ?? "");
        return exitCode;
    }

    private static string? Option(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
