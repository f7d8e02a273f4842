using Platform.Scene;

namespace Platform.Tweens;

/// <summary>
/// Moves one property of a target node between two values over time. A tween stays still until played (or until it
/// starts, with <see cref="PlayOnStart"/>), so tweens built into templates wait for the code that shows them.
/// </summary>
public abstract class Tween : Component
{
    private readonly FinishedListeners finished = new();
    private Node? target;
    private float duration = 1f;
    private float delay;
    private float delayLeft;
    private bool forward = true;

    /// <summary>Seconds from one end to the other; 0 jumps straight to the end.</summary>
    public float Duration
    {
        get => duration;
        set => duration = value < 0f ? throw new ArgumentOutOfRangeException(nameof(value), "tween duration cannot be negative") : value;
    }

    /// <summary>Seconds waited after <see cref="Play"/> starts a stopped tween, or after <see cref="ResetToBeginning"/>.</summary>
    public float Delay
    {
        get => delay;
        set => delay = value < 0f ? throw new ArgumentOutOfRangeException(nameof(value), "tween delay cannot be negative") : value;
    }

    public Easing Easing { get; set; }
    public TweenStyle Style { get; set; }

    /// <summary>Runs on real time, so the tween keeps moving while the game's time is slowed or stopped.</summary>
    public bool IgnoreTimeScale { get; set; }

    public bool PlayOnStart { get; set; }

    /// <summary>The node the tween changes; its own node unless set.</summary>
    public Node Target
    {
        get => target ?? Node;
        set => target = value;
    }

    public bool IsPlaying { get; private set; }

    /// <summary>True while moving from the start value to the end value; a ping-pong tween turns this over at each end.</summary>
    public bool IsForward => forward;

    /// <summary>Progress from the start value (0) to the end value (1), before easing.</summary>
    public float Factor { get; private set; }

    /// <summary>
    /// Moves towards the end value (forward) or back to the start value. A finished single-pass tween played again
    /// in the same direction starts over, while one played the other way runs back from where it is. A stopped
    /// tween shows its starting point at once, so nothing flashes at its old value before the first step.
    /// </summary>
    public void Play(bool forward = true)
    {
        this.forward = forward;
        if (Style == TweenStyle.Once && Factor == EndFactor) Factor = 1f - EndFactor;
        if (IsPlaying) return;
        IsPlaying = true;
        delayLeft = delay;
        Sample(Factor);
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    /// <summary>
    /// Stops where it is without telling the finished listeners, so that another play (the other way, or another
    /// animation of the same target) takes over from here with no jump.
    /// </summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Goes back to the beginning of the current direction, shows it at once and waits out the delay again.</summary>
    public void ResetToBeginning()
    {
        delayLeft = delay;
        Sample(1f - EndFactor);
    }

    /// <summary>Shows the tween at this progress without playing it.</summary>
    public void Sample(float factor)
    {
        Factor = Math.Clamp(factor, 0f, 1f);
        Apply(Easings.Evaluate(Easing, Factor));
    }

    /// <summary>Adds a callback run each time a single-pass tween reaches the end it was played towards.</summary>
    public void AddOnFinished(Action listener) => finished.Add(listener);

    public void RemoveOnFinished(Action listener) => finished.Remove(listener);

    /// <summary>Replaces every finished callback with this one, or with none.</summary>
    public void SetOnFinished(Action? listener) => finished.Set(listener);

    /// <summary>Shows the value at this eased progress; easings that overshoot pass values beyond 0 and 1.</summary>
    protected abstract void Apply(float eased);

    protected override void OnStart()
    {
        if (!PlayOnStart || IsPlaying) return;
        Factor = 0f;
        Play(true);
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying) return;
        var clock = Stage!.Clock;
        var delta = IgnoreTimeScale ? clock.UnscaledDeltaTime : clock.DeltaTime;
        if (delayLeft > 0f)
        {
            delayLeft -= delta;
            if (delayLeft > 0f) return;
            delta = -delayLeft;
            delayLeft = 0f;
        }
        var amount = duration > 0f ? delta / duration : 1f;
        switch (Style)
        {
            case TweenStyle.Once:
                StepOnce(amount);
                break;
            case TweenStyle.Loop:
                var looped = Factor + (forward ? amount : -amount);
                Sample(looped - MathF.Floor(looped));
                break;
            case TweenStyle.PingPong:
                StepPingPong(amount);
                break;
        }
    }

    private float EndFactor => forward ? 1f : 0f;

    private void StepOnce(float amount)
    {
        var next = Factor + (forward ? amount : -amount);
        if (forward ? next < 1f : next > 0f)
        {
            Sample(next);
            return;
        }
        Sample(EndFactor);
        IsPlaying = false;
        finished.Invoke(Stage?.Log);
    }

    // Unfolds a there-and-back cycle onto [0, 2) so any step, however long, lands on the right side and direction.
    private void StepPingPong(float amount)
    {
        var phase = (forward ? Factor : 2f - Factor) + amount;
        phase -= 2f * MathF.Floor(phase / 2f);
        forward = phase <= 1f;
        Sample(forward ? phase : 2f - phase);
    }
}
