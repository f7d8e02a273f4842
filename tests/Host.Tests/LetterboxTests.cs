using System.Diagnostics;

namespace Host.Tests;

/// <summary>The window resized by hand: the logical screen scaled to fit, centred, with black bars on the sides that do not fit; the demo draws into the screen up to its corners, never black.</summary>
public class LetterboxTests
{
    private const string HostTitle = "Tallowmere";
    private const int LaunchWidth = 540;
    private const int LaunchHeight = 960;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly (int R, int G, int B) Bar = (0, 0, 0);

    [DisplayFact]
    public async Task A_resized_window_shows_the_whole_screen_between_black_bars()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"tallowmere-letterbox-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        try
        {
            var script = Path.Combine(folder, "idle.txt");
            File.WriteAllText(script, "wait 40\nquit\n");
            var processId = new TaskCompletionSource<int>();
            var run = Task.Run(() => HostRun.Start(HostRun.TimeLimit, processId.SetResult,
                "--demo", "--fixed-delta", "--script", script, "--data-dir", Path.Combine(folder, "data")));
            // A run that fails before its process starts never tells its id: the search then reports the run's end.
            await Task.WhenAny(processId.Task, run);
            using var window = await FindWindow(run, processId.Task.IsCompletedSuccessfully ? processId.Task.Result : 0);
            // (window size, the logical screen's place in it): 720 by 1280 scaled by the smaller of the two ratios.
            (int Width, int Height, ScreenBox Screen)[] cases =
            [
                (LaunchWidth, LaunchHeight, new ScreenBox(0, 0, LaunchWidth, LaunchHeight)),
                (800, 700, new ScreenBox(203, 0, 394, 700)),
                (600, 1300, new ScreenBox(0, 116, 600, 1067)),
            ];
            foreach (var (width, height, screen) in cases)
            {
                window.Resize(width, height);
                var pixels = await Shown(window, width, height, screen);
                foreach (var (x, y) in Corners(screen))
                    Assert.True(pixels[y, x] != Bar, $"at {width}x{height} the screen's corner ({x},{y}) is a bar's black");
                foreach (var (x, y) in JustOutside(screen, width, height))
                    Assert.True(pixels[y, x] == Bar, $"at {width}x{height} ({x},{y}) beside the screen {screen} is {pixels[y, x]}, not a bar");
            }
            var result = await run;
            Assert.True(result.ExitCode == 0, $"the demo run failed: {result}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static async Task<X11Window> FindWindow(Task<HostRun> run, int processId)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience && !run.IsCompleted)
        {
            // The app's window once it stands at its starting size: an earlier one may come and go while the device starts.
            if (X11Window.Find(HostTitle, processId) is { } window)
            {
                if (window.Size == (LaunchWidth, LaunchHeight)) return window;
                window.Dispose();
            }
            await Task.Delay(200);
        }
        Assert.Fail(run.IsCompleted ? $"the app ended before its window was found: {await run}" : "the app's window did not appear");
        return null!;
    }

    /// <summary>The window's pixels once it has been drawn at its new size: its first and last columns and rows as wanted.</summary>
    private static async Task<(int R, int G, int B)[,]> Shown(X11Window window, int width, int height, ScreenBox screen)
    {
        var clock = Stopwatch.StartNew();
        var pixels = new (int R, int G, int B)[0, 0];
        while (clock.Elapsed < Patience)
        {
            // The windows of tests running beside this one open over it: on top, it shows its own next frame.
            window.Raise();
            await Task.Delay(300);
            if (window.Size != (width, height)) continue;
            pixels = window.Capture();
            // A frame drawn while the window is still settling shows the old layout: wait for the new one whole.
            if (Corners(screen).All(p => pixels[p.Y, p.X] != Bar) && JustOutside(screen, width, height).All(p => pixels[p.Y, p.X] == Bar))
                return pixels;
        }
        return pixels.Length > 0 ? pixels : window.Capture();
    }

    private static (int X, int Y)[] Corners(ScreenBox screen) =>
        [(screen.X + 1, screen.Y + 1), (screen.Right - 2, screen.Y + 1), (screen.X + 1, screen.Bottom - 2), (screen.Right - 2, screen.Bottom - 2)];

    /// <summary>Two pixels past each edge the screen does not reach: the scaled screen's last column or row may be half covered.</summary>
    private static IEnumerable<(int X, int Y)> JustOutside(ScreenBox screen, int width, int height)
    {
        var middleY = screen.Y + screen.Height / 2;
        var middleX = screen.X + screen.Width / 2;
        if (screen.X > 0) yield return (screen.X - 2, middleY);
        if (screen.Right < width) yield return (screen.Right + 2, middleY);
        if (screen.Y > 0) yield return (middleX, screen.Y - 2);
        if (screen.Bottom < height) yield return (middleX, screen.Bottom + 2);
    }
}
