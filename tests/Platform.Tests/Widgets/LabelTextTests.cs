/*
 * Checks what a label shows after Text or SetText, and what setting it costs in allocations and in
 * layout. AllocatedOver measures the bytes this thread allocates over repeated frames, and
 * CountingFonts counts width measurements to reveal a new layout. Each test gets its own label and
 * renderer, and Draw empties the recording first, so Texts holds the last frame alone.
 */
using System.Globalization;
using System.Numerics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Tests.Widgets;

/// <summary>Setting a label's text: what it shows, and that showing the same text again costs nothing.</summary>
public class LabelTextTests
{
    private readonly Label label = new Node("Timer").AddComponent(new Label());
    private readonly RecordingRenderer renderer = new();

    private long AllocatedOver(int frames, Action<int> frame)
    {
        // Frame 0 runs before the baseline so that one-time costs, such as a list growing, are not
        // counted.
        frame(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 1; i <= frames; i++) frame(i);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private void Draw()
    {
        // Clearing a list keeps its capacity, so recording the next frame need not allocate.
        renderer.Texts.Clear();
        label.Draw(renderer, new DrawContext(Matrix4x4.Identity, Color.White, 1f));
    }

    [Theory]
    [InlineData("minutes and seconds", "04:05")]
    [InlineData("a fraction under a culture with a decimal comma", "1234.5")]
    [InlineData("a time span", "01:15")]
    [InlineData("words around a value", "剩餘 3 次")]
    [InlineData("a null text", "[]")]
    [InlineData("a value with no span formatting", "Hero!")]
    [InlineData("nothing", "")]
    [InlineData("more than the first guess holds", "12345678901234567890 / 12345678901234567890 / 12345678901234567890 / 12345678901234567890")]
    public void Set_text_formats_values_in_the_invariant_culture(string what, string shown)
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so formatting by the current culture would show "1234,5".
        // The finally block puts the culture back, or it could leak into other tests on this
        // thread.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            const ulong big = 12345678901234567890;
            string? none = null;
            // The interpolated strings stand here rather than in the test data, where they would
            // already be formatted before SetText saw them.
            switch (what)
            {
                case "minutes and seconds": label.SetText($"{4:00}:{5:00}"); break;
                case "a fraction under a culture with a decimal comma": label.SetText($"{1234.5:0.0}"); break;
                case "a time span": label.SetText($"{TimeSpan.FromSeconds(75):mm\\:ss}"); break;
                case "words around a value": label.SetText($"剩餘 {3} 次"); break;
                case "a null text": label.SetText($"[{none}]"); break;
                case "a value with no span formatting": label.SetText($"{new Node("Hero")}!"); break;
                case "nothing": label.SetText($""); break;
                // Four numbers of 20 digits and three separators of 3 make 89 characters.
                case "more than the first guess holds": label.SetText($"{big} / {big} / {big} / {big}"); break;
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void An_equal_text_is_not_laid_out_again()
    {
        var fonts = new CountingFonts();
        var shown = new Stage(fonts: fonts).UiRoot.AddChild("Timer").AddComponent(new Label { Text = "12:34" });
        // Reading the size forces the first layout, so the count taken next already includes it.
        _ = shown.PrintedSize;
        var measured = fonts.Measured;

        // This makes a new string with equal characters, so a comparison by reference would not be
        // enough to skip the layout.
        shown.Text = new string("12:34".AsSpan());
        _ = shown.PrintedSize;

        Assert.Equal(measured, fonts.Measured);
    }

    [Fact]
    public void A_text_of_one_colour_changing_on_every_frame_allocates_nothing_but_its_strings()
    {
        var allocated = AllocatedOver(60, frame =>
        {
            // Both literals exist once for the whole run, so the test itself allocates no strings
            // and the expected total is zero even though the text changes on each frame.
            label.Text = frame % 2 == 0 ? "12:34" : "12:33";
            Draw();
        });

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Set_text_on_every_frame_allocates_nothing_while_the_value_stays()
    {
        var secondsLeft = 479;

        var allocated = AllocatedOver(60, _ =>
        {
            // 479 seconds are 7 minutes and 59 seconds. The value is formatted anew on each frame,
            // yet an unchanged result must not cost a string.
            label.SetText($"{secondsLeft / 60:00}:{secondsLeft % 60:00}");
            Draw();
        });

        Assert.Equal(0, allocated);
        Assert.Equal("07:59", Assert.Single(renderer.Texts).Text);
    }

    [Fact]
    public void Set_text_shows_a_changed_value_on_the_next_draw()
    {
        label.SetText($"{8:00}");
        Draw();

        label.SetText($"{7:00}");
        Draw();

        Assert.Equal("07", Assert.Single(renderer.Texts).Text);
    }

    private sealed class CountingFonts : IFontMetrics
    {
        private readonly FixedFontMetrics fonts = new();

        public int Measured { get; private set; }

        public float MeasureWidth(ReadOnlySpan<char> text, int fontSize)
        {
            // Counts the call and passes it on, so widths stay those of the fixed font.
            Measured++;
            return fonts.MeasureWidth(text, fontSize);
        }

        public float LineHeight(int fontSize) => fonts.LineHeight(fontSize);
    }
}
