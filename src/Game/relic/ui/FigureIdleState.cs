using Platform.Animation;

namespace Script.Ui.Relic;

/// <summary>
/// The idle state of a figure's animator, which sits on a direct child of the figure's root: each entry calls the
/// figure's <see cref="RelicFigure.OnEnterIdle"/>, when the animator's parent carries one.
/// </summary>
public abstract class FigureIdleState<T> : StateBehaviour where T : RelicFigure
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) =>
        animator.Node.Parent?.GetComponent<T>()?.OnEnterIdle();
}
