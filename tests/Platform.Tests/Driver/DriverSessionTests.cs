/*
 * Runs DriverSession over a real stage with a host that only records requests. RunFrames plays the
 * part of the main loop: start the session, then for each frame ask it for the delta, tick the
 * stage and report the frame's end. Tests check what ends a run, which exit code reaches the host,
 * and what is written on the way out.
 */
using Platform.Driver;
using Platform.Scene;

namespace Platform.Tests.Driver;

public class DriverSessionTests
{
    private readonly Stage stage = new();
    private readonly RecordingDriverHost host = new();

    /// <summary>
    /// The frame count is a ceiling that keeps a session which never finishes from looping forever.
    /// Pass start as false when the test has already called Start itself.
    /// </summary>
    private void RunFrames(DriverSession session, int frames, bool start = true)
    {
        if (start) session.Start();
        for (var i = 0; i < frames && !session.IsFinished; i++)
        {
            // The measured time offered is 0.5 seconds; a session with a fixed delta answers with
            // its own step instead.
            stage.Tick(session.FrameDelta(0.5f));
            session.EndFrame();
        }
    }

    /// <summary>
    /// With a fixed step of 1/60 second, 0.25 seconds takes 15 frames. Had the measured 0.5 been
    /// used, the time limit would have passed in the first frame.
    /// </summary>
    [Theory]
    [InlineData(5, null, 5)]
    [InlineData(null, 0.25, 15)]
    public void The_run_ends_at_its_frame_or_time_limit(int? frames, double? seconds, int expectedFrames)
    {
        var session = new DriverSession(stage, new LaunchOptions { Frames = frames, Seconds = seconds, FixedDelta = true }, host);

        RunFrames(session, 100);

        Assert.True(session.IsFinished);
        Assert.Equal(expectedFrames, stage.Clock.FrameCount);
        Assert.Equal([0], host.Quits);
    }

    [Fact]
    public void Fixed_delta_replaces_the_measured_frame_time()
    {
        var fixedRun = new DriverSession(stage, new LaunchOptions { FixedDelta = true }, host);
        var freeRun = new DriverSession(stage, new LaunchOptions(), host);

        Assert.Equal(1f / 60f, fixedRun.FrameDelta(0.2f));
        Assert.Equal(0.2f, freeRun.FrameDelta(0.2f));
    }

    [Fact]
    public void The_end_of_the_run_takes_the_closing_screenshot_and_dump()
    {
        // The folder has a fresh name and is not created here, so writing the dump has to create
        // it.
        var folder = Path.Combine(Path.GetTempPath(), $"session-{Guid.NewGuid():N}");
        var dump = Path.Combine(folder, "end.txt");
        try
        {
            var options = new LaunchOptions { Frames = 2, ScreenshotPath = "end.png", DumpPath = dump };
            RunFrames(new DriverSession(stage, options, host), 10);

            Assert.Equal(["end.png"], host.Screenshots);
            Assert.StartsWith("UI Root\n", File.ReadAllText(dump));
        }
        finally
        {
            // The folder is missing if the run failed before dumping; deleting it unchecked would
            // throw and hide the real failure.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_script_holds_the_pointer_while_it_plays_and_its_quit_ends_the_run()
    {
        var script = DriverScript.Parse("frames 3\nquit");
        // No frame or time limit is set, so only the script's quit can end this run, and the
        // closing screenshot must still be requested.
        var session = new DriverSession(stage, new LaunchOptions { ScreenshotPath = "end.png" }, host, script);
        session.Start();

        Assert.True(session.DrivesPointer);
        RunFrames(session, 10, start: false);

        Assert.False(session.DrivesPointer);
        Assert.True(session.IsFinished);
        Assert.Equal(0, session.ExitCode);
        Assert.Equal(["end.png"], host.Screenshots);
        Assert.Equal([0], host.Quits);
    }

    [Fact]
    public void A_failing_script_ends_the_run_with_exit_code_one()
    {
        var session = new DriverSession(stage, new LaunchOptions(), host, DriverScript.Parse("click Nowhere"));

        RunFrames(session, 5);

        Assert.True(session.IsFinished);
        Assert.Equal(1, session.ExitCode);
        // One entry means the host was told to quit once, with the same code the session reports.
        Assert.Equal([1], host.Quits);
    }
}
