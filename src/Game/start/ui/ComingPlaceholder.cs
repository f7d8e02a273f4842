using Platform.Scene;
using Platform.Widgets;
using Script.Manager;
using Script.Tools;

namespace Script.Ui.Start;

/// <summary>Stands in for a screen not built yet: says it is coming and closes.</summary>
public sealed class ComingPlaceholder : Component
{
    public ClickOnceButton CloseButton { get; set; } = null!;

    protected override void OnStart()
    {
        var controller = Node.GetComponent<ViewTweenController>()!;
        CloseButton.SetAudio(SoundManager.BACK);
        CloseButton.SetOnClickListener(_ => controller.Dismiss());
    }
}
