using System.Text.Json;
using Microsoft.Xna.Framework;
using Platform.Driver;
using Platform.Services;
using Script.Source.Setting;

namespace Host;

public static class Program
{
    /// <summary>Exit code of a command line, script or settings file that cannot be understood.</summary>
    private const int UsageError = 2;

    public static int Main(string[] args) => Run(args, null);

    /// <summary>Runs the app as <see cref="Main"/> does, handing the window to <paramref name="onCreated"/> before it opens, as a benchmark that watches the frames needs.</summary>
    public static int Run(string[] args, Action<Game>? onCreated)
    {
        LaunchOptions options;
        DriverScript? script;
        try
        {
            options = LaunchOptions.Parse(args);
            script = options.ScriptPath == null ? null : DriverScript.Load(options.ScriptPath);
        }
        catch (FormatException exception)
        {
            Console.Error.WriteLine(exception.Message);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return UsageError;
        }
        catch (Exception exception) when (exception is DriverScriptException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(exception.Message);
            return UsageError;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        var dataFolder = options.DataDir != null
            ? new DataFolder(options.DataDir)
            : DataFolder.FromArgs([], Environment.GetEnvironmentVariables(), HostApp.AppName);
        // The settings are read on the thread pool while SDL starts up in the game's constructor; no window is
        // shown before they have been read, and a file that cannot be read ends the launch, whatever else failed.
        // The demo reads no settings, so a broken file cannot keep it from showing.
        var settings = options.Demo
            ? Task.FromResult(new AppSettings())
            : Task.Run(() => AppSettings.Load(dataFolder.Combine(AppSettings.FileName)));
        // SDL reads the video driver when the window is created, so this must come before the game exists.
        if (options.Offscreen) Environment.SetEnvironmentVariable("SDL_VIDEODRIVER", "offscreen");
        TallowmereGame game;
        try
        {
            game = new TallowmereGame(options, script, dataFolder, settings);
        }
        catch
        {
            if (!WaitForSettings(settings)) return UsageError;
            throw;
        }
        using (game)
        {
            if (!WaitForSettings(settings)) return UsageError;
            onCreated?.Invoke(game);
            game.Run();
            return game.ExitCode;
        }
    }

    /// <summary>Whether the settings were read; when they could not be, says why on the error output.</summary>
    private static bool WaitForSettings(Task<AppSettings> settings)
    {
        try
        {
            settings.GetAwaiter().GetResult();
            return true;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(exception.Message);
            return false;
        }
    }
}
