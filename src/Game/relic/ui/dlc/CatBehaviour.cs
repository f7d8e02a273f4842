using Platform.Animation;
using Platform.Scene;

namespace Script.Ui.Relic.Dlc;

/// <summary>The cat of the monster fight: it swipes at the monster once for every hit.</summary>
public sealed class CatBehaviour : Component
{
    private static readonly int AttackId = Animator.StringToHash(FightControllers.Attack);

    public Animator Animator { get; set; } = null!;

    public void Attack() => Animator.SetTrigger(AttackId);
}
