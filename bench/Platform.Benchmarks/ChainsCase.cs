using System.Numerics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Benchmarks;

/// <summary>
/// Many drawables nested in chains, each node a child of the one before: what a rig of parts inside parts costs
/// against the same drawables side by side. Moving the roots every frame changes every world transform.
/// </summary>
internal sealed class ChainsCase(int depth, bool movingRoots) : IBenchCase
{
    private const int Drawables = 2000;

    private readonly List<Node> roots = new();

    public string Name => (depth == 1 ? "flat" : $"chains{depth}") + (movingRoots ? "-moving" : "");

    public string Description => (depth == 1 ? $"{Drawables} drawables side by side" : $"{Drawables} drawables in chains of {depth}")
        + (movingRoots ? ", every root moved each frame" : ", standing still");

    public void Build(Stage stage)
    {
        var holder = stage.UiRoot.AddChild("Chains");
        for (var chain = 0; chain < Drawables / depth; chain++)
        {
            var node = holder.AddChild($"Chain{chain}");
            node.LocalPosition = new Vector3(-340 + chain % 40 * 17, -600 + chain / 40 * 30, 0);
            roots.Add(node);
            for (var level = 0; level < depth; level++)
            {
                if (level > 0)
                {
                    node = node.AddChild($"Part{level}");
                    node.LocalPosition = new Vector3(0.5f, 1f, 0);
                }
                node.AddComponent(new SolidView { Width = 12, Height = 12, Color = new Color(0.8f, 0.6f, 0.4f) });
            }
        }
    }

    public void BeforeFrame(int frame)
    {
        if (!movingRoots) return;
        var sway = MathF.Sin(frame * 0.05f);
        foreach (var root in roots)
        {
            var position = root.LocalPosition;
            root.LocalPosition = position with { X = position.X + sway * 0.1f };
        }
    }
}
