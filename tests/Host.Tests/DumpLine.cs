/*
 * Finds a node in the text of a scene dump and splits its line into path, box and details for the
 * tests to assert on. Find takes the first line that fits and throws, with the whole dump in the
 * message, when none does.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Host.Tests;

/// <summary>
/// One node's line of a scene dump: "path  [x,y wxh]  description | description", fields apart by two spaces.
/// </summary>
public sealed partial record DumpLine(string Path, ScreenBox? Box, string Details)
{
    public static DumpLine Find(string dump, string path)
    {
        foreach (var raw in dump.Split('\n'))
        {
            var line = raw.TrimStart(' ');
            if (!line.StartsWith(path, StringComparison.Ordinal)) continue;
            // The rest must be empty or start with two spaces, which rejects longer names and
            // children: looking for "Demo/Count", the line of "Demo/Counter" leaves "er" and is
            // passed over.
            var match = FieldsPattern().Match(line[path.Length..]);
            if (!match.Success) continue;
            // A node may be dumped without a box, which gives null rather than an empty box.
            ScreenBox? box = match.Groups["x"].Success
                ? new ScreenBox(Number(match, "x"), Number(match, "y"), Number(match, "w"), Number(match, "h"))
                : null;
            return new DumpLine(path, box, match.Groups["details"].Value);
        }
        throw new Xunit.Sdk.XunitException($"no line for \"{path}\" in the dump:\n{dump}");
    }

    private static int Number(Match match, string group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^(?:  \[(?<x>-?\d+),(?<y>-?\d+) (?<w>\d+)x(?<h>\d+)\])?(?:  (?<details>.*))?$")]
    private static partial Regex FieldsPattern();
}
