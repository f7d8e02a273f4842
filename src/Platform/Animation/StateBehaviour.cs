namespace Platform.Animation;

/// <summary>
/// Code attached to a state of a controller. One instance serves every animator sharing the controller, so keep
/// per-actor data on the animator's node rather than in fields.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state) { }
}
