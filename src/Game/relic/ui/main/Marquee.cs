using Platform.Scene;
using Platform.Tweens;
using Platform.Widgets;

namespace Script.Ui.Main;

/// <summary>The strip of server texts: one text per run of its label's position tween, round and round.</summary>
public sealed class Marquee : Component
{
    private TweenPosition? tweenPosition;
    private int showPosition;
    private List<string> marquees = [];

    public Label Label { get; set; } = null!;

    public void SetMarquees(IEnumerable<string> texts) => marquees = [.. texts];

    protected override void OnStart()
    {
        tweenPosition = Label.Node.GetComponent<TweenPosition>()!;
        tweenPosition.AddOnFinished(ShowNext);
        ShowNext();
    }

    private void ShowNext()
    {
        if (marquees.Count == 0) return;
        Label.Text = marquees[showPosition];
        showPosition = (showPosition + 1) % marquees.Count;
        tweenPosition!.ResetToBeginning();
        tweenPosition.PlayForward();
    }
}
