using Platform.Scene;
using Script.Tools;

namespace Script.Ui.Collection;

/// <summary>Closes the nearest popup or page above its button when the button is clicked.</summary>
public sealed class DismissOnClick : Component
{
    protected override void OnStart() =>
        Node.GetComponent<ClickOnceButton>()!.SetOnClickListener(_ => Node.GetComponentInParent<ViewTweenController>()?.Dismiss());
}
