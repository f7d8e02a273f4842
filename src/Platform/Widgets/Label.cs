using System.Numerics;
using Platform.Rendering;

namespace Platform.Widgets;

/// <summary>
/// Text on a node, with optional colour markup (see <see cref="MarkupParser"/>), word wrapping and alignment.
/// With Width or Height left at 0 the label takes the size of its printed text. The layout is kept until one of its
/// inputs changes, so drawing a label that does not change costs no allocation, and neither does setting the text it
/// already shows, through <see cref="Text"/> or, formatting values without garbage, <see cref="SetText"/>.
/// </summary>
public sealed class Label : Widget, IDrawable
{
    /// <summary>The value of <see cref="VisibleCharacters"/> that shows the whole text.</summary>
    public const int AllCharacters = -1;

    /// <summary>
    /// How far, in sizes of the font, drawn text may reach past its measured box: glyphs overhang their advance a little
    /// and the host draws outlines around them.
    /// </summary>
    private const float GlyphOverhang = 0.25f;

    private static readonly IFontMetrics DetachedFonts = new FixedFontMetrics();

    private readonly TextLayout layout = new();
    private bool hasLayout;
    private string layoutText = "";
    private int layoutFontSize;
    private float layoutWrapWidth;
    private float layoutWidth;
    private bool layoutMarkup;
    private TextAlignment layoutAlignment;
    private IFontMetrics? layoutFonts;
    private int partialRun = -1;
    private string partialText = "";

    /// <summary>An equal text keeps the string the label holds, and with it the layout.</summary>
    public string Text
    {
        get;
        set
        {
            if (!string.Equals(field, value, StringComparison.Ordinal)) field = value;
        }
    } = "";

    public int FontSize { get; set; } = 20;
    public Color OutlineColor { get; set; } = Color.Clear;
    public TextAlignment Alignment { get; set; } = TextAlignment.Left;

    /// <summary>Lines longer than this wrap; 0 sets no limit.</summary>
    public float MaxWidth { get; set; }

    /// <summary>Whether lines wrap within <see cref="Widget.Width"/> when the width is set.</summary>
    public bool Wrap { get; set; } = true;

    public bool SupportMarkup { get; set; } = true;

    /// <summary>
    /// How many characters of the laid-out text are drawn, or <see cref="AllCharacters"/>. The layout keeps the whole
    /// text, so revealing a text character by character never moves a word to another line.
    /// </summary>
    public int VisibleCharacters { get; set; } = AllCharacters;

    public Vector2 PrintedSize => Layout.PrintedSize;
    public int LineCount => Layout.Lines.Count;
    public float LineHeight => Layout.LineHeight;

    /// <summary>The number of characters shown once the whole text is visible: markup is not counted.</summary>
    public int CharacterCount => Layout.Text.Length;

    public override Vector2 Size
    {
        get
        {
            var printed = PrintedSize;
            return new Vector2(Width > 0f ? Width : printed.X, Height > 0f ? Height : printed.Y);
        }
    }

    /// <summary>The upper-left corner of a character of the laid-out text in the node's local space, for a caret.</summary>
    public Vector2 GetCharacterPosition(int characterIndex)
    {
        var offset = Layout.CharacterOffset(characterIndex);
        var rect = LocalRect;
        return new Vector2(rect.Left + offset.X, rect.Top - offset.Y);
    }

    public void Draw(IRenderer renderer, in DrawContext context)
    {
        var runs = Layout.Runs;
        if (runs.Count == 0) return;
        var rect = LocalRect;
        var toScreen = Unmirrored(context.ToScreen, rect);
        var ownColor = DrawColor;
        var outline = OutlineColor.IsZero ? Color.Clear : context.Apply(OutlineColor.WithAlpha(OutlineColor.A * ownColor.A));
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var text = VisibleText(i, run);
            if (text == null) return;
            var color = run.Color.HasValue ? TagColor(run.Color.Value) : ownColor;
            renderer.DrawText(new TextDraw(text, FontSize, toScreen, rect.Left + run.Left, rect.Top - run.Top,
                context.Apply(color), outline));
        }
    }

    /// <summary>
    /// Sets the text from an interpolated string, <c>SetText($"{minutes:00}:{seconds:00}")</c>, formatted in the
    /// invariant culture into a pooled buffer: a string is made only when the characters differ from the text shown,
    /// so a label set on every frame allocates only on the frames its text changes.
    /// </summary>
    public void SetText(ref LabelTextHandler text)
    {
        var written = text.Written;
        if (!written.SequenceEqual(Text)) Text = written.ToString();
        text.Release();
    }

    /// <summary>The rectangle and the printed lines, which reach past it when they are wider or more than it holds.</summary>
    public ScreenRect? ScreenBounds(in Matrix4x4 toScreen)
    {
        var block = Layout;
        var rect = LocalRect;
        var overhang = FontSize * GlyphOverhang;
        return ScreenRect.Enclosing(toScreen,
            MathF.Min(rect.Left, rect.Left + block.LinesLeft) - overhang,
            MathF.Min(rect.Bottom, rect.Top - block.PrintedSize.Y) - overhang,
            MathF.Max(rect.Right, rect.Left + block.LinesRight) + overhang,
            rect.Top + overhang);
    }

    public override string Describe() => $"Label \"{Text.Replace("\n", "\\n")}\"";

    private IFontMetrics Fonts => Stage?.Fonts ?? DetachedFonts;

    private float WrapWidth
    {
        get
        {
            var byWidth = Wrap && Width > 0f ? Width : 0f;
            if (MaxWidth <= 0f) return byWidth;
            return byWidth <= 0f ? MaxWidth : MathF.Min(byWidth, MaxWidth);
        }
    }

    private TextLayout Layout
    {
        get
        {
            var fonts = Fonts;
            var wrapWidth = WrapWidth;
            if (hasLayout && ReferenceEquals(layoutText, Text) && layoutFontSize == FontSize && layoutWrapWidth == wrapWidth
                && layoutWidth == Width && layoutMarkup == SupportMarkup && layoutAlignment == Alignment
                && ReferenceEquals(layoutFonts, fonts))
                return layout;
            layout.Build(Text, SupportMarkup, fonts, FontSize, wrapWidth, Width, Alignment);
            hasLayout = true;
            layoutText = Text;
            layoutFontSize = FontSize;
            layoutWrapWidth = wrapWidth;
            layoutWidth = Width;
            layoutMarkup = SupportMarkup;
            layoutAlignment = Alignment;
            layoutFonts = fonts;
            partialRun = -1;
            return layout;
        }
    }

    /// <summary>
    /// Mirrored glyphs cannot be read, so under a transform that mirrors (a figure turned to face the other way) the
    /// text is flipped back across the middle of its rectangle, along whichever axis leaves it reading rightwards on
    /// screen. It keeps its rectangle, its lines and runs in order, and the transform's turn, as a sprite there would.
    /// </summary>
    private static Matrix4x4 Unmirrored(in Matrix4x4 toScreen, Rect rect)
    {
        // Local y points up and the screen's y down: a transform that keeps the sides has a negative determinant.
        if (toScreen.M11 * toScreen.M22 - toScreen.M12 * toScreen.M21 <= 0f) return toScreen;
        var middle = new Vector3(rect.Center, 0f);
        var flip = toScreen.M11 < 0f ? Matrix4x4.CreateScale(-1f, 1f, 1f, middle) : Matrix4x4.CreateScale(1f, -1f, 1f, middle);
        return flip * toScreen;
    }

    /// <summary>A markup colour keeps its hue but fades and tints with the label.</summary>
    private Color TagColor(Color tag) => new Color(tag.R, tag.G, tag.B, Color.A) * Tint;

    private string? VisibleText(int runIndex, in TextRun run)
    {
        if (VisibleCharacters < 0 || run.Start + run.Text.Length <= VisibleCharacters) return run.Text;
        var shown = VisibleCharacters - run.Start;
        if (shown > 0 && char.IsHighSurrogate(run.Text[shown - 1])) shown--;
        if (shown <= 0) return null;
        if (partialRun != runIndex || partialText.Length != shown)
        {
            partialRun = runIndex;
            partialText = run.Text.Substring(0, shown);
        }
        return partialText;
    }
}
