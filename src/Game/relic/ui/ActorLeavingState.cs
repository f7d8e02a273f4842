using Platform.Animation;

namespace Script.Ui.Relic;

/// <summary>
/// A leaving state of an actor's animator, which sits on a direct child of the actor's root: the whole actor goes
/// once the state has played its length.
/// </summary>
public abstract class ActorLeavingState : StateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) => animator.Node.Parent?.Destroy(state.Length);
}
