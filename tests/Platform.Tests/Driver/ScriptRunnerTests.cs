/*
 * Plays short driver scripts against a live stage and checks what reaches the scene, the input and
 * the host. Box builds a clickable target with a PointerProbe, and Run parses a script, starts a
 * runner and ticks the stage, which is what moves the script along. Tests then read the probe's
 * events, the runner's state, the logged errors and the host's recorded requests. Since Run ticks
 * a fixed number of frames, expectations about waiting depend on that number and on the frame
 * length.
 */
using System.Numerics;
using Platform.Driver;
using Platform.Input;
using Platform.Logging;
using Platform.Physics;
using Platform.Scene;

namespace Platform.Tests.Driver;

public class ScriptRunnerTests
{
    private const float Frame = 1f / 60f;

    private readonly Stage stage = new();
    private readonly RecordingDriverHost host = new();
    private readonly List<string> errors = new();

    /// <summary>
    /// Keeps errors and exceptions only, so a test can check that a failure was logged as well as
    /// stored on the runner.
    /// </summary>
    public ScriptRunnerTests() =>
        stage.Log.Subscribe((kind, message) => { if (kind is LogKind.Error or LogKind.Exception) errors.Add(message); });

    /// <summary>A 100 by 60 box whose collider is off the node's origin, so clicks must aim at the collider.</summary>
    private PointerProbe Box(string name = "Box")
    {
        // The offsets add up to a collider centre 100 right of and 60 above the root's origin,
        // which is 460,580 on screen. The box therefore covers x 410 to 510 and y 550 to 610; the
        // screen points used in the tests rely on this.
        var panel = stage.UiRoot.AddChild("Panel");
        panel.LocalPosition = new Vector3(50f, 100f, 0f);
        var node = panel.AddChild(name);
        node.LocalPosition = new Vector3(20f, -40f, 0f);
        node.AddComponent(new Collider { Size = new Vector2(100f, 60f), Center = new Vector2(30f, 0f) });
        return node.AddComponent<PointerProbe>();
    }

    private ScriptRunner Run(string script, int frames = 30)
    {
        var runner = new ScriptRunner(stage, DriverScript.Parse(script), host);
        runner.Start();
        // Ticking goes on after the script has ended, so anything that wrongly ran later would
        // show. The default 30 frames make half a second.
        for (var i = 0; i < frames; i++) stage.Tick(Frame);
        return runner;
    }

    [Fact]
    public void Click_on_a_path_presses_and_releases_over_the_collider_centre()
    {
        var probe = Box();

        var runner = Run("click UI Root/Panel/Box");

        Assert.True(runner.IsComplete);
        Assert.Equal(["down", "up", "tap"], probe.Events);
        Assert.True(probe.HeldFrames >= ScriptRunner.ClickHoldFrames);
        // Comes to 460,580: screen y grows downwards, so the panel's 100 is subtracted and the
        // node's -40 added back. Aiming at the node's origin would give x 430.
        Assert.Equal(new Vector2(360f + 50f + 20f + 30f, 640f - 100f + 40f), probe.LastPointer);
    }

    [Fact]
    public void Click_at_a_screen_point_taps_whatever_is_there()
    {
        var probe = Box();

        // The first point is inside the box and the second far outside, so a single tap is
        // expected from two clicks.
        Run("click-at 450 560\nclick-at 10 10");

        Assert.Equal(["down", "up", "tap"], probe.Events);
    }

    [Fact]
    public void Click_on_a_missing_path_fails_the_run_and_names_the_path()
    {
        var probe = Box();

        var runner = Run("frames 1\nclick UI Root/Panel/Nothing Here\nclick UI Root/Panel/Box");

        Assert.False(runner.IsRunning);
        Assert.False(runner.IsComplete);
        Assert.Contains("line 2", runner.Failure);
        Assert.Contains("\"UI Root/Panel/Nothing Here\"", runner.Failure);
        Assert.Contains(errors, message => message.Contains("UI Root/Panel/Nothing Here"));
        Assert.Equal([1], host.Quits);
        Assert.Empty(probe.Events);
    }

    [Fact]
    public void Click_on_an_inactive_node_fails_rather_than_tapping_nothing()
    {
        // The node is found by its path here, so the failure must give another reason than a
        // missing one.
        var probe = Box();
        probe.Node.SetActive(false);

        var runner = Run("click UI Root/Panel/Box");

        Assert.Contains("is not active", runner.Failure);
        Assert.Equal([1], host.Quits);
    }

    [Fact]
    public void Click_if_taps_a_node_that_is_shown_and_passes_over_one_that_is_missing_or_inactive()
    {
        var probe = Box();
        // Where the box is, so a click aimed at it would tap the box.
        var hidden = probe.Node.Parent!.AddChild("Hidden");
        hidden.LocalPosition = probe.Node.LocalPosition;
        hidden.SetActive(false);

        // Unlike click, neither of the first two lines fails the run. Only the last one taps,
        // which leaves one set of events and no quit.
        var runner = Run("click-if UI Root/Panel/Nothing Here\nclick-if UI Root/Panel/Hidden\nclick-if UI Root/Panel/Box");

        Assert.True(runner.IsComplete);
        Assert.Empty(host.Quits);
        Assert.Equal(["down", "up", "tap"], probe.Events);
    }

    /// <summary>
    /// The box is hidden for the first 0.5 seconds, then shown. Where its path is listed, even
    /// beside a missing one, the wait ends early and the tap has come by 1 second. Otherwise the
    /// wait runs its full 1.5 seconds, and the tap is there when checked at 2 seconds.
    /// </summary>
    [Theory]
    [InlineData("UI Root/Panel/Box", true)]
    [InlineData("UI Root/Panel/Nothing Here;UI Root/Panel/Box", true)]
    [InlineData("UI Root/Panel/Nothing Here", false)]
    public void Wait_for_goes_on_once_one_of_its_nodes_is_shown_or_its_seconds_are_up(string paths, bool tappedAfterOneSecond)
    {
        var probe = Box();
        probe.Node.SetActive(false);
        var runner = Run($"wait-for 1.5 {paths}\nclick-if UI Root/Panel/Box");
        // Read before the box is shown, to prove that the script was really waiting.
        var runningWhileHidden = runner.IsRunning;

        probe.Node.SetActive(true);
        for (var i = 0; i < 30; i++) stage.Tick(Frame);
        var tappedAtOneSecond = probe.Events.Contains("tap");
        for (var i = 0; i < 60; i++) stage.Tick(Frame);

        Assert.True(runningWhileHidden);
        Assert.Equal(tappedAfterOneSecond, tappedAtOneSecond);
        Assert.Equal(["down", "up", "tap"], probe.Events);
        Assert.True(runner.IsComplete);
    }

    [Fact]
    public void Drag_moves_through_every_point_and_releases_at_the_last()
    {
        var probe = Box();

        // Starts on the box, goes down 140 and then right 150, and is released off the box. The
        // box must still get the release and the end of the drag, and no tap.
        var runner = Run("drag 450 560 450 700 600 700", frames: 60);

        Assert.True(runner.IsComplete);
        Assert.Equal(["down", "drag-start", "up", "drag-end"], probe.Events);
        // The total is summed from many float steps, so a small tolerance replaces exact equality.
        Assert.InRange(Vector2.Distance(new Vector2(150f, 140f), probe.Dragged), 0f, 0.01f);
        Assert.True(probe.HeldFrames > 4, $"a drag over several frames, held {probe.HeldFrames}");
    }

    [Fact]
    public void Wheel_turns_over_a_screen_point_without_pressing()
    {
        var probe = Box();

        // The middle turn is at a point outside the box, so only -2 and 1 arrive, with no press
        // events between them.
        var runner = Run("wheel 450 560 -2\nwheel 10 10 3\nwheel 450 560 1");

        Assert.True(runner.IsComplete);
        Assert.Equal(["wheel -2", "wheel +1"], probe.Events);
    }

    [Fact]
    public void Typed_text_and_keys_reach_the_input_in_script_order()
    {
        var probe = Box();

        // Text from separate type commands joins up in the probe, and the keys keep their script
        // order around it.
        Run("type 你好\nkey Left\ntype !\nkey enter");

        Assert.Equal("你好!", probe.Typed);
        Assert.Equal([Key.Left, Key.Enter], probe.Keys);
    }

    [Fact]
    public void Wait_counts_real_time_even_when_the_game_clock_is_stopped()
    {
        stage.Clock.TimeScale = 0f;

        // 25 frames are about 0.42 seconds, short of the wait; the 10 below bring it to about
        // 0.58. With the time scale at 0, only unscaled time can get there.
        var early = Run("wait 0.5\nquit", frames: 25);
        Assert.Empty(host.Quits);
        for (var i = 0; i < 10; i++) stage.Tick(Frame);

        Assert.False(early.IsRunning);
        Assert.Equal([0], host.Quits);
    }

    [Fact]
    public void Screenshots_go_to_the_host_and_nothing_runs_after_quit()
    {
        var probe = Box();

        // The click after quit would hit the box, so an empty probe shows that quit drops the rest
        // of the script.
        var runner = Run("screenshot first.png\nframes 2\nscreenshot second.png\nquit\nclick UI Root/Panel/Box");

        Assert.Equal(["first.png", "second.png"], host.Screenshots);
        Assert.Equal([0], host.Quits);
        Assert.Empty(probe.Events);
        Assert.False(runner.IsRunning);
    }

    [Fact]
    public void Dump_writes_the_scene_as_it_stands_at_that_line()
    {
        Box();
        // The folder does not exist yet, so the dump command has to create it.
        var path = Path.Combine(Path.GetTempPath(), $"dump-{Guid.NewGuid():N}", "scene.txt");
        try
        {
            Run($"dump {path}");

            Assert.Contains("UI Root/Panel/Box", File.ReadAllText(path));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }
}
