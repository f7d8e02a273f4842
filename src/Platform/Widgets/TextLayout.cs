using System.Numerics;
using System.Text;
using Platform.Rendering;

namespace Platform.Widgets;

/// <summary>
/// The lines and coloured runs of a label's text, built once per change of its inputs. Positions are relative to the
/// upper-left corner of the text block, y down, so that moving or re-pivoting the label needs no new layout.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<MarkupRun> markup = new();
    private readonly List<int> markupStarts = new();
    private readonly List<TextLine> lines = new();
    private readonly List<TextRun> runs = new();
    private readonly StringBuilder builder = new();
    private IFontMetrics fonts = null!;
    private int fontSize;
    private float alignWidth;
    private TextAlignment alignment;

    /// <summary>The characters that are shown, markup removed; run and line indices point into it.</summary>
    public string Text { get; private set; } = "";
    public IReadOnlyList<TextLine> Lines => lines;
    public IReadOnlyList<TextRun> Runs => runs;
    public Vector2 PrintedSize { get; private set; }
    public float LineHeight { get; private set; }

    /// <summary>The left edge of the leftmost line and the right edge of the rightmost, aligned, from the block's left.</summary>
    public float LinesLeft { get; private set; }
    public float LinesRight { get; private set; }

    public void Build(string source, bool parseMarkup, IFontMetrics metrics, int size, float wrapWidth, float width, TextAlignment align)
    {
        fonts = metrics;
        fontSize = size;
        alignment = align;
        LineHeight = metrics.LineHeight(size);
        ReadMarkup(source, parseMarkup);
        BreakLines(wrapWidth);
        var printedWidth = 0f;
        foreach (var line in lines) printedWidth = MathF.Max(printedWidth, line.Width);
        PrintedSize = new Vector2(printedWidth, lines.Count * LineHeight);
        alignWidth = width > 0f ? width : printedWidth;
        LinesLeft = LinesRight = 0f;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i] with { Left = AlignedLeft(lines[i].Width) };
            lines[i] = line;
            LinesLeft = i == 0 ? line.Left : MathF.Min(LinesLeft, line.Left);
            LinesRight = i == 0 ? line.Left + line.Width : MathF.Max(LinesRight, line.Left + line.Width);
        }
        BuildRuns();
    }

    /// <summary>Where the character at <paramref name="index"/> begins: x from the block's left, y down from its top.</summary>
    public Vector2 CharacterOffset(int index)
    {
        if (lines.Count == 0) return new Vector2(AlignedLeft(0f), 0f);
        var lineIndex = 0;
        while (lineIndex + 1 < lines.Count && lines[lineIndex + 1].Start <= index) lineIndex++;
        var line = lines[lineIndex];
        var end = Math.Clamp(index, line.Start, line.End);
        return new Vector2(line.Left + Measure(line.Start, end), lineIndex * LineHeight);
    }

    private void ReadMarkup(string source, bool parseMarkup)
    {
        markup.Clear();
        markupStarts.Clear();
        if (parseMarkup) MarkupParser.Parse(source, markup);
        else if (source.Length > 0) markup.Add(new MarkupRun(source, null));
        builder.Clear();
        foreach (var run in markup)
        {
            markupStarts.Add(builder.Length);
            foreach (var c in run.Text)
                if (c != '\r') builder.Append(c);
        }
        markupStarts.Add(builder.Length);
        // A text in one colour without carriage returns is the source itself, so that a label whose text changes
        // costs no more than its new string.
        Text = markup.Count == 1 && builder.Length == markup[0].Text.Length ? markup[0].Text : builder.ToString();
    }

    private void BreakLines(float wrapWidth)
    {
        lines.Clear();
        if (Text.Length == 0) return;
        var start = 0;
        while (true)
        {
            var newline = Text.IndexOf('\n', start);
            var end = newline < 0 ? Text.Length : newline;
            LineBreaker.Break(Text, start, end, wrapWidth, fonts, fontSize, lines);
            if (newline < 0) return;
            start = newline + 1;
        }
    }

    private void BuildRuns()
    {
        runs.Clear();
        for (var lineIndex = 0; lineIndex < lines.Count; lineIndex++)
        {
            var line = lines[lineIndex];
            for (var m = 0; m < markup.Count; m++)
            {
                var start = Math.Max(line.Start, markupStarts[m]);
                var end = Math.Min(line.End, markupStarts[m + 1]);
                if (end <= start) continue;
                var left = line.Left + Measure(line.Start, start);
                runs.Add(new TextRun(Text.Substring(start, end - start), start, left, lineIndex * LineHeight, markup[m].Color));
            }
        }
    }

    private float AlignedLeft(float lineWidth) => alignment switch
    {
        TextAlignment.Center => (alignWidth - lineWidth) / 2f,
        TextAlignment.Right => alignWidth - lineWidth,
        _ => 0f,
    };

    private float Measure(int start, int end) => fonts.MeasureWidth(Text.AsSpan(start, end - start), fontSize);
}
