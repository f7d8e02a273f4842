using Host.Art;
using Host.Audio;
using Host.Demo;
using Host.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Platform.Audio;
using Platform.Driver;
using Platform.Injection;
using Platform.Logging;
using Platform.Net;
using Platform.Scene;
using Platform.Services;
using Platform.Resources;
using Platform.Templates;
using Script.Di;
using Script.Source.Setting;

namespace Host;

/// <summary>
/// Runs the stage in the MonoGame window: input in, one stage frame per update, the scene and the overlay drawn
/// straight into the window, scaled to fit with bars around, and the driver's requests carried out. Only a screenshot
/// needs a logical-size target: the frame it shows is drawn there too, at the logical screen's own size.
/// </summary>
public sealed class HostApp : IDriverHost, IDisposable
{
    public const string AppName = AppEnvironment.DefaultAppName;
    private const string ResourcesFolder = "Resources";
    private static readonly TimeSpan ExitGrace = TimeSpan.FromSeconds(2);

    private readonly Game game;
    private readonly GraphicsDeviceManager graphics;
    private readonly LaunchOptions options;
    private readonly Stage stage;
    private readonly FontLibrary fonts;
    private readonly ArtAhead artAhead = new();
    private readonly FontStashMetrics metrics;
    private readonly DriverSession session;
    private readonly SoundEffectAudioDevice sound;
    private readonly DataFolder dataFolder;
    private readonly Task<AppSettings> settings;
    private readonly int logicalWidth;
    private readonly int logicalHeight;
    private InputBridge? input;
    private GeneratedArt? art;
    private MonoGameRenderer? renderer;
    private RenderTarget2D? screenshotTarget;
    private Letterbox letterbox;
    private int appliedFrameRate = int.MinValue;
    private string? pendingScreenshot;
    private bool quitRequested;

    /// <param name="settings">The app's settings, read from "appsettings.json" in the data folder when there is one; the
    /// launch waits for them, and ends on a file that cannot be read, before the window opens.</param>
    public HostApp(Game game, GraphicsDeviceManager graphics, LaunchOptions options, DriverScript? script,
        DataFolder dataFolder, Task<AppSettings> settings)
    {
        this.game = game;
        this.graphics = graphics;
        this.options = options;
        fonts = FontLibrary.LoadShipped();
        if (!options.Demo) artAhead.StartFirstScene();
        metrics = new FontStashMetrics(fonts);
        stage = new Stage(fonts: metrics);
        stage.Log.Subscribe(WriteLog);
        logicalWidth = (int)stage.ScreenSize.X;
        logicalHeight = (int)stage.ScreenSize.Y;
        session = new DriverSession(stage, options, this, script);
        sound = new SoundEffectAudioDevice(stage.Log, () => stage.Clock.UnscaledTime);
        this.dataFolder = dataFolder;
        this.settings = settings;
        graphics.PreferredBackBufferWidth = options.WindowWidth;
        graphics.PreferredBackBufferHeight = options.WindowHeight;
        graphics.SynchronizeWithVerticalRetrace = false;
    }

    public int ExitCode { get; private set; }

    public void Initialize()
    {
        game.Window.Title = AppName;
        game.Window.AllowUserResizing = true;
        game.Window.ClientSizeChanged += OnClientSizeChanged;
        game.IsMouseVisible = true;
        game.Activated += OnFocusChanged;
        game.Deactivated += OnFocusChanged;
        game.Exiting += OnExiting;
        // A driven run has no one watching the window: it must not slow down when the window has no focus.
        if (IsDriven) game.InactiveSleepTime = TimeSpan.Zero;
        input = new InputBridge(game.Window, stage);
    }

    public void LoadContent()
    {
        var device = game.GraphicsDevice;
        art = new GeneratedArt(device, new ArtPainter(new LetterStamp(fonts.Outlines)), stage.Log, artAhead);
        renderer = new MonoGameRenderer(device, fonts, art, ArtPalette.Night, logicalWidth, logicalHeight);
        if (options.Demo) DemoView.Show(stage, CreateDemoContainer());
        else StartGame();
        session.Start();
    }

    public void Update(GameTime time)
    {
        ApplyFrameRate();
        // A requested screenshot must show the frame it was asked in, so no frame runs before it has been drawn.
        if (pendingScreenshot != null || quitRequested) return;
        var bounds = game.Window.ClientBounds;
        letterbox = Letterbox.Fit(bounds.Width, bounds.Height, logicalWidth, logicalHeight);
        RefreshPause();
        if (!session.DrivesPointer) input!.ReportPointer(letterbox, game.IsActive || IsDriven);
        stage.Tick(session.FrameDelta((float)time.ElapsedGameTime.TotalSeconds));
        session.EndFrame();
    }

    public void Draw()
    {
        var device = game.GraphicsDevice;
        renderer!.Begin();
        stage.Renderer.Submit(renderer);
        stage.Gui.Submit(renderer, metrics);
        if (pendingScreenshot != null) SaveScreenshot(pendingScreenshot);
        pendingScreenshot = null;
        var width = device.PresentationParameters.BackBufferWidth;
        var height = device.PresentationParameters.BackBufferHeight;
        renderer.DrawFrame(width, height, Letterbox.Fit(width, height, logicalWidth, logicalHeight));
        if (quitRequested) game.Exit();
    }

    public void RequestScreenshot(string path) => pendingScreenshot = path;

    public void Quit(int exitCode)
    {
        if (ExitCode == 0) ExitCode = exitCode;
        quitRequested = true;
    }

    public void Dispose()
    {
        game.Window.ClientSizeChanged -= OnClientSizeChanged;
        game.Exiting -= OnExiting;
        input?.Dispose();
        renderer?.Dispose();
        art?.Dispose();
        screenshotTarget?.Dispose();
        sound.Dispose();
        fonts.Dispose();
    }

    /// <summary>A run that a script or a frame limit steers, rather than a player.</summary>
    private bool IsDriven => options.ScriptPath != null || options.Frames != null || options.Seconds != null || options.Offscreen;

    /// <summary>The services that the demo's views are given: sound, and the data folder with the preferences kept in it.</summary>
    private Container CreateDemoContainer()
    {
        var container = new Container(new TemplateRegistry(), stage);
        container.RegisterInstance(dataFolder);
        container.RegisterInstanceAs<IPreferences>(new FilePreferences(dataFolder, stage.Log.Warning));
        container.RegisterInstance(new AudioSystem(sound, stage.Log, stage.Clock));
        return container;
    }

    /// <summary>Starts the game's first scene with the shipped tables, this machine's services and the app's settings.</summary>
    private void StartGame()
    {
        var appControl = new DesktopAppControl(stage.Log.Warning);
        appControl.QuitRequested += () => Quit(0);
        var resources = new FolderResourceStore(Path.Combine(AppContext.BaseDirectory, ResourcesFolder));
        GameApp.Start(new AppEnvironment(stage, dataFolder, resources, sound, appControl, settings.Result, options.ProtectedStore, AppName));
    }

    private void ApplyFrameRate()
    {
        var rate = stage.Clock.TargetFrameRate;
        if (rate == appliedFrameRate) return;
        appliedFrameRate = rate;
        game.IsFixedTimeStep = rate > 0;
        if (rate > 0) game.TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / rate);
    }

    private void OnFocusChanged(object? sender, EventArgs e) => RefreshPause();

    /// <summary>
    /// Closing the window is a pause first, as a phone's app is paused before it is closed: the game reports what it
    /// reports on pause (the play time), and those requests are given a moment to reach the server.
    /// </summary>
    private void OnExiting(object? sender, EventArgs e)
    {
        stage.SetPaused(true);
        WebRequest.WaitForTransfers(ExitGrace);
    }

    /// <summary>The stage is paused while the window has no focus or is minimised, unless the run is driven.</summary>
    private void RefreshPause()
    {
        if (IsDriven) return;
        var bounds = game.Window.ClientBounds;
        stage.SetPaused(!game.IsActive || bounds.Width <= 0 || bounds.Height <= 0);
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        var bounds = game.Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        if (graphics.PreferredBackBufferWidth == bounds.Width && graphics.PreferredBackBufferHeight == bounds.Height) return;
        graphics.PreferredBackBufferWidth = bounds.Width;
        graphics.PreferredBackBufferHeight = bounds.Height;
        graphics.ApplyChanges();
    }

    /// <summary>Draws the frame at the logical screen's own size and saves it as a PNG.</summary>
    private void SaveScreenshot(string path)
    {
        var device = game.GraphicsDevice;
        screenshotTarget ??= new RenderTarget2D(device, logicalWidth, logicalHeight);
        device.SetRenderTarget(screenshotTarget);
        renderer!.DrawFrame(logicalWidth, logicalHeight, new Letterbox(new Rectangle(0, 0, logicalWidth, logicalHeight), 1f));
        device.SetRenderTarget(null);
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            using var file = File.Create(path);
            screenshotTarget.SaveAsPng(file, logicalWidth, logicalHeight);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            stage.Log.Error($"cannot save the screenshot \"{path}\": {exception.Message}");
            ExitCode = 1;
        }
    }

    private static void WriteLog(LogKind kind, string message)
    {
        var line = kind == LogKind.Info ? message : $"[{kind.ToString().ToLowerInvariant()}] {message}";
        if (kind == LogKind.Info) Console.Out.WriteLine(line);
        else Console.Error.WriteLine(line);
    }
}
