using Platform.Scene;
using Platform.Widgets;

namespace Platform.Benchmarks;

/// <summary>Shows the time left on its label every frame, as a timer view of the game would, starting again at 0.</summary>
internal sealed class CountdownView : Component
{
    private Label label = null!;

    public double Seconds { get; set; }

    /// <summary>Whether hundredths show, so that the text changes on every frame rather than once a second.</summary>
    public bool Hundredths { get; set; }

    protected override void OnAwake() => label = Node.GetComponent<Label>()!;

    protected override void OnUpdate()
    {
        var left = Seconds - Stage!.Clock.Time % Seconds;
        if (Hundredths) label.SetText($"{left:0.00}");
        else label.SetText($"{(int)left / 60:00}:{(int)left % 60:00}");
    }
}
