/*
 * Puts a label and a CountdownView on one node and leaves the per-frame work to the view's update,
 * which is why BeforeFrame is empty.
 */
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Benchmarks;

/// <summary>One label counting down, its text set on every frame.</summary>
internal sealed class CountdownCase(bool hundredths) : IBenchCase
{
    public string Name => hundredths ? "countdown-hundredths" : "countdown";

    public string Description => hundredths
        ? "a countdown label showing hundredths: its text changes on every frame"
        : "a countdown label showing minutes and seconds, set on every frame";

    public void Build(Stage stage)
    {
        var node = stage.UiRoot.AddChild("Countdown");
        // Added before the view, which looks up its label on this node when it awakes.
        node.AddComponent(new Label { FontSize = 28 });
        node.AddComponent(new CountdownView { Seconds = 3600, Hundredths = hundredths });
    }

    public void BeforeFrame(int frame)
    {
    }
}
