using Platform.Scene;
using Script.Manager;
using Script.Tools;

namespace Script.Ui;

/// <summary>
/// Closes the popup it sits in, with the back sound: a popup's background closes it too, but a close button says so
/// where the player looks. Its node carries the <see cref="ClickOnceButton"/> it listens to.
/// </summary>
public sealed class CloseButton : Component
{
    protected override void OnStart()
    {
        var button = Node.GetComponent<ClickOnceButton>()!;
        button.SetAudio(SoundManager.BACK);
        button.SetOnClickListener(_ => Node.GetComponentInParent<ViewTweenController>()?.Dismiss());
    }
}
