using System.Text;

namespace Platform.Widgets;

/// <summary>
/// Reads colour markup: "[RRGGBB]" starts a colour, "[-]" returns to the colour before it, and colours nest.
/// Anything else in brackets is ordinary text, so a player's "[abc]" shows as typed. A "[-]" with no colour to end
/// is dropped rather than shown, because it only ever comes from a mistake in a translated string.
/// </summary>
public static class MarkupParser
{
    private const int ColorTagLength = 8;
    private const int PopTagLength = 3;

    public static List<MarkupRun> Parse(string text)
    {
        var runs = new List<MarkupRun>();
        Parse(text, runs);
        return runs;
    }

    /// <summary>Appends the runs of <paramref name="text"/> to <paramref name="runs"/>; neighbours of one colour are merged.</summary>
    public static void Parse(string text, List<MarkupRun> runs)
    {
        // Text without a bracket is one run of itself, so that a label whose text changes often makes no buffers here.
        if (!text.Contains('['))
        {
            if (text.Length > 0) runs.Add(new MarkupRun(text, null));
            return;
        }
        var colors = new List<Color>();
        var pending = new StringBuilder();
        Color? pendingColor = null;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '[' && TryReadTag(text.AsSpan(i), out var length, out var color))
            {
                if (color.HasValue) colors.Add(color.Value);
                else if (colors.Count > 0) colors.RemoveAt(colors.Count - 1);
                i += length;
                continue;
            }
            Color? current = colors.Count == 0 ? null : colors[^1];
            if (pending.Length > 0 && pendingColor != current) Flush(runs, pending, pendingColor);
            pendingColor = current;
            pending.Append(text[i]);
            i++;
        }
        if (pending.Length > 0) Flush(runs, pending, pendingColor);
    }

    /// <summary>Recognises a tag at the start of <paramref name="text"/>: a colour to start, or null for "[-]".</summary>
    private static bool TryReadTag(ReadOnlySpan<char> text, out int length, out Color? color)
    {
        color = null;
        length = 0;
        if (text.StartsWith("[-]"))
        {
            length = PopTagLength;
            return true;
        }
        if (text.Length < ColorTagLength || text[ColorTagLength - 1] != ']') return false;
        var hex = text.Slice(1, ColorTagLength - 2);
        foreach (var c in hex)
            if (!char.IsAsciiHexDigit(c)) return false;
        if (!Color.TryParseHex(hex, out var parsed)) return false;
        color = parsed;
        length = ColorTagLength;
        return true;
    }

    private static void Flush(List<MarkupRun> runs, StringBuilder pending, Color? color)
    {
        runs.Add(new MarkupRun(pending.ToString(), color));
        pending.Clear();
    }
}
