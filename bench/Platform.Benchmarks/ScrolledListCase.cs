using System.Numerics;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Benchmarks;

/// <summary>A long list in a scroll view, scrolled on every frame: only a few of its cells show in the window.</summary>
internal sealed class ScrolledListCase : IBenchCase
{
    private const int Cells = 200;
    private const int FramesEachWay = 600;
    private const float Step = 10f;

    private ScrollView scroll = null!;

    public string Name => "list";
    public string Description => $"a list of {Cells} cells scrolled {Step} units a frame through a 600x400 window";

    public void Build(Stage stage) => scroll = ListCells.AddList(stage.UiRoot, "List", Cells);

    public void BeforeFrame(int frame)
    {
        var direction = frame / FramesEachWay % 2 == 0 ? -1f : 1f;
        scroll.Scroll(new Vector2(0, Step * direction));
    }
}
