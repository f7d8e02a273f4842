using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Xna.Framework;

namespace Window.Benchmarks;

/// <summary>
/// What a scene of the game draws, read off the driver's dump of it: every image component (sprite, texture or solid)
/// with the screen rectangle of its node, and every label with its text, so that the bare program draws as many
/// images of the same sizes and the same texts.
/// </summary>
internal sealed partial class SceneList
{
    private const string ComponentSeparator = " | ";

    public List<SceneImage> Images { get; } = new();
    public List<SceneLabel> Labels { get; } = new();

    public static SceneList Read(string dumpPath)
    {
        var scene = new SceneList();
        foreach (var line in File.ReadLines(dumpPath))
        {
            var match = DumpLine().Match(line);
            if (!match.Success) continue;
            var rect = new Rectangle(Number(match, "x"), Number(match, "y"), Number(match, "w"), Number(match, "h"));
            foreach (var component in match.Groups["components"].Value.Split(ComponentSeparator))
                scene.Add(component, rect);
        }
        return scene;
    }

    private void Add(string component, Rectangle rect)
    {
        if (component.StartsWith("Sprite ", StringComparison.Ordinal) || component.StartsWith("Texture ", StringComparison.Ordinal))
            Images.Add(new SceneImage(component, rect, Color.White));
        else if (component.StartsWith("Solid ", StringComparison.Ordinal))
            Images.Add(new SceneImage("", rect, SolidColour(component["Solid ".Length..])));
        else if (component.StartsWith("Label \"", StringComparison.Ordinal) && component.EndsWith('"'))
        {
            var text = component["Label \"".Length..^1];
            var lines = text.Split("\\n");
            Labels.Add(new SceneLabel(string.Join('\n', lines), rect.Location, lines.Length, rect.Height));
        }
    }

    private static Color SolidColour(string hex) =>
        hex.Length >= 6 && int.TryParse(hex[..6], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
            ? new Color((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF)
            : Color.White;

    private static int Number(Match match, string group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^\s*.+?  \[(?<x>-?\d+),(?<y>-?\d+) (?<w>\d+)x(?<h>\d+)\]  (?<components>.*)$")]
    private static partial Regex DumpLine();
}
