using System.Numerics;
using Platform.Scene;
using Platform.Tweens;

namespace Platform.Tests.Tweens;

/// <summary>A one-second tween of X from 0 to 100 on a live node, so X reads as percent of the way.</summary>
internal sealed class TweenRig
{
    public TweenRig()
    {
        Node = Stage.Scene.AddChild("Mover");
        Tween = Node.AddComponent<TweenPosition>();
        Tween.To = new Vector3(100f, 0f, 0f);
    }

    public Stage Stage { get; } = new();
    public Node Node { get; }
    public TweenPosition Tween { get; }
    public float X => Node.LocalPosition.X;

    public void Tick(float seconds, int frames = 1)
    {
        for (var i = 0; i < frames; i++) Stage.Tick(seconds);
    }
}
