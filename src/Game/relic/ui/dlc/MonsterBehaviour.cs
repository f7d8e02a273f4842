using Platform.Animation;
using Platform.Physics;
using Platform.Scene;

namespace Script.Ui.Relic.Dlc;

/// <summary>The monster of a monster relic: it flinches at each hit and dies at the last.</summary>
public sealed class MonsterBehaviour : Component
{
    public static readonly int HurtId = Animator.StringToHash(FightControllers.Hurt);
    public static readonly int DeadId = Animator.StringToHash(FightControllers.Dead);

    private readonly List<Collider> colliders = new();
    private Animator? animator;

    /// <summary>True once the monster has been first shown and can play its hits.</summary>
    public bool IsReady { get; private set; }

    /// <summary>True once the monster's object is gone or going.</summary>
    public bool IsGone => IsDestroyed || Node.IsDestroyed;

    public void Hurt() => animator?.SetTrigger(HurtId);

    public void Dead() => animator?.SetTrigger(DeadId);

    /// <summary>A monster never takes touches, nor does it stop the spawn view's ray from grabbing what lies behind it.</summary>
    protected override void OnStart()
    {
        animator = Node.GetComponentInChildren<Animator>();
        Node.GetComponentsInChildren(colliders, includeInactive: true);
        foreach (var collider in colliders) collider.Enabled = false;
        IsReady = true;
    }
}
