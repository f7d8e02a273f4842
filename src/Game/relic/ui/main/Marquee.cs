using System.Numerics;
using Platform.Scene;
using Platform.Tweens;
using Platform.Widgets;

namespace Script.Ui.Main;

/// <summary>
/// The strip of server texts: one text per run of its label's position tween, round and round. Each run carries its
/// text from the strip's right edge until it has left by the left one, at one speed, so a long text stays as long.
/// </summary>
public sealed class Marquee : Component
{
    private TweenPosition? tweenPosition;
    private int showPosition;
    private List<string> marquees = [];

    public Label Label { get; set; } = null!;

    /// <summary>The visible width of the strip, which the label's left edge crosses from its right edge.</summary>
    public float Width { get; set; }

    /// <summary>Pixels a second the text moves.</summary>
    public float Speed { get; set; } = 120f;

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
        var from = new Vector3(Width / 2f, 0f, 0f);
        var to = new Vector3(-Width / 2f - Label.PrintedSize.X, 0f, 0f);
        tweenPosition!.From = from;
        tweenPosition.To = to;
        tweenPosition.Duration = (from.X - to.X) / Speed;
        tweenPosition.ResetToBeginning();
        tweenPosition.PlayForward();
    }
}
