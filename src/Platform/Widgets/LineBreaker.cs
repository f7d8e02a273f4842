using Platform.Rendering;

namespace Platform.Widgets;

/// <summary>
/// Splits one paragraph into lines no wider than a width: at spaces, where <see cref="LineBreakRules"/> allows, and,
/// for a word longer than a whole line, between characters. Spaces at a break are dropped.
/// </summary>
internal static class LineBreaker
{
    public static void Break(string text, int start, int end, float wrapWidth, IFontMetrics fonts, int fontSize, List<TextLine> lines)
    {
        if (wrapWidth <= 0f)
        {
            lines.Add(Line(text, start, end, fonts, fontSize));
            return;
        }
        var lineStart = start;
        var lineEnd = start;
        var i = start;
        while (i < end)
        {
            if (text[i] == ' ')
            {
                i++;
                continue;
            }
            var tokenEnd = TokenEnd(text, i, end);
            var lineIsEmpty = lineEnd == lineStart;
            if (Measure(text, lineStart, tokenEnd, fonts, fontSize) <= wrapWidth)
            {
                lineEnd = i = tokenEnd;
            }
            else if (lineIsEmpty)
            {
                var split = FitCharacters(text, lineStart, i, tokenEnd, wrapWidth, fonts, fontSize);
                lines.Add(Line(text, lineStart, split, fonts, fontSize));
                lineStart = lineEnd = i = split;
            }
            else
            {
                lines.Add(Line(text, lineStart, lineEnd, fonts, fontSize));
                lineStart = lineEnd = i;
            }
        }
        lines.Add(Line(text, lineStart, lineEnd, fonts, fontSize));
    }

    private static int TokenEnd(string text, int start, int end)
    {
        var j = start + 1;
        while (j < end && text[j] != ' ' && !LineBreakRules.CanBreakBetween(text[j - 1], text[j])) j++;
        return j;
    }

    /// <summary>How far a word too long for any line can go on this one; always at least one character.</summary>
    private static int FitCharacters(string text, int lineStart, int wordStart, int wordEnd, float wrapWidth, IFontMetrics fonts, int fontSize)
    {
        var split = wordStart + 1;
        if (split < wordEnd && char.IsLowSurrogate(text[split])) split++;
        while (split < wordEnd)
        {
            var next = split + (split + 1 < wordEnd && char.IsLowSurrogate(text[split + 1]) ? 2 : 1);
            if (Measure(text, lineStart, next, fonts, fontSize) > wrapWidth) break;
            split = next;
        }
        return split;
    }

    private static TextLine Line(string text, int start, int end, IFontMetrics fonts, int fontSize) =>
        new(start, end, Measure(text, start, end, fonts, fontSize), 0f);

    private static float Measure(string text, int start, int end, IFontMetrics fonts, int fontSize) =>
        fonts.MeasureWidth(text.AsSpan(start, end - start), fontSize);
}
