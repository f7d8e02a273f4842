/*
 * Adds the overlay component to a bare stage and checks which log lines it keeps and what its
 * flags do once it runs.
 */
using Platform.Scene;
using Script.Tools;

namespace Script.Tests.Core;

public class FPSDisplayTests
{
    [Fact]
    public void Keeps_the_newest_lines_first_marks_errors_and_skips_warnings()
    {
        var stage = new Stage();
        // Added disabled, it must still collect lines, so collecting cannot depend on Enabled.
        var display = stage.UiRoot.AddComponent(new FPSDisplay { Enabled = false });

        for (var i = 0; i < 40; i++) stage.Log.Info($"line {i}");
        stage.Log.Warning("a warning");
        stage.Log.Error("broken");

        Assert.Equal(31, display.LogLines.Count);
        Assert.Equal("[ERROR]broken\n", display.LogLines[0]);
        Assert.Equal("line 39\n", display.LogLines[1]);
        Assert.DoesNotContain(display.LogLines, line => line.Contains("warning"));
    }

    [Fact]
    public void Scene_flags_set_the_frame_rate_or_remove_the_overlay()
    {
        var stage = new Stage();
        // Starts from 0 so that the 60 below can only come from the Tfr flag.
        stage.Clock.TargetFrameRate = 0;

        stage.UiRoot.AddChild("Fast").AddComponent(new FPSDisplay { Tfr = true });
        var unused = stage.UiRoot.AddChild("Off").AddComponent(new FPSDisplay { UnUse = true });
        stage.Tick(0.016f);

        Assert.Equal(60, stage.Clock.TargetFrameRate);
        Assert.True(unused.IsDestroyed);
    }
}
