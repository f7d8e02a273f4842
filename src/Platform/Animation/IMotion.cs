using Platform.Scene;

namespace Platform.Animation;

/// <summary>What a state does to its target while it plays; shared between every animator that uses the state.</summary>
public interface IMotion
{
    /// <param name="target">The animator's target node.</param>
    /// <param name="stateTime">Seconds spent in the state, scaled by the animator's and the state's speed.</param>
    /// <param name="normalizedTime">State time over the state's length; the integer part counts completed loops.</param>
    void Apply(Node target, float stateTime, float normalizedTime);
}
