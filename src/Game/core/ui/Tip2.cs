using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Extension;
using Script.Manager;
using Script.Source;
using Script.Tools;

namespace Script.Ui;

/// <summary>
/// A message popup with a positive and a negative button. As with <see cref="Tip"/>, the buttons' listeners
/// dismiss it; the negative button sounds like going back.
/// </summary>
public sealed class Tip2 : Component, ITipView
{
    public Label TitleLabel { get; set; } = null!;
    public Label MessageLabel { get; set; } = null!;
    public Label PositiveButtonLabel { get; set; } = null!;
    public ClickOnceButton PositiveButton { get; set; } = null!;
    public Label NegativeButtonLabel { get; set; } = null!;
    public ClickOnceButton NegativeButton { get; set; } = null!;

    public ViewTweenController Controller => Node.GetComponent<ViewTweenController>()!;

    public bool IsDismissed => Controller.IsDismissed;

    [Inject]
    public void Init(SoundManager soundManager) => soundManager.PlayAudio(SoundManager.TIP);

    public void SetTitle(uint id) => SetTitle(StringResource.GetString(id));

    public void SetTitle(string text) => TitleLabel.Text = text;

    public void SetMessage(params IEnumerable<ColorSpan> spans) => MessageLabel.Text = spans.ConcatLabelString();

    public void SetOnPositiveButton(uint id, Action<Tip2> listener) => SetOnPositiveButton(StringResource.GetString(id), listener);

    public void SetOnPositiveButton(string text, Action<Tip2> listener)
    {
        PositiveButtonLabel.Text = text;
        PositiveButton.SetOnClickListener(_ => listener(this));
    }

    public void SetOnNegativeButton(uint id, Action<Tip2> listener) => SetOnNegativeButton(StringResource.GetString(id), listener);

    public void SetOnNegativeButton(string text, Action<Tip2> listener)
    {
        NegativeButtonLabel.Text = text;
        NegativeButton.SetOnClickListener(_ => listener(this));
    }

    public void SetPositiveAudio(string audioName) => PositiveButton.SetAudio(audioName);

    /// <summary>Takes effect only once the tip has been shown: showing it sets the negative sound to "02_Back".</summary>
    public void SetNegativeAudio(string audioName) => NegativeButton.SetAudio(audioName);

    public void SetCancelable(bool cancelable) => Controller.SetCancelable(cancelable);

    public void Dismiss() => Controller.Dismiss();

    protected override void OnStart() => NegativeButton.SetAudio(SoundManager.BACK);
}
