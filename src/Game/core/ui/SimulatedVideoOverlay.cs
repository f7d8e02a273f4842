using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Manager;
using Script.Services;

namespace Script.Ui;

/// <summary>
/// Draws the stand-in ad mediation's video: its screen is up exactly while a video plays, with the video's progress
/// and a close button that ends it early. With a real mediation, which draws its own video, it stays hidden.
/// </summary>
public sealed class SimulatedVideoOverlay : Component
{
    private SimulatedAdMediation? mediation;

    /// <summary>The full-screen part, shown while a video plays.</summary>
    public Node Screen { get; set; } = null!;

    public ProgressBar Progress { get; set; } = null!;
    public ClickOnceButton CloseButton { get; set; } = null!;

    [Inject]
    public void Init(IAdMediation adMediation) => mediation = adMediation as SimulatedAdMediation;

    protected override void OnAwake()
    {
        CloseButton.SetOnClickListener(_ => mediation?.Close());
        Refresh();
    }

    // After the frame's tasks, where the video advances.
    protected override void OnLateUpdate() => Refresh();

    private void Refresh()
    {
        var showing = mediation is { IsShowing: true };
        Screen.SetActive(showing);
        if (showing) Progress.Value = mediation!.Progress;
    }
}
