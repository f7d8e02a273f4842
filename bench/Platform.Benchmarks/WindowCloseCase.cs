using System.Diagnostics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Benchmarks;

/// <summary>
/// A list window opened and closed again and again over a busy page: what the frame that takes the window away
/// costs, and what the page's own frames cost once it stands still.
/// </summary>
internal static class WindowCloseCase
{
    public const string Name = "close";
    private const int LiveNodes = 1000;
    private const int Cells = 200;
    private const int Closes = 50;
    private const int OpenFrames = 3;

    public static string Description => $"a window of {Cells} cells closed among {LiveNodes} other live nodes, {Closes} times";

    /// <summary>The average closing frame in milliseconds, and the figures of the page's steady frames afterwards.</summary>
    public static (double CloseMilliseconds, FrameFigures Steady) Run()
    {
        var stage = new Stage();
        var page = stage.UiRoot.AddChild("Page");
        for (var i = 0; i < LiveNodes; i++)
            page.AddChild($"Item{i}").AddComponent(new SolidView { Width = 20, Height = 20, Color = new Color(0.7f, 0.8f, 0.7f) });
        var renderer = new CountingRenderer();
        var closing = new Stopwatch();
        for (var round = -1; round < Closes; round++)
        {
            var window = ListCells.AddList(stage.UiRoot, "Window", Cells).Node;
            for (var i = 0; i < OpenFrames; i++) FrameLoop.Frame(stage, StandStill, renderer, i);
            closing.Start();
            window.Destroy();
            FrameLoop.Frame(stage, StandStill, renderer, OpenFrames);
            closing.Stop();
            if (round < 0) closing.Reset();
        }
        return (closing.Elapsed.TotalMilliseconds / Closes, FrameLoop.Measure(stage, StandStill));
    }

    private static void StandStill(int frame)
    {
    }
}
