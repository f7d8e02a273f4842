/*
 * Forwards MonoGame's start-up, update, draw and disposal steps to one app object, whose work
 * comes before the base class's wherever both run.
 */
using Microsoft.Xna.Framework;
using Platform.Driver;
using Platform.Services;
using Script.Source.Setting;

namespace Host;

/// <summary>The MonoGame window; every frame hook hands over to <see cref="HostApp"/>.</summary>
public sealed class TallowmereGame : Game
{
    private readonly HostApp app;

    public TallowmereGame(LaunchOptions options, DriverScript? script, DataFolder dataFolder, Task<AppSettings> settings)
    {
        var graphics = new GraphicsDeviceManager(this);
        app = new HostApp(this, graphics, options, script, dataFolder, settings);
    }

    public int ExitCode => app.ExitCode;

    protected override void Initialize()
    {
        app.Initialize();
        // The base call is what triggers LoadContent, so the app's Initialize has finished before
        // its LoadContent starts.
        base.Initialize();
    }

    protected override void LoadContent() => app.LoadContent();

    protected override void Update(GameTime gameTime)
    {
        app.Update(gameTime);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        app.Draw();
        base.Draw(gameTime);
    }

    protected override void Dispose(bool disposing)
    {
        // The app goes first, while the graphics device that the base call disposes still exists;
        // a finalizer pass skips it.
        if (disposing) app.Dispose();
        base.Dispose(disposing);
    }
}
