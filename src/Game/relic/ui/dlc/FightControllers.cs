using System.Numerics;
using Platform.Animation;

namespace Script.Ui.Relic.Dlc;

/// <summary>
/// The animator controllers of the monster fight. A monster idles, shakes on "Hurt" with its model's
/// <see cref="HurtSuffix"/> frame and falls over on "Dead"; the cat idles blinking and lunges on "Attack", its claw
/// strokes flashing and fading over the lunge.
/// </summary>
internal static class FightControllers
{
    public const string Hurt = "Hurt";
    public const string Dead = ActorControllers.Dead;
    public const string Attack = "Attack";
    public const string HurtSuffix = "_Hurt";
    public const string CatModel = "Cat";
    public const string SwipeName = "Swipe";
    public const string SwipeSprite = CatModel + "_Swipe";

    public const float HurtSeconds = 0.4f;
    public const float DeadSeconds = 0.8f;
    public const float AttackSeconds = 0.3f;

    private const float FramesPerSecond = 6f;
    private const int OpenFramesPerBlink = 11;
    private const float BobHeight = 4f;
    private const float BobSeconds = 2f;
    private const float ShakeWidth = 10f;
    private const float FallDegrees = -90f;
    private const float LungeWidth = 40f;

    /// <summary>Each hit restarts the flinch, so that quick hits each show.</summary>
    public static AnimatorController Monster(string model) =>
        new AnimatorController(model)
            .State(ActorControllers.Idle, BobSeconds, loop: true,
                new MotionGroup(ProceduralMotion.Bob(BobHeight, BobSeconds), new SpriteFramesMotion([model], FramesPerSecond)))
            .State(Hurt, HurtSeconds, motion: new MotionGroup(ProceduralMotion.Shake(ShakeWidth), Flinching(model)))
            .State(Dead, DeadSeconds, motion: new MotionGroup(Fall(), ProceduralMotion.FadeOut(), Flinching(model)))
            .OnTrigger(ActorControllers.Idle, Hurt, Hurt)
            .OnTrigger(Hurt, Hurt, Hurt)
            .OnTrigger(ActorControllers.Idle, Dead, Dead)
            .OnTrigger(Hurt, Dead, Dead)
            .OnEnd(Hurt, ActorControllers.Idle)
            .Behaviour(Dead, new MonsterDead());

    /// <summary>Each hit restarts the lunge, so that every strike is seen however quick they come.</summary>
    public static readonly AnimatorController Cat = new AnimatorController(CatModel)
        .State(ActorControllers.Idle, (OpenFramesPerBlink + 1) / FramesPerSecond, loop: true,
            new MotionGroup(ProceduralMotion.Bob(BobHeight, BobSeconds),
                new SpriteFramesMotion(Enumerable.Repeat(CatModel, OpenFramesPerBlink).Append(CatModel + ActorControllers.BlinkSuffix), FramesPerSecond)))
        .State(Attack, AttackSeconds, motion: new MotionGroup(Lunge(), SwipeFlash(), new SpriteFramesMotion([CatModel], FramesPerSecond)))
        .OnTrigger(ActorControllers.Idle, Attack, Attack)
        .OnTrigger(Attack, Attack, Attack)
        .OnEnd(Attack, ActorControllers.Idle);

    private static SpriteFramesMotion Flinching(string model) => new([model + HurtSuffix], FramesPerSecond);

    private static ProceduralMotion Fall() => new((node, t) => node.Rotation = FallDegrees * t, MotionTime.Normalized);

    /// <summary>Out towards the monster and back, ending where it started.</summary>
    private static ProceduralMotion Lunge() =>
        new((node, t) => node.LocalPosition = new Vector3(LungeWidth * MathF.Sin(MathF.PI * t), node.LocalPosition.Y, node.LocalPosition.Z),
            MotionTime.Normalized);

    /// <summary>The claw strokes show at the start of the lunge and are gone by its end.</summary>
    private static ProceduralMotion SwipeFlash() =>
        new((node, t) =>
        {
            var swipe = node.FindChild(SwipeName);
            if (swipe != null) swipe.Alpha = 1f - t;
        }, MotionTime.Normalized);
}
