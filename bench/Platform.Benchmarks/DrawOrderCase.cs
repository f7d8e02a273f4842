using System.Numerics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Benchmarks;

/// <summary>
/// Actors that walk among many cells of one sorting group: each takes a sorting order from its height on screen,
/// so those lower down draw in front, and the group's order changes as they move.
/// </summary>
internal sealed class DrawOrderCase : IBenchCase
{
    private const int Actors = 60;
    private const int Cells = 1000;

    private readonly List<Node> actors = new();

    public string Name => "order";
    public string Description => $"{Actors} walking actors sorted by height among {Cells} cells of one sorting group";

    public void Build(Stage stage)
    {
        var relic = stage.UiRoot.AddChild("Relic");
        relic.AddComponent<SortingGroup>();
        for (var i = 0; i < Actors; i++)
        {
            var actor = relic.AddChild($"Actor{i}");
            actor.LocalPosition = new Vector3(-300 + i * 10, -500 + i * 17, 0);
            actor.AddComponent(new SolidView { Width = 80, Height = 80, Color = new Color(0.5f, 0.7f, 0.9f) });
            actors.Add(actor);
        }
        for (var i = 0; i < Cells; i++)
        {
            var cell = relic.AddChild($"Cell{i}");
            cell.LocalPosition = new Vector3(-350 + i % 25 * 28, -620 + i / 25 * 31, 0);
            cell.AddComponent(new SolidView { Width = 26, Height = 29, Color = new Color(0.9f, 0.9f, 0.8f) });
        }
    }

    public void BeforeFrame(int frame)
    {
        for (var i = 0; i < actors.Count; i++)
        {
            var actor = actors[i];
            var position = actor.LocalPosition;
            var y = position.Y + MathF.Sin((frame + i * 13) * 0.02f) * 3f;
            actor.LocalPosition = position with { Y = y };
            actor.SortingOrder = 1000 - (int)y;
        }
    }
}
