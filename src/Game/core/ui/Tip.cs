using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Extension;
using Script.Manager;
using Script.Source;
using Script.Tools;

namespace Script.Ui;

/// <summary>
/// A message popup with one button. The button does not close the tip: its listener dismisses the tip when it
/// should go, so a button can also act and leave the tip up.
/// </summary>
public sealed class Tip : Component, ITipView
{
    public Label TitleLabel { get; set; } = null!;
    public Label MessageLabel { get; set; } = null!;
    public Label ButtonLabel { get; set; } = null!;
    public ClickOnceButton Button { get; set; } = null!;

    public ViewTweenController Controller => Node.GetComponent<ViewTweenController>()!;

    public bool IsDismissed => Controller.IsDismissed;

    [Inject]
    public void Init(SoundManager soundManager) => soundManager.PlayAudio(SoundManager.TIP);

    public void SetTitle(uint id) => SetTitle(StringResource.GetString(id));

    public void SetTitle(string text) => TitleLabel.Text = text;

    public void SetMessage(params IEnumerable<ColorSpan> spans) => MessageLabel.Text = spans.ConcatLabelString();

    public void SetButton(uint id, Action<Tip> listener) => SetButton(StringResource.GetString(id), listener);

    public void SetButton(string text, Action<Tip> listener)
    {
        ButtonLabel.Text = text;
        Button.SetOnClickListener(_ => listener(this));
    }

    public void SetCancelable(bool cancelable) => Controller.SetCancelable(cancelable);

    public void Dismiss() => Controller.Dismiss();
}
