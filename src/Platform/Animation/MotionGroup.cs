using Platform.Scene;

namespace Platform.Animation;

/// <summary>Several motions played together by one state, applied in the order given.</summary>
public sealed class MotionGroup : IMotion
{
    private readonly IMotion[] motions;

    public MotionGroup(params IMotion[] motions) => this.motions = motions.ToArray();

    public IReadOnlyList<IMotion> Motions => motions;

    public void Apply(Node target, float stateTime, float normalizedTime)
    {
        foreach (var motion in motions) motion.Apply(target, stateTime, normalizedTime);
    }
}
