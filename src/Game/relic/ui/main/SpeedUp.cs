using System.Globalization;
using Platform.Injection;
using Platform.Scene;
using Platform.Timing;
using Platform.Tweens;
using Platform.Widgets;
using Script.Manager;
using Script.Source;
using Script.Tools;

namespace Script.Ui.Main;

/// <summary>
/// The countdown of a running speed-up, with the clock ticking while it counts. It shows by its first play tween
/// and hides by its second; hidden, it counts nothing.
/// </summary>
public sealed class SpeedUp : Component
{
    private SoundManager soundManager = null!;
    private IClock clock = null!;
    private PlayAnimation? showTween;
    private PlayAnimation? hideTween;
    private DateTimeOffset endTime;
    private bool isCounting;
    private long shownSecond = -1;

    public Label Label { get; set; } = null!;

    public bool IsCounting => isCounting;

    [Inject]
    public void Init(SoundManager soundManager, IClock clock)
    {
        this.soundManager = soundManager;
        this.clock = clock;
    }

    /// <summary>Counts down to the end, Unix seconds; an end that has come hides the countdown.</summary>
    public void Show(uint endTimestamp)
    {
        if (clock.UtcNow.ToUnixTimeSeconds() >= endTimestamp)
        {
            Hide();
            return;
        }
        TakeTweens();
        soundManager.PlaySpeedUp();
        endTime = DateTimeOffset.FromUnixTimeSeconds(endTimestamp);
        isCounting = true;
        shownSecond = -1;
        Node.SetActive(true);
        hideTween?.Stop();
        showTween?.PlayForward();
        ShowRemaining();
    }

    /// <summary>Stops the clock and hides; a countdown already hidden is left alone.</summary>
    public void Hide()
    {
        if (!isCounting) return;
        isCounting = false;
        soundManager.StopSpeedUp();
        TakeTweens();
        showTween?.Stop();
        hideTween?.PlayForward();
    }

    protected override void OnStart() => TakeTweens();

    protected override void OnUpdate()
    {
        if (isCounting) ShowRemaining();
    }

    protected override void OnDestroyed()
    {
        if (isCounting) soundManager.StopSpeedUp();
        isCounting = false;
    }

    private void ShowRemaining()
    {
        var seconds = (endTime - clock.UtcNow).TotalSeconds;
        if (seconds <= 0)
        {
            Hide();
            return;
        }
        // The label is rewritten only when the second it shows changes, not every frame.
        var second = (long)Math.Round(seconds, MidpointRounding.AwayFromZero);
        if (second == shownSecond) return;
        shownSecond = second;
        Label.Text = string.Format(CultureInfo.InvariantCulture, StringResource.GetString(Rs.String.SPEED_UP_FORMAT), seconds);
    }

    private void TakeTweens()
    {
        if (showTween != null) return;
        var tweens = Node.GetComponents<PlayAnimation>();
        showTween = tweens.Count > 0 ? tweens[0] : null;
        hideTween = tweens.Count > 1 ? tweens[1] : null;
        hideTween?.AddOnFinished(() =>
        {
            if (!isCounting) Node.SetActive(false);
        });
    }
}
