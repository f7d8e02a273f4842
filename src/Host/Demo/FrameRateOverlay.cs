using System.Globalization;
using Platform.Gui;
using Platform.Rendering;
using Platform.Scene;

namespace Host.Demo;

/// <summary>The frames per second in the corner, on the immediate-mode overlay; the text is looked at once a second.</summary>
public sealed class FrameRateOverlay : Component, IGuiDrawer
{
    private static readonly ScreenRect Corner = new(520f, 10f, 190f, 24f);
    private static readonly GuiStyle Style = new(18, DemoStyle.Hint, GuiAnchor.UpperRight);

    private string text = "";
    private int shownRate = -1;
    private int frames;
    private double countingSince;

    public void OnGui(ImmediateGui gui)
    {
        if (text.Length > 0) gui.Label(Corner, text, Style);
    }

    protected override void OnUpdate()
    {
        frames++;
        var now = Stage!.Clock.UnscaledTime;
        if (now - countingSince < 1.0) return;
        // A steady rate keeps its text: a frame that only counts allocates nothing.
        var rate = (int)Math.Round(frames / (now - countingSince), MidpointRounding.AwayFromZero);
        if (rate != shownRate) text = string.Create(CultureInfo.InvariantCulture, $"{rate} fps");
        shownRate = rate;
        frames = 0;
        countingSince = now;
    }
}
