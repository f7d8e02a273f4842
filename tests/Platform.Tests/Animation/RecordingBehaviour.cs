/*
 * Appends an enter or exit line to the caller's list, so instances sharing one list reveal their
 * relative order, told apart by tag.
 */
using Platform.Animation;

namespace Platform.Tests.Animation;

internal sealed class RecordingBehaviour(List<string> log, string tag = "") : StateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) => log.Add($"enter {state.Name}{tag}");

    public override void OnStateExit(Animator animator, AnimatorStateInfo state) => log.Add($"exit {state.Name}{tag}");
}
