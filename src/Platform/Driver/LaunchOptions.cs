/*
 * Turns the command-line arguments into one immutable record that sets up the window, the app's
 * data and the driver's run. Parse starts from the defaults and goes from left to right; each
 * option replaces the record with a copy that has its value changed, so the last of a repeated
 * option wins. Options that need a value fetch it through Value, which also moves the loop past
 * it, and small helpers check its form. DriverSession reads the run limits, the fixed delta and
 * the closing file paths from the result.
 */
using System.Globalization;
using Platform.Services.Keyring;

namespace Platform.Driver;

/// <summary>The command line of the app: how the window starts and what the driver does in the run.</summary>
public sealed record LaunchOptions
{
    /// <summary>
    /// The usage text spells out the default size as plain text, so a change here or to the height
    /// has to be repeated there.
    /// </summary>
    public const int DefaultWindowWidth = 540;
    public const int DefaultWindowHeight = 960;

    /// <summary>
    /// Nothing ties this text to the switch in Parse, so a new option has to be added in both.
    /// </summary>
    public const string Usage = """
        Usage: dotnet <app>.dll [options]
          --window WxH         start with a window of W by H pixels (default 540x960)
          --demo               show the demo scene
          --data-dir PATH      keep the app's data in PATH
          --protected-store S  keep the password and login code in S: file (secure.json) or secret-service
                               (the desktop's keyring); by default the keyring when one answers
          --offscreen          render without showing a window (SDL offscreen video driver)
          --fixed-delta        advance every frame by exactly 1/60 s, for repeatable runs
          --frames N           quit after N frames
          --seconds S          quit after S seconds of frame time
          --script PATH        play a driver script
          --screenshot PATH    save a PNG of the last frame when the run ends
          --dump PATH          write the active scene tree to PATH when the run ends
          --help               show this text
        """;

    public bool ShowHelp { get; init; }
    public bool Demo { get; init; }
    public bool Offscreen { get; init; }
    public bool FixedDelta { get; init; }
    /// <summary>
    /// Null means no frame limit. When seconds are given too, DriverSession ends the run at
    /// whichever limit is reached first.
    /// </summary>
    public int? Frames { get; init; }
    /// <summary>
    /// Compared with the stage's unscaled clock, not with the time of day, so under a fixed delta
    /// it amounts to a number of frames.
    /// </summary>
    public double? Seconds { get; init; }
    public string? ScriptPath { get; init; }
    /// <summary>
    /// Used when DriverSession finishes, whether by a limit or by the script's end of run; null
    /// takes no closing screenshot.
    /// </summary>
    public string? ScreenshotPath { get; init; }
    public string? DumpPath { get; init; }
    public string? DataDir { get; init; }
    /// <summary>The protected store asked for on the command line, over the app's settings; null leaves the choice to them.</summary>
    public ProtectedStoreKind? ProtectedStore { get; init; }
    public int WindowWidth { get; init; } = DefaultWindowWidth;
    public int WindowHeight { get; init; } = DefaultWindowHeight;

    /// <summary>Reads the arguments; an unknown option or a bad value throws a <see cref="FormatException"/> that says why.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var option = args[i];
            // Value advances i by one, so the loop does not read a value as an option: for
            // "--frames 60 --demo", i goes from 0 to 1 inside the arm and the loop goes on at 2.
            options = option switch
            {
                "--help" or "-h" => options with { ShowHelp = true },
                "--demo" => options with { Demo = true },
                "--offscreen" => options with { Offscreen = true },
                "--fixed-delta" => options with { FixedDelta = true },
                "--frames" => options with { Frames = ParseFrames(Value(args, ref i)) },
                "--seconds" => options with { Seconds = ParseSeconds(Value(args, ref i)) },
                "--script" => options with { ScriptPath = Value(args, ref i) },
                "--screenshot" => options with { ScreenshotPath = Value(args, ref i) },
                "--dump" => options with { DumpPath = Value(args, ref i) },
                "--data-dir" => options with { DataDir = Value(args, ref i) },
                "--protected-store" => options with { ProtectedStore = ParseProtectedStore(Value(args, ref i)) },
                "--window" => WithWindow(options, Value(args, ref i)),
                _ => throw new FormatException($"unknown option \"{option}\""),
            };
        }
        return options;
    }

    /// <summary>
    /// A next word starting with "--" counts as a missing value, so "--dump --demo" fails instead
    /// of writing to a file called "--demo". A single dash passes: "--seconds -1" gets its value
    /// here and is refused by ParseSeconds.
    /// </summary>
    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        var option = args[i];
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            throw new FormatException($"{option} needs a value");
        return args[++i];
    }

    /// <summary>
    /// Digits only, and zero is refused, unlike in the script's frames command.
    /// </summary>
    private static int ParseFrames(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0
            ? frames
            : throw new FormatException($"--frames needs a positive whole number, got \"{text}\"");

    /// <summary>
    /// NaN fails the "greater than 0" test; infinity passes it and needs the finite check.
    /// </summary>
    private static double ParseSeconds(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds > 0 && double.IsFinite(seconds)
            ? seconds
            : throw new FormatException($"--seconds needs a positive number, got \"{text}\"");

    /// <summary>
    /// The match is exact and minds case, so "File" is refused.
    /// </summary>
    private static ProtectedStoreKind ParseProtectedStore(string text) => text switch
    {
        "file" => ProtectedStoreKind.File,
        "secret-service" => ProtectedStoreKind.SecretService,
        _ => throw new FormatException($"--protected-store needs file or secret-service, got \"{text}\""),
    };

    private static LaunchOptions WithWindow(LaunchOptions options, string text)
    {
        // Either case of the letter splits, so "800X600" gives 800 and 600. "800x600x2" makes
        // three parts and is refused, and "800 x 600" fails because the number style allows no
        // blanks.
        var parts = text.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && width > 0 && height > 0)
            return options with { WindowWidth = width, WindowHeight = height };
        throw new FormatException($"--window needs a size such as 540x960, got \"{text}\"");
    }
}
