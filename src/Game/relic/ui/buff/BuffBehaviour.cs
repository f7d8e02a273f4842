using System.Globalization;
using Platform.Animation;
using Platform.Injection;
using Platform.Physics;
using Platform.Scene;
using Script.Domain.Relic;
using Script.Manager;
using Script.Source.Game;

namespace Script.Ui.Relic.Buff;

/// <summary>A buff lying in a buff point of a relic until it is grabbed or its end time passes.</summary>
public sealed class BuffBehaviour : Component
{
    /// <summary>The end time of a buff that is not watched: one that was never given an end, or that has left.</summary>
    public const uint NoEnd = uint.MaxValue;

    /// <summary>The offset of a buff on a point at height 0; higher points lie further back.</summary>
    public const int DepthBase = 10;

    private static readonly int OutId = Animator.StringToHash(ActorControllers.Out);
    private static readonly int DeadId = Animator.StringToHash(ActorControllers.Dead);

    private readonly SpriteDepth depth = new();
    private SoundManager soundManager = null!;
    private IRemoveBuffUseCase removeBuffUseCase = null!;

    public Animator Animator { get; set; } = null!;

    /// <summary>The collider that touches hit.</summary>
    public Collider Box { get; set; } = null!;

    /// <summary>Seconds from the grab until the reward label shows, so that the buff's leaving is seen first.</summary>
    public float PaymentGetDelay { get; set; } = 1f;

    /// <summary>Unix seconds at which the buff expires.</summary>
    public uint EndTimestamp { get; private set; } = NoEnd;

    [Inject]
    public void Init(SoundManager soundManager, IRemoveBuffUseCase removeBuffUseCase)
    {
        this.soundManager = soundManager;
        this.removeBuffUseCase = removeBuffUseCase;
    }

    public void SetEndTimestamp(uint endTimestamp) => EndTimestamp = endTimestamp;

    /// <summary>
    /// The buff was grabbed. Its end no longer counts: the grab queued for its slot, or the advert offer it made,
    /// still needs what the slot holds, so an expiry during the leaving must not empty the slot.
    /// </summary>
    public void OnBuffOut()
    {
        EndTimestamp = NoEnd;
        PutOutOfReach();
        Animator.SetTrigger(OutId);
    }

    /// <summary>The buff expired.</summary>
    public void OnBuffDead()
    {
        soundManager.PlayAudio(SoundManager.OUT);
        PutOutOfReach();
        Animator.SetTrigger(DeadId);
    }

    /// <summary>The sorting-order offset of a buff whose point lies at this height (halves round to even).</summary>
    public static int DepthOffset(float height) => DepthBase - (int)Math.Round(height);

    protected override void OnStart()
    {
        depth.Collect(Node);
        depth.Raise(DepthOffset(Node.Parent!.LocalPosition.Y));
    }

    protected override void OnUpdate()
    {
        if (Stage!.WallClock.UnixSeconds() < EndTimestamp) return;
        EndTimestamp = NoEnd;
        removeBuffUseCase.Invoke(int.Parse(Node.Parent!.Name, NumberStyles.None, CultureInfo.InvariantCulture));
        OnBuffDead();
    }

    // The collider goes at the end of the frame; disabled now, no later ray cast of this frame reaches a leaving buff.
    private void PutOutOfReach()
    {
        Box.Enabled = false;
        Box.Destroy();
    }
}
