using Platform.Scene;

namespace Platform.Driver;

/// <summary>
/// The driver's side of a run: the frame delta to use, the script, and the end of the run (after
/// <see cref="LaunchOptions.Frames"/> frames, <see cref="LaunchOptions.Seconds"/> seconds, or the script's quit),
/// when the closing screenshot and dump are taken. The host calls <see cref="FrameDelta"/> before each
/// <see cref="Stage.Tick"/> and <see cref="EndFrame"/> after it.
/// </summary>
public sealed class DriverSession : IDriverHost
{
    /// <summary>The frame time of <see cref="LaunchOptions.FixedDelta"/> runs.</summary>
    public const float FixedFrameSeconds = 1f / 60f;

    private readonly Stage stage;
    private readonly LaunchOptions options;
    private readonly IDriverHost host;
    private long frames;

    public DriverSession(Stage stage, LaunchOptions options, IDriverHost host, DriverScript? script = null)
    {
        this.stage = stage;
        this.options = options;
        this.host = host;
        if (script != null) Script = new ScriptRunner(stage, script, this);
    }

    public ScriptRunner? Script { get; }

    /// <summary>True once the run has ended; the host closes after drawing this frame.</summary>
    public bool IsFinished { get; private set; }

    public int ExitCode { get; private set; }

    /// <summary>While a script plays, the pointer is its own and the host must not report the mouse.</summary>
    public bool DrivesPointer => Script is { IsRunning: true };

    /// <summary>Starts the script, if there is one; call once before the first frame.</summary>
    public void Start() => Script?.Start();

    public float FrameDelta(float measuredSeconds) => options.FixedDelta ? FixedFrameSeconds : measuredSeconds;

    public void EndFrame()
    {
        frames++;
        if (IsFinished) return;
        var framesReached = options.Frames is { } frameLimit && frames >= frameLimit;
        var secondsReached = options.Seconds is { } secondsLimit && stage.Clock.UnscaledTime >= secondsLimit - 1e-6;
        if (framesReached || secondsReached) Finish(0);
    }

    /// <summary>Ends the run: the closing screenshot and dump are taken and the host is told to quit.</summary>
    public void Finish(int exitCode)
    {
        if (IsFinished) return;
        IsFinished = true;
        ExitCode = exitCode;
        if (options.ScreenshotPath != null) host.RequestScreenshot(options.ScreenshotPath);
        if (options.DumpPath != null) WriteClosingDump(options.DumpPath);
        host.Quit(ExitCode);
    }

    void IDriverHost.RequestScreenshot(string path) => host.RequestScreenshot(path);

    void IDriverHost.Quit(int exitCode) => Finish(exitCode);

    private void WriteClosingDump(string path)
    {
        try
        {
            SceneDump.Write(stage, path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            stage.Log.Error($"cannot write the dump \"{path}\": {exception.Message}");
            ExitCode = 1;
        }
    }
}
