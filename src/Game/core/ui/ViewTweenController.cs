using Platform.Injection;
using Platform.Scene;
using Platform.Tweens;
using Script.Manager;

namespace Script.Tools;

/// <summary>
/// The life of a popup or page: its node's first play animation opens it when it is first shown, the second closes
/// it, and the end of the closing one destroys the whole node. A tap on the background closes it while it is
/// cancelable.
/// </summary>
public sealed class ViewTweenController : Component
{
    private readonly List<Action> onDismiss = new();
    private readonly List<PlayAnimation> animations = new();
    private SoundManager soundManager = null!;
    private bool tweensTaken;
    private PlayAnimation? startTween;
    private PlayAnimation? endTween;

    /// <summary>The tap area behind the popup; a popup without one closes only through <see cref="Dismiss"/>.</summary>
    public Node? Background { get; set; }

    public bool IsCancelable { get; set; } = true;

    /// <summary>True from the first <see cref="Dismiss"/> on; later calls do nothing, so listeners that commit a choice run once.</summary>
    public bool IsDismissed { get; private set; }

    public PlayAnimation? StartTween
    {
        get
        {
            TakeTweens();
            return startTween;
        }
    }

    public PlayAnimation? EndTween
    {
        get
        {
            TakeTweens();
            return endTween;
        }
    }

    [Inject]
    public void Init(SoundManager soundManager) => this.soundManager = soundManager;

    public void AddOnDismissListener(Action listener) => onDismiss.Add(listener);

    public void SetCancelable(bool cancelable) => IsCancelable = cancelable;

    /// <summary>Runs the dismiss listeners in the order added, then plays the closing animation.</summary>
    public void Dismiss()
    {
        if (IsDismissed) return;
        IsDismissed = true;
        foreach (var listener in onDismiss.ToArray()) RunListener(listener);
        var closing = EndTween;
        if (closing == null) DestroyView();
        else closing.PlayForward();
    }

    protected override void OnStart()
    {
        TakeTweens();
        if (Background != null) TapListener.Get(Background).Tapped += OnBackgroundTap;
        if (!IsDismissed) startTween?.PlayForward();
    }

    private void OnBackgroundTap()
    {
        if (!IsCancelable || IsDismissed) return;
        soundManager.PlayAudio(SoundManager.BACK);
        Dismiss();
    }

    private void TakeTweens()
    {
        if (tweensTaken) return;
        tweensTaken = true;
        Node.GetComponents(animations);
        startTween = animations.Count > 0 ? animations[0] : null;
        endTween = animations.Count > 1 ? animations[1] : null;
        endTween?.AddOnFinished(DestroyView);
    }

    private void DestroyView() => Node.Destroy();

    // A failing listener must not leave the popup stuck on screen.
    private void RunListener(Action listener)
    {
        try
        {
            listener();
        }
        catch (Exception exception) when (Stage != null)
        {
            Stage.Log.Exception(exception);
        }
    }
}
