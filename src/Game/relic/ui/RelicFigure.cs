using System.Numerics;
using Platform.Animation;
using Platform.Scene;

namespace Script.Ui.Relic;

/// <summary>
/// A figure standing in a point of a spawn point, a spirit or the pet: it idles, turns and walks at random, and is
/// layered by the height of its animator in the points' container, so that a figure lower on the screen draws over
/// a higher one, also while it walks.
/// </summary>
public abstract class RelicFigure : Component
{
    /// <summary>The top of the heights in the points' container; a figure there keeps its template's orders.</summary>
    public const float TopHeight = 12f;

    public const int OrdersPerHeight = 1000;
    public const float MinWalkWait = 2f;
    public const float MaxWalkWait = 5f;

    /// <summary>One walk decision in this many sets the figure walking.</summary>
    public const int WalkChance = 3;

    private static readonly int MoveId = Animator.StringToHash(ActorControllers.Move);
    private static readonly Vector3 Mirrored = new(0f, 180f, 0f);

    private readonly SpriteDepth depth = new();
    private Animator? animator;
    private float walkDecisionLeft;

    /// <summary>True from the entry into the idle state until the figure sets off walking or leaves.</summary>
    public bool IsIdle { get; protected set; }

    /// <summary>The draws of the walk decisions and turns.</summary>
    internal Random Random { get; set; } = new();

    /// <summary>
    /// Called by the idle state on each entry: the figure turns and waits 2 to 5 s before it decides whether to walk.
    /// The wait is a timer of the figure rather than a frame task, so that idling allocates nothing.
    /// </summary>
    public void OnEnterIdle()
    {
        IsIdle = true;
        Turn();
        walkDecisionLeft = NextWalkWait();
    }

    /// <summary>The sorting-order offset of a figure whose animator stands at this height in the points' container.</summary>
    public static int DepthOffset(float height) =>
        (int)Math.Round((TopHeight - Math.Round(height, 2)) * OrdersPerHeight);

    protected override void OnStart()
    {
        animator = Node.GetComponentInChildren<Animator>();
        depth.Collect(Node);
    }

    protected sealed override void OnUpdate()
    {
        UpdateDepth();
        UpdateFigure();
        DecideWalk();
    }

    /// <summary>The figure's own work of a frame, after its depth is set and before its walk decision.</summary>
    protected virtual void UpdateFigure()
    {
    }

    protected void SetTrigger(int id) => animator?.SetTrigger(id);

    private void UpdateDepth()
    {
        var container = Node.Parent?.Parent;
        if (animator == null || container == null) return;
        depth.Raise(DepthOffset(container.InverseTransformPoint(animator.Node.WorldPosition).Y));
    }

    private void DecideWalk()
    {
        if (!IsIdle) return;
        walkDecisionLeft -= Stage!.Clock.DeltaTime;
        if (walkDecisionLeft > 0f) return;
        if (Random.Next(WalkChance) != 0)
        {
            walkDecisionLeft = NextWalkWait();
            return;
        }
        IsIdle = false;
        Turn();
        SetTrigger(MoveId);
    }

    private void Turn() => Node.LocalEulerAngles = Random.Next(2) != 0 ? Mirrored : Vector3.Zero;

    private float NextWalkWait() => MinWalkWait + Random.NextSingle() * (MaxWalkWait - MinWalkWait);
}
