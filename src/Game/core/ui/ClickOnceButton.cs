using System.Collections;
using Platform;
using Platform.Injection;
using Platform.Input;
using Platform.Scene;
using Platform.Tasks;
using Platform.Widgets;
using Script.Manager;

namespace Script.Ui;

/// <summary>
/// A button that takes one tap and then ignores taps for <see cref="DelayTime"/> seconds, so that an eager player
/// cannot send a request twice. A disabled button buzzes instead of calling its listener. Its node needs a collider.
/// </summary>
public sealed class ClickOnceButton : Component, ITapHandler
{
    public const float DefaultDelayTime = 1f;
    public static readonly Color DefaultEnableColor = Color.White;
    public static readonly Color DefaultDisableColor = Color.FromHex("666666");

    private readonly List<Label> labels = new();
    private readonly List<SpriteView> sprites = new();
    private SoundManager soundManager = null!;

    /// <summary>True while taps are ignored after an accepted one.</summary>
    public bool IsLock { get; private set; }

    /// <summary>The state the button starts in; change it later through <see cref="SetEnable"/>.</summary>
    public bool IsEnable { get; set; } = true;

    public float DelayTime { get; set; } = DefaultDelayTime;
    public Action<ClickOnceButton>? OnClick { get; set; }

    /// <summary>The effect played on an accepted tap; empty for none.</summary>
    public string ClickAudioName { get; set; } = SoundManager.BUTTON;

    /// <summary>Left unset (both clear), the button tints white when enabled and grey when disabled.</summary>
    public Color EnableColor { get; set; }
    public Color DisableColor { get; set; }

    /// <summary>The sprites and labels tinted; when none are given, every one on the button's node and below.</summary>
    public IReadOnlyList<SpriteView> EffectSprite { get; set; } = [];
    public IReadOnlyList<Label> EffectLabel { get; set; } = [];

    [Inject]
    public void Init(SoundManager soundManager) => this.soundManager = soundManager;

    public void SetOnClickListener(Action<ClickOnceButton>? listener) => OnClick = listener;

    public void SetEnable(bool enabled)
    {
        IsEnable = enabled;
        var color = enabled ? EnableColor : DisableColor;
        foreach (var label in TintedLabels()) label.Tint = color;
        foreach (var sprite in TintedSprites()) sprite.Tint = color;
    }

    public void SetColor(Color enableColor, Color disableColor)
    {
        EnableColor = enableColor;
        DisableColor = disableColor;
        SetEnable(IsEnable);
    }

    public void SetEffectSprite(IEnumerable<SpriteView> effectSprites) => EffectSprite = effectSprites.ToArray();

    public void SetEffectLabel(IEnumerable<Label> effectLabels) => EffectLabel = effectLabels.ToArray();

    public void SetAudio(string audioName) => ClickAudioName = audioName;

    public void OnTap()
    {
        if (!HasStarted) return;
        if (!IsEnable)
        {
            soundManager.PlayAudio(SoundManager.ERROR);
            return;
        }
        if (IsLock) return;
        OnClick?.Invoke(this);
        if (!string.IsNullOrEmpty(ClickAudioName)) soundManager.PlayAudio(ClickAudioName);
        if (!IsActiveAndEnabled) return;
        IsLock = true;
        StartTask(Unlock());
    }

    protected override void OnEnabled() => IsLock = false;

    protected override void OnStart()
    {
        if (EnableColor.IsZero && DisableColor.IsZero)
        {
            EnableColor = DefaultEnableColor;
            DisableColor = DefaultDisableColor;
        }
        SetEnable(IsEnable);
    }

    // Menus stay usable while game time is stopped, so the lock runs on real time.
    private IEnumerator Unlock()
    {
        yield return new WaitForSecondsUnscaled(DelayTime);
        IsLock = false;
    }

    private IReadOnlyList<Label> TintedLabels()
    {
        if (EffectLabel.Count > 0) return EffectLabel;
        labels.Clear();
        Node.GetComponentsInChildren(labels, includeInactive: true);
        return labels;
    }

    private IReadOnlyList<SpriteView> TintedSprites()
    {
        if (EffectSprite.Count > 0) return EffectSprite;
        sprites.Clear();
        Node.GetComponentsInChildren(sprites, includeInactive: true);
        return sprites;
    }
}
