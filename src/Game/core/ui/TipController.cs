using Platform.Injection;
using Platform.Scene;
using Platform.Tweens;
using Script.Manager;
using Script.Source.Setting;
using Script.Ui;

namespace Script.Tools;

/// <summary>
/// A view's help panel: it opens by itself the first time the view is ever shown on this installation (the view
/// is remembered by its node's name), and again whenever its help button is tapped.
/// </summary>
public sealed class TipController : Component
{
    private readonly List<PlayAnimation> animations = new();
    private SoundManager soundManager = null!;
    private IPlayerSetting playerSetting = null!;
    private Action? onTipClosedListener;

    /// <summary>The tap area that closes the panel.</summary>
    public Node? Background { get; set; }

    /// <summary>The button that opens the panel again.</summary>
    public ClickOnceButton? TipButton { get; set; }

    /// <summary>The panel; its first play animation opens it and its second closes it.</summary>
    public Node TipDetailPanel { get; set; } = null!;

    public PlayAnimation? StartTween { get; private set; }
    public PlayAnimation? EndTween { get; private set; }
    public bool IsEndTweenPlay { get; private set; }

    [Inject]
    public void Init(SoundManager soundManager, IPlayerSetting playerSetting)
    {
        this.soundManager = soundManager;
        this.playerSetting = playerSetting;
    }

    public void SetOnTipClosedListener(Action? listener) => onTipClosedListener = listener;

    public void OnTipOpen()
    {
        TipDetailPanel.SetActive(true);
        StartTween?.PlayForward();
    }

    public void OnTipClose()
    {
        if (IsEndTweenPlay) return;
        IsEndTweenPlay = true;
        soundManager.PlayAudio(SoundManager.BACK);
        if (EndTween == null) OnEndTweenFinished();
        else EndTween.PlayForward();
    }

    protected override void OnAwake()
    {
        if (Background != null) TapListener.Get(Background).Tapped += OnTipClose;
        TipButton?.SetOnClickListener(_ => OnTipOpen());
        TipDetailPanel.GetComponents(animations);
        StartTween = animations.Count > 0 ? animations[0] : null;
        EndTween = animations.Count > 1 ? animations[1] : null;
        EndTween?.AddOnFinished(OnEndTweenFinished);
        var seen = playerSetting.OpenTipViews;
        if (seen.Contains(Name)) return;
        OnTipOpen();
        seen.Add(Name);
        playerSetting.OpenTipViews = seen;
    }

    private void OnEndTweenFinished()
    {
        TipDetailPanel.SetActive(false);
        IsEndTweenPlay = false;
        onTipClosedListener?.Invoke();
    }
}
