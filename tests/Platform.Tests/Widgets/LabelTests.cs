/*
 * Lays out and draws labels and checks line breaks, sizes, colours, placement, caret positions and
 * when a layout is kept. Most tests build a label without a stage through MakeLabel, record its
 * draw calls with DrawRuns and compare the runs; DrawnLines joins those runs back into lines.
 * Reading a size or line count, or drawing, is enough to get an up-to-date layout, so these tests
 * need no tick.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Tests.Widgets;

/// <summary>
/// Labels measured with <see cref="FixedFontMetrics"/> at size 20: a Latin character is 10 wide, a CJK character 20,
/// and a line 25 high. The labels hang from their top-left corner, so line n starts at y = −25·n.
/// </summary>
public class LabelTests
{
    private const float LineHeight = 25f;
    private static readonly Color Red = Color.FromHex("ff0000");

    /// <summary>
    /// A width of 0 sets no limit, so such a label breaks only at newlines unless MaxWidth is
    /// given.
    /// </summary>
    private static Label MakeLabel(string text, float width = 0f, TextAlignment alignment = TextAlignment.Left) =>
        new Node("Label").AddComponent(new Label { Text = text, Width = width, Pivot = Pivot.TopLeft, Alignment = alignment });

    private static List<TextDraw> DrawRuns(Label label)
    {
        var renderer = new RecordingRenderer();
        // The identity matrix, white tint and full alpha leave the recorded places and colours as
        // the label's own.
        label.Draw(renderer, new DrawContext(Matrix4x4.Identity, Color.White, 1f));
        return renderer.Texts;
    }

    private static string DrawnLines(Label label)
    {
        // Sized by LineCount so that an empty line, which draws no run, still shows: "ab\r\n\ncd"
        // reads "ab||cd".
        var lines = new string[label.LineCount];
        Array.Fill(lines, "");
        // Line n has its top at -25·n, so a top of -50 gives index 2. This holds just for a
        // top-left pivot; rounding takes up float error.
        foreach (var run in DrawRuns(label)) lines[(int)MathF.Round(-run.Top / LineHeight)] += run.Text;
        return string.Join("|", lines);
    }

    /// <summary>
    /// At width 100, "hello world" needs 110 and breaks, while "world foo" needs 90 and fits. A
    /// word wider than the line is cut where it fills up, five letters at width 50. In "一二三四五。" the
    /// full stop may not start a line, so the character before it moves down too.
    /// </summary>
    [Theory]
    [InlineData("hello world foo", 100f, "hello|world foo")]
    [InlineData("hello world foo", 0f, "hello world foo")]
    [InlineData("wrap and\nbreak here", 60f, "wrap|and|break|here")]
    [InlineData("aaaa    bbbb", 50f, "aaaa|bbbb")]
    [InlineData("abcdefghijkl", 50f, "abcde|fghij|kl")]
    [InlineData("hi abcdefghijkl", 50f, "hi|abcde|fghij|kl")]
    [InlineData("一二三四五六七", 100f, "一二三四五|六七")]
    [InlineData("一二三四五。", 100f, "一二三四|五。")]
    [InlineData("中文abc", 50f, "中文|abc")]
    [InlineData("ab\ncd", 0f, "ab|cd")]
    [InlineData("ab\r\n\ncd", 0f, "ab||cd")]
    [InlineData("end\n", 0f, "end|")]
    public void Breaks_lines_at_spaces_between_CJK_characters_and_at_newlines(string text, float width, string expected) =>
        Assert.Equal(expected, DrawnLines(MakeLabel(text, width)));

    [Fact]
    public void Max_width_wraps_a_label_without_a_width()
    {
        var label = MakeLabel("hello world foo");
        label.MaxWidth = 100f;

        Assert.Equal("hello|world foo", DrawnLines(label));
    }

    [Fact]
    public void Clearing_wrap_keeps_long_lines_within_a_set_width_whole()
    {
        var label = MakeLabel("hello world foo", 100f);
        label.Wrap = false;

        Assert.Equal(1, label.LineCount);
    }

    [Fact]
    public void Printed_size_is_the_widest_line_by_the_height_of_all_lines()
    {
        var label = MakeLabel("hello world foo", 100f);

        // The widest line is "world foo", nine characters of 10.
        Assert.Equal(new Vector2(90f, 2 * LineHeight), label.PrintedSize);
        Assert.Equal(2, label.LineCount);
        // Size takes the set width of 100 rather than the printed 90, but its height still comes
        // from the lines.
        Assert.Equal(new Vector2(100f, 2 * LineHeight), label.Size);
    }

    [Fact]
    public void An_empty_label_has_no_lines_and_no_size()
    {
        var label = MakeLabel("");

        Assert.Equal(0, label.LineCount);
        Assert.Equal(Vector2.Zero, label.Size);
        Assert.Empty(DrawRuns(label));
    }

    [Theory]
    [InlineData(TextAlignment.Left, 0f)]
    [InlineData(TextAlignment.Center, 35f)]
    [InlineData(TextAlignment.Right, 70f)]
    public void Aligns_each_line_across_the_width(TextAlignment alignment, float left)
    {
        // "abc" is 30 wide, which leaves 70 of the 100: all of it on the left for Right, half of
        // it for Center.
        var runs = DrawRuns(MakeLabel("abc", 100f, alignment));

        Assert.Equal(left, Assert.Single(runs).Left);
    }

    [Fact]
    public void Markup_colours_carry_across_a_wrapped_line()
    {
        var runs = DrawRuns(MakeLabel("[ff0000]hello world[-] ok", 100f));

        // Tags take no width. The space at the break is dropped, while the one before "ok" stays
        // in its run, which therefore starts at 50, after "world".
        Assert.Equal(["hello", "world", " ok"], runs.Select(run => run.Text));
        Assert.Equal([Red, Red, Color.White], runs.Select(run => run.Color));
        Assert.Equal([0f, 0f, 50f], runs.Select(run => run.Left));
        Assert.Equal([0f, -LineHeight, -LineHeight], runs.Select(run => run.Top));
    }

    [Fact]
    public void Markup_is_shown_as_typed_when_not_supported()
    {
        var label = MakeLabel("[ff0000]red");
        label.SupportMarkup = false;

        Assert.Equal("[ff0000]red", Assert.Single(DrawRuns(label)).Text);
    }

    [Fact]
    public void Runs_take_the_node_tint_the_widget_tint_and_the_labels_alpha()
    {
        var label = MakeLabel("[ff0000]red[-]own");
        label.Color = new Color(0f, 1f, 0f, 0.5f);
        label.Tint = new Color(0.5f, 0.5f, 0.5f);
        label.OutlineColor = Color.Black;
        var renderer = new RecordingRenderer();

        label.Draw(renderer, new DrawContext(Matrix4x4.Identity, Color.White, 0.5f));

        // Markup replaces the label's colour but not its alpha. Red 1 times tint 0.5 gives 0.5,
        // and label alpha 0.5 times the context's 0.5 gives 0.25, which the outline takes as well.
        Assert.Equal([new Color(0.5f, 0f, 0f, 0.25f), new Color(0f, 0.5f, 0f, 0.25f)], renderer.Texts.Select(run => run.Color));
        Assert.All(renderer.Texts, run => Assert.Equal(new Color(0f, 0f, 0f, 0.25f), run.Outline));
    }

    /// <summary>
    /// The block is 30 by 25, so a centred pivot puts its left edge at -15 and its top at 12.5.
    /// </summary>
    [Theory]
    [InlineData(Pivot.TopLeft, 0f, 0f)]
    [InlineData(Pivot.Center, -15f, 12.5f)]
    [InlineData(Pivot.BottomRight, -30f, 25f)]
    public void The_pivot_places_the_text_block_around_the_origin(Pivot pivot, float left, float top)
    {
        var label = MakeLabel("abc");
        label.Pivot = pivot;

        var run = Assert.Single(DrawRuns(label));

        Assert.Equal((left, top), (run.Left, run.Top));
    }

    [Fact]
    public void Keeps_its_layout_until_an_input_changes()
    {
        var label = MakeLabel("hello world foo", 100f);
        var first = DrawRuns(label)[0].Text;

        // The same string instance, not merely equal text, shows that the lines were not cut
        // again; pivot and colour changes must keep it too.
        Assert.Same(first, DrawRuns(label)[0].Text);
        label.Pivot = Pivot.Center;
        label.Color = Red;
        Assert.Same(first, DrawRuns(label)[0].Text);

        // The text is 150 wide and fits in 200; at twice the font size it no longer does and
        // breaks in two.
        label.Width = 200f;
        Assert.Equal(1, label.LineCount);
        label.FontSize = 40;
        Assert.Equal(2, label.LineCount);
        label.Text = "short";
        Assert.Equal("short", Assert.Single(DrawRuns(label)).Text);
    }

    [Fact]
    public void Measures_with_the_fonts_of_its_stage()
    {
        var stage = new Stage(fonts: new WideFonts());
        var label = stage.UiRoot.AddChild("Label").AddComponent(new Label { Text = "abcd" });

        Assert.Equal(4 * WideFonts.CharacterWidth, label.PrintedSize.X);
    }

    [Fact]
    public void Character_positions_follow_wrapped_lines_for_a_caret()
    {
        var label = MakeLabel("hello world", 60f);

        Assert.Equal(new Vector2(0f, 0f), label.GetCharacterPosition(0));
        Assert.Equal(new Vector2(30f, 0f), label.GetCharacterPosition(3));
        Assert.Equal(new Vector2(20f, -LineHeight), label.GetCharacterPosition(8));
        Assert.Equal(new Vector2(50f, -LineHeight), label.GetCharacterPosition(11));
    }

    [Fact]
    public void Visible_characters_cut_the_runs_without_changing_the_layout()
    {
        var label = MakeLabel("[ff0000]abc[-]def ghi", 70f);
        // Tags are not counted, so five characters are "abc" and "de". The line count stays 2
        // because the full text is still what gets laid out.
        label.VisibleCharacters = 5;

        var runs = DrawRuns(label);

        Assert.Equal(["abc", "de"], runs.Select(run => run.Text));
        Assert.Equal([Red, Color.White], runs.Select(run => run.Color));
        Assert.Equal(2, label.LineCount);
        label.VisibleCharacters = 0;
        Assert.Empty(DrawRuns(label));
    }

    private sealed class WideFonts : IFontMetrics
    {
        public const float CharacterWidth = 13f;

        /// <summary>
        /// The width ignores the font size, so four characters come to 52 whatever size the label
        /// has.
        /// </summary>
        public float MeasureWidth(ReadOnlySpan<char> text, int fontSize) => text.Length * CharacterWidth;

        public float LineHeight(int fontSize) => fontSize;
    }
}
