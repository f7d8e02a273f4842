using Platform.Scene;
using Platform.Widgets;
using Script.Source;
using Script.Tools;

namespace Script.Ui;

/// <summary>A dim overlay with a line of text, shown while the game works; it closes through its controller.</summary>
public sealed class Loading : Component
{
    public Label Label { get; set; } = null!;

    public ViewTweenController Controller => Node.GetComponent<ViewTweenController>()!;

    public void SetText(uint id) => Label.Text = StringResource.GetString(id);

    /// <summary>Runs <paramref name="action"/> once the overlay's opening animation has ended.</summary>
    public void SetStartFinishedListener(Action action) => Controller.StartTween?.AddOnFinished(action);

    public void AddOnDismissListener(Action listener) => Controller.AddOnDismissListener(listener);

    public void Dismiss() => Controller.Dismiss();
}
