/*
 * Checks what an animator's motions do to a node: sprite frames, position, rotation, scale and
 * alpha, plus the memory they allocate. The tests build a controller in code, put it on an
 * AnimatorRig and tick its stage by fixed steps, so the pose at a given moment can be worked out
 * by hand.
 */
using System.Numerics;
using Platform.Animation;
using Platform.Tests.Widgets;
using Platform.Widgets;

namespace Platform.Tests.Animation;

public class AnimatorMotionTests
{
    [Theory]
    [InlineData(true, 1, "a")]
    [InlineData(true, 2, "b")]
    [InlineData(true, 4, "a")]
    [InlineData(false, 4, "c")]
    [InlineData(false, 9, "c")]
    public void Sprite_frames_follow_state_time_and_loop_or_hold_the_last(bool loop, int frames, string expected)
    {
        var motion = new SpriteFramesMotion(["a", "b", "c"], framesPerSecond: 10f, loop);
        var rig = new AnimatorRig(new AnimatorController("Frames").State("Idle", 1f, loop: true, motion));
        var sprite = rig.Node.AddComponent(new SpriteView { Atlas = new Atlas("Atlas/Actors"), SpriteName = "a", Width = 10f, Height = 10f });

        // Stops half a frame past a frame's start, so rounding cannot pick a neighbour. With
        // frames = 4 the time is 3 * 0.1 + 0.05 = 0.35 s, index 3 at 10 frames a second: past the
        // end of three names, it wraps to "a" or holds "c".
        rig.Tick(0.1f, frames - 1);
        rig.Tick(0.05f);

        Assert.Equal(expected, sprite.SpriteName);
        Assert.Equal(expected, Assert.Single(rig.Stage.Draw().Images).Name);
    }

    [Fact]
    public void Grouped_procedural_motions_each_drive_their_own_channel_of_the_target()
    {
        var walk = new MotionGroup(ProceduralMotion.Bob(10f, period: 1f, restY: 5f), ProceduralMotion.Lean(6f, period: 1f));
        var rig = new AnimatorRig(new AnimatorController("Walker").State("Walk", 2f, loop: true, walk));
        var picture = rig.Node.AddChild("Picture");
        rig.Animator.Target = picture;
        picture.LocalPosition = new Vector3(30f, 0f, 0f);

        // Two ticks make 0.25 s, a quarter of the one-second period, where both swings peak: Y is
        // 5 + 10 = 15 and the lean is 6. X keeps its 30 because the bob writes only Y.
        rig.Tick(0.125f, frames: 2);

        Assert.Equal(new Vector3(30f, 15f, 0f), picture.LocalPosition);
        Assert.Equal(6f, picture.Rotation, 4);
        Assert.Equal(Vector3.Zero, rig.Node.LocalPosition);
    }

    [Fact]
    public void State_that_does_not_loop_holds_its_final_pose_and_reports_finishing_once()
    {
        var leave = new MotionGroup(ProceduralMotion.FadeOut(), ProceduralMotion.Shake(8f, swings: 3, restX: 2f));
        var rig = new AnimatorRig(new AnimatorController("Leaver").State("Out", 0.5f, loop: false, leave));
        var finished = new List<string>();
        rig.Animator.OnStateFinished += (_, state) => finished.Add(state.Name);

        rig.Tick(0.25f);
        Assert.Equal(0.5f, rig.Node.Alpha, 4);

        // Runs to 1.15 s, well past the 0.5 s length. The first of these ticks crosses the end;
        // the other two would expose a second finish report.
        rig.Tick(0.3f, frames: 3);
        Assert.Equal(0f, rig.Node.Alpha, 4);
        Assert.Equal(2f, rig.Node.LocalPosition.X, 4);
        Assert.Equal(1f, rig.Animator.CurrentState.NormalizedTime);
        Assert.Equal(["Out"], finished);
    }

    [Fact]
    public void End_transition_applies_the_final_pose_before_leaving()
    {
        var controller = new AnimatorController("Shrinker")
            .State("Out", 0.4f, motion: ProceduralMotion.ScaleTo(0f))
            .State("Gone", 1f, loop: true)
            .OnEnd("Out", "Gone");
        var rig = new AnimatorRig(controller);

        // The second tick jumps from 0.3 s to 0.6 s, over the end at 0.4 s. Gone has no motion, so
        // a scale left short of zero by Out would stay visible.
        rig.Tick(0.3f, frames: 2);

        Assert.Equal("Gone", rig.State);
        Assert.Equal(new Vector3(0f, 0f, 1f), rig.Node.LocalScale);
    }

    [Fact]
    public void Steady_state_frames_do_not_allocate()
    {
        var idle = new MotionGroup(new SpriteFramesMotion(["a", "b", "c"], 12f), ProceduralMotion.Bob(4f, 1f));
        var controller = new AnimatorController("Idler")
            .State("Idle", 1f, loop: true, idle)
            .OnTrigger("Idle", "Move", "Idle");
        var rig = new AnimatorRig(controller);
        rig.Node.AddComponent(new SpriteView { SpriteName = "a" });
        rig.Tick(1f / 60f, frames: 10);
        // A full unmeasured round first, so that one-time allocations are over before the count is
        // taken.
        RunFrames(rig.Animator);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(rig.Animator);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void RunFrames(Animator animator)
    {
        for (var i = 0; i < 1000; i++)
        {
            // Idle's transition to itself takes the trigger, so the measured frames include
            // leaving and entering a state, not only playing one.
            if (i % 100 == 0) animator.SetTrigger("Move");
            animator.OnLateUpdate();
        }
    }
}
