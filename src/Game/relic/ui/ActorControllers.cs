using Platform.Animation;
using Script.Ui.Relic.Buff;
using Script.Ui.Relic.Hero;
using Script.Ui.Relic.Pet;

namespace Script.Ui.Relic;

/// <summary>
/// The animator controllers of the relic's actors. Spirits and pets idle (bobbing, with a blink now and then) and
/// walk on "Move" back into idle; pets leave on "Out"; buffs pulse, rise away on "Out" and shrink away on "Dead".
/// A figure's frames are its model's sprite and the model's sprite with <see cref="BlinkSuffix"/>.
/// </summary>
internal static class ActorControllers
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Out = "Out";
    public const string Dead = "Dead";
    public const string Move = "Move";
    public const string BlinkSuffix = "_Blink";

    // Walks last a whole number of sways, so that a figure is upright again when it is back in idle.
    public const float SpiritWalkSeconds = 4 * LeanSeconds;
    public const float PetWalkSeconds = 5 * LeanSeconds;
    public const float PetOutSeconds = 1f;
    public const float BuffOutSeconds = 1f;
    public const float BuffDeadSeconds = 0.6f;

    private const float FramesPerSecond = 6f;
    private const int OpenFramesPerBlink = 11;
    private const float BobHeight = 3f;
    private const float BobSeconds = 1.6f;
    private const float LeanDegrees = 5f;
    private const float LeanSeconds = 0.5f;

    /// <summary>One controller serves every buff: tokens have no frames of their own.</summary>
    public static readonly AnimatorController Buff = new AnimatorController("Buff")
        .State(Idle, 1.2f, loop: true, ActorMotions.Pulse(0.06f, 1.2f))
        .State(Out, BuffOutSeconds, motion: new MotionGroup(ActorMotions.Rise(80f), ProceduralMotion.FadeOut()))
        .State(Dead, BuffDeadSeconds, motion: new MotionGroup(ProceduralMotion.ScaleTo(0f), ProceduralMotion.FadeOut()))
        .OnTrigger(Idle, Out, Out)
        .OnTrigger(Idle, Dead, Dead)
        .Behaviour(Out, new BuffOutState())
        .Behaviour(Dead, new BuffOutState());

    public static AnimatorController Spirit(string model) =>
        Figure(model, SpiritWalkSeconds, ActorMotions.Stroll(60f, 20f), new HeroIdleState());

    public static AnimatorController Pet(string model) =>
        Figure(model, PetWalkSeconds, ActorMotions.Stroll(90f, 25f), new PetIdleState())
            .State(Out, PetOutSeconds, motion: new MotionGroup(Open(model), ProceduralMotion.FadeOut()))
            .OnTrigger(Idle, Out, Out)
            .OnTrigger(Walk, Out, Out)
            .Behaviour(Out, new PetOutState());

    private static AnimatorController Figure(string model, float walkSeconds, IMotion stroll, StateBehaviour idle) =>
        new AnimatorController(model)
            .State(Idle, (OpenFramesPerBlink + 1) / FramesPerSecond, loop: true,
                new MotionGroup(ProceduralMotion.Bob(BobHeight, BobSeconds), Blinking(model)))
            .State(Walk, walkSeconds, motion: new MotionGroup(stroll, ProceduralMotion.Lean(LeanDegrees, LeanSeconds), Open(model)))
            .OnTrigger(Idle, Move, Walk)
            .OnEnd(Walk, Idle)
            .Behaviour(Idle, idle);

    private static SpriteFramesMotion Blinking(string model) =>
        new(Enumerable.Repeat(model, OpenFramesPerBlink).Append(model + BlinkSuffix), FramesPerSecond);

    /// <summary>Eyes open, whatever frame the idle was on when the figure set off.</summary>
    private static SpriteFramesMotion Open(string model) => new([model], FramesPerSecond);
}
