/*
 * Turns the text of a driver script into the ordered list of commands that ScriptRunner plays.
 * Load reads a file and hands its text to Parse, which goes through it line by line; ParseLine
 * then picks a command by the first word and lets a helper check what follows. The script object
 * is built only after the last line has passed, so a bad line stops the load before any command is
 * played. Parsing checks form and number ranges only: whether a node exists is found out during
 * play.
 */
using System.Globalization;
using System.Numerics;
using Platform.Input;

namespace Platform.Driver;

/// <summary>
/// A list of player actions for the driver, one command a line:
/// <c>wait &lt;seconds&gt;</c>, <c>wait-for &lt;seconds&gt; &lt;node path&gt;[;&lt;node path&gt;...]</c>, <c>frames &lt;n&gt;</c>, <c>click &lt;node path&gt;</c>, <c>click-if &lt;node path&gt;</c>, <c>click-at &lt;x&gt; &lt;y&gt;</c>,
/// <c>drag &lt;x1&gt; &lt;y1&gt; &lt;x2&gt; &lt;y2&gt; [more points]</c>, <c>wheel &lt;x&gt; &lt;y&gt; &lt;notches&gt;</c>,
/// <c>type &lt;text&gt;</c>, <c>key &lt;KeyName&gt;</c>,
/// <c>screenshot &lt;file&gt;</c>, <c>dump &lt;file&gt;</c> and <c>quit</c>. Blank lines and lines starting with '#' are skipped.
/// Points are logical screen pixels, origin upper left.
/// </summary>
public sealed class DriverScript
{
    /// <summary>
    /// Private, so that a script is made through Parse and its commands have passed the checks
    /// there.
    /// </summary>
    private DriverScript(string source, IReadOnlyList<DriverCommand> commands)
    {
        Source = source;
        Commands = commands;
    }

    /// <summary>Where the script came from, as error messages name it.</summary>
    public string Source { get; }

    public IReadOnlyList<DriverCommand> Commands { get; }

    /// <summary>
    /// The path doubles as the source name in error messages. A file that cannot be read throws the
    /// exception of File.ReadAllText, not a DriverScriptException.
    /// </summary>
    public static DriverScript Load(string path) => Parse(File.ReadAllText(path), path);

    /// <summary>Parses a whole script; the first bad line throws a <see cref="DriverScriptException"/> naming it.</summary>
    public static DriverScript Parse(string text, string source = "script")
    {
        var commands = new List<DriverCommand>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // Trimming also drops the '\r' that Windows line ends leave after the split on '\n';
            // without it a "quit\r" would not match its verb.
            var line = lines[i].Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            commands.Add(ParseLine(line, i + 1, source));
        }
        return new DriverScript(source, commands);
    }

    private static DriverCommand ParseLine(string line, int number, string source)
    {
        // Only the first blank ends the verb, so "type a  b" keeps both spaces inside its text,
        // while blanks around the text are trimmed away.
        var split = line.IndexOfAny([' ', '\t']);
        var verb = split < 0 ? line : line[..split];
        var rest = split < 0 ? "" : line[(split + 1)..].Trim();
        var where = $"{source} line {number}";
        // Case does not matter for the verb, so "Click" works like "click"; the verb itself stays
        // as typed for the messages that quote it.
        switch (verb.ToLowerInvariant())
        {
            case "wait":
                return new DriverCommand(DriverCommandKind.Wait, number, Amount: ParseSeconds(rest, "wait", where));
            case "wait-for":
                return ParseWaitFor(rest, number, where);
            case "frames":
                return new DriverCommand(DriverCommandKind.Frames, number, Amount: ParseFrameCount(rest, where));
            case "click":
                return new DriverCommand(DriverCommandKind.Click, number, Argument: Require(rest, "a node path", verb, where));
            case "click-if":
                return new DriverCommand(DriverCommandKind.ClickIf, number, Argument: Require(rest, "a node path", verb, where));
            case "click-at":
                return new DriverCommand(DriverCommandKind.ClickAt, number, Points: ParsePoints(rest, verb, where, exactly: 1));
            case "drag":
                return new DriverCommand(DriverCommandKind.Drag, number, Points: ParsePoints(rest, verb, where, exactly: 0));
            case "wheel":
                return ParseWheel(rest, number, where);
            case "type":
                return new DriverCommand(DriverCommandKind.Type, number, Argument: Require(rest, "the text to type", verb, where));
            case "key":
                return new DriverCommand(DriverCommandKind.Key, number, Key: ParseKey(rest, where));
            case "screenshot":
                return new DriverCommand(DriverCommandKind.Screenshot, number, Argument: Require(rest, "a file name", verb, where));
            case "dump":
                return new DriverCommand(DriverCommandKind.Dump, number, Argument: Require(rest, "a file name", verb, where));
            case "quit":
                // Extra words are refused rather than ignored, since no other field of the command
                // could carry them.
                if (rest.Length > 0) throw new DriverScriptException($"{where}: 'quit' takes nothing after it, got \"{rest}\"");
                return new DriverCommand(DriverCommandKind.Quit, number);
            default:
                throw new DriverScriptException(
                    $"{where}: unknown command \"{verb}\" (known: wait, wait-for, frames, click, click-if, click-at, drag, wheel, type, key, screenshot, dump, quit)");
        }
    }

    /// <summary>
    /// Takes exactly three fields: "270 480 -1" gives the point (270, 480) and an amount of -1.
    /// Unlike seconds, notches may be negative, and fractions pass too.
    /// </summary>
    private static DriverCommand ParseWheel(string rest, int number, string where)
    {
        var parts = rest.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 3) throw new DriverScriptException($"{where}: 'wheel' needs an x, a y and the notches turned, got \"{rest}\"");
        var point = new Vector2(ParseCoordinate(parts[0], "wheel", where), ParseCoordinate(parts[1], "wheel", where));
        // The finite check is needed because TryParse accepts "NaN" and "Infinity" as numbers.
        if (!float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var notches) || !float.IsFinite(notches))
            throw new DriverScriptException($"{where}: 'wheel' needs a number of notches, got \"{parts[2]}\"");
        return new DriverCommand(DriverCommandKind.Wheel, number, Amount: notches, Points: [point]);
    }

    /// <summary>The longest wait, then the node paths it ends on, apart by ';'.</summary>
    private static DriverCommand ParseWaitFor(string rest, int number, string where)
    {
        // Node names may hold spaces, so only the first blank splits: "5 UI Root/A; UI Root/B"
        // gives 5 seconds and two paths.
        var split = rest.IndexOfAny([' ', '\t']);
        if (split < 0) throw new DriverScriptException($"{where}: 'wait-for' needs a number of seconds and a node path, got \"{rest}\"");
        var seconds = ParseSeconds(rest[..split], "wait-for", where);
        var paths = rest[(split + 1)..].Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        // Empty entries have been removed by now, so "5 ;" ends here just as a wait with no path
        // would.
        if (paths.Length == 0) throw new DriverScriptException($"{where}: 'wait-for' needs a node path after its seconds");
        // ScriptRunner.WaitFor splits this argument at ';' again and does not trim, so the paths
        // are joined without blanks. A change of separator has to be made in both places.
        return new DriverCommand(DriverCommandKind.WaitFor, number, Argument: string.Join(';', paths), Amount: seconds);
    }

    /// <summary>
    /// The text arrives already trimmed, so a verb followed only by blanks counts as having no
    /// argument.
    /// </summary>
    private static string Require(string rest, string what, string verb, string where) =>
        rest.Length > 0 ? rest : throw new DriverScriptException($"{where}: '{verb}' needs {what}");

    private static double ParseSeconds(string rest, string verb, string where)
    {
        // Zero is allowed. NaN passes the "less than 0" test, because comparisons with NaN are
        // false, so the finite check is what refuses it.
        if (!double.TryParse(rest, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) || seconds < 0 || !double.IsFinite(seconds))
            throw new DriverScriptException($"{where}: '{verb}' needs a number of seconds, got \"{rest}\"");
        return seconds;
    }

    private static int ParseFrameCount(string rest, string where)
    {
        // NumberStyles.None takes digits only, so "-1", "+5" and "1.5" fail, as does a number too
        // large for an int. Zero passes, and the runner then waits for no frame.
        if (!int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out var frames))
            throw new DriverScriptException($"{where}: 'frames' needs a whole number of frames, got \"{rest}\"");
        return frames;
    }

    private static Key ParseKey(string rest, string where)
    {
        // Names are compared one by one because Enum.TryParse would also accept a bare number as a
        // key.
        foreach (var key in Enum.GetValues<Key>())
            if (string.Equals(key.ToString(), rest, StringComparison.OrdinalIgnoreCase)) return key;
        throw new DriverScriptException($"{where}: 'key' needs one of {string.Join(", ", Enum.GetNames<Key>())}, got \"{rest}\"");
    }

    /// <summary>Reads x y pairs: exactly that many points, or at least two when <paramref name="exactly"/> is 0.</summary>
    private static Vector2[] ParsePoints(string rest, string verb, string where, int exactly)
    {
        var parts = rest.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        var usage = exactly == 1 ? "an x and a y" : "at least two x y points";
        // Numbers must come in pairs: six of them make a drag through three points, five are
        // refused as odd, and two are too few for a drag.
        var countIsRight = exactly == 1 ? parts.Length == 2 : parts.Length >= 4 && parts.Length % 2 == 0;
        if (!countIsRight) throw new DriverScriptException($"{where}: '{verb}' needs {usage}, got \"{rest}\"");
        var points = new Vector2[parts.Length / 2];
        // Point i takes numbers 2i and 2i + 1, so point 1 of "10 20 30 40" is (30, 40).
        for (var i = 0; i < points.Length; i++)
            points[i] = new Vector2(ParseCoordinate(parts[2 * i], verb, where), ParseCoordinate(parts[2 * i + 1], verb, where));
        return points;
    }

    private static float ParseCoordinate(string text, string verb, string where)
    {
        // The invariant culture makes "1.5" read the same whatever the machine's locale. There is
        // no range check, so points off the screen and negative ones pass.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)) return value;
        throw new DriverScriptException($"{where}: '{verb}' coordinate \"{text}\" is not a number");
    }
}
