using Platform.Animation;
using Platform.Scene;

namespace Platform.Tests.Animation;

/// <summary>An animator on a live node, with a log that recording behaviours write their state changes to.</summary>
internal sealed class AnimatorRig
{
    public AnimatorRig(AnimatorController controller)
    {
        Node = Stage.Scene.AddChild("Actor");
        Animator = Node.AddComponent<Animator>();
        Animator.Controller = controller;
    }

    public Stage Stage { get; } = new();
    public Node Node { get; }
    public Animator Animator { get; }
    public string State => Animator.CurrentState.Name;

    public void Tick(float seconds, int frames = 1)
    {
        for (var i = 0; i < frames; i++) Stage.Tick(seconds);
    }
}
