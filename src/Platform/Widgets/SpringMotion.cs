using System.Numerics;
using Platform.Scene;

namespace Platform.Widgets;

/// <summary>
/// Eases something toward <see cref="Target"/>: each frame it covers the share 1 − e^(−Strength·dt) of the remaining
/// way, which is the same path whatever the frame rate. Within <see cref="FinishDistance"/> it snaps to the target,
/// disables itself and raises <see cref="OnFinished"/>. It runs on unscaled time unless told otherwise, so that
/// menus still move while scaled time is stopped.
/// </summary>
public abstract class SpringMotion : Component
{
    public const float FinishDistance = 0.5f;

    public Vector3 Target { get; set; }
    public float Strength { get; set; } = 10f;
    public bool IgnoreTimeScale { get; set; } = true;

    public event Action? OnFinished;

    protected abstract Vector3 Position { get; }

    protected abstract void MoveTo(Vector3 position);

    protected internal override void OnUpdate()
    {
        var clock = Stage!.Clock;
        var deltaTime = IgnoreTimeScale ? clock.UnscaledDeltaTime : clock.DeltaTime;
        var next = Vector3.Lerp(Position, Target, 1f - MathF.Exp(-Strength * deltaTime));
        if (Vector3.Distance(next, Target) > FinishDistance)
        {
            MoveTo(next);
            return;
        }
        MoveTo(Target);
        Enabled = false;
        OnFinished?.Invoke();
    }

    /// <summary>
    /// Starts the node's spring of this kind toward a target, adding it if the node has none. Listeners of an
    /// earlier run are dropped, so that they never hear about this one.
    /// </summary>
    protected static T Restart<T>(Node node, Vector3 target, float strength) where T : SpringMotion, new()
    {
        var spring = node.GetComponent<T>() ?? node.AddComponent<T>();
        spring.Target = target;
        spring.Strength = strength;
        spring.OnFinished = null;
        spring.Enabled = true;
        return spring;
    }
}
