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
        AppSettings settings;
        try
        {
            // The demo reads no settings, so a broken file cannot keep it from showing.
            settings = options.Demo ? new AppSettings() : AppSettings.Load(dataFolder.Combine(AppSettings.FileName));
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(exception.Message);
            return UsageError;
        }
        // SDL reads the video driver when the window is created, so this must come before the game exists.
        if (options.Offscreen) Environment.SetEnvironmentVariable("SDL_VIDEODRIVER", "offscreen");
        using var game = new TallowmereGame(options, script, dataFolder, settings);
        onCreated?.Invoke(game);
        game.Run();
        return game.ExitCode;
    }
}
