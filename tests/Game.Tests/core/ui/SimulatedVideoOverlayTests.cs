/*
 * Checks that the overlay follows the simulated ad service: its screen is up while a video plays,
 * its bar shows the progress, and its close button ends the video. The constructor initialises the
 * service and waits out its loading time, so each test can show a video at once.
 */
using Script.Services;
using Script.Templates;
using Script.Ui;

namespace Script.Tests.Ui;

public class SimulatedVideoOverlayTests
{
    private readonly UiFixture ui = new();
    private readonly SimulatedVideoOverlay overlay;
    private readonly List<string> failures = new();

    public SimulatedVideoOverlayTests()
    {
        overlay = ui.Container.Instantiate<SimulatedVideoOverlay>(CoreTemplates.SIMULATED_VIDEO, ui.Stage.Persistent);
        ui.Mediation.ShowFailed += failures.Add;
        ui.Mediation.Init("key");
        // The extra tenth of a second carries the clock safely past the load time, since Show
        // needs a loaded video.
        ui.Wait(SimulatedAdMediation.LoadSeconds + 0.1f);
    }

    [Fact]
    public void Overlay_is_up_only_while_a_video_plays_and_shows_its_progress()
    {
        Assert.False(overlay.Screen.ActiveSelf);

        ui.Mediation.Show();
        ui.Wait(SimulatedAdMediation.VideoSeconds / 2f);

        Assert.True(overlay.Screen.ActiveSelf);
        // Time advances in frames, so the bar is near one half and not exactly on it.
        Assert.InRange(overlay.Progress.Value, 0.45f, 0.55f);

        ui.Wait(SimulatedAdMediation.VideoSeconds);

        Assert.False(overlay.Screen.ActiveSelf);
    }

    [Fact]
    public void Close_button_ends_the_video_early()
    {
        ui.Mediation.Show();
        ui.Tick();

        ui.Tap(overlay.CloseButton.Node);

        Assert.False(ui.Mediation.IsShowing);
        Assert.False(overlay.Screen.ActiveSelf);
        // Closing early is reported through the ShowFailed event, and only once.
        Assert.Equal([SimulatedAdMediation.ClosedError], failures);
    }
}
