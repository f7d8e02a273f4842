/*
 * Checks how the stage's task runner steps IEnumerator routines: when a routine resumes, what it
 * may yield, and how it ends. Stage.Tasks.Start runs a routine up to its first wait, and each
 * stage.Tick(seconds) then moves time on by one frame. Routines record their progress in journal,
 * so comparing that list shows both which steps ran and in what order. Tasks started through a
 * component's StartTask belong to its node; those started on stage.Tasks do not.
 */
using System.Collections;
using Platform.Scene;
using Platform.Tasks;

namespace Platform.Tests.Tasks;

public class FrameTaskTests
{
    private readonly Stage stage = new();
    private readonly List<string> journal = new();

    private sealed class Host : Component;

    /// <summary>
    /// A wait of the tests' own, which holds its task back until a test sets Raised.
    /// </summary>
    private sealed class Flag : IWait
    {
        public bool Raised { get; set; }
        public bool KeepWaiting => !Raised;
    }

    [Fact]
    public void Task_runs_to_its_first_wait_at_once_and_resumes_once_per_frame()
    {
        stage.Tasks.Start(Steps());

        // The entry is there before any Tick: Start itself runs the first step.
        Assert.Equal(new[] { "a" }, journal);
        stage.Tick(0.016f);
        Assert.Equal(new[] { "a", "b" }, journal);
        stage.Tick(0.016f);
        Assert.Equal(new[] { "a", "b", "c" }, journal);

        IEnumerator Steps()
        {
            journal.Add("a");
            yield return null;
            journal.Add("b");
            yield return null;
            journal.Add("c");
        }
    }

    [Fact]
    public void A_wait_that_never_waits_still_resumes_in_a_later_frame()
    {
        stage.Tasks.Start(Steps());
        Assert.Equal(new[] { "before" }, journal);
        stage.Tick(0.016f);
        Assert.Equal(new[] { "before", "after" }, journal);

        IEnumerator Steps()
        {
            journal.Add("before");
            // The condition is true from the beginning, yet the yield still costs a frame: "after"
            // is missing until the Tick.
            yield return new WaitUntil(() => true);
            journal.Add("after");
        }
    }

    [Fact]
    public void Scaled_wait_stops_with_time_scale_and_unscaled_wait_does_not()
    {
        stage.Clock.TimeScale = 0f;
        var scaled = stage.Tasks.Start(Wait(new WaitForSeconds(0.5f)));
        var unscaled = stage.Tasks.Start(Wait(new WaitForSecondsUnscaled(0.5f)));

        // Four frames make 0.8 s of real time, past the 0.5 s wait, but 0 s of scaled time.
        for (var i = 0; i < 4; i++) stage.Tick(0.2f);

        Assert.False(scaled.IsDone);
        Assert.True(unscaled.IsDone);
        stage.Clock.TimeScale = 1f;
        // Now 3 × 0.2 = 0.6 s of scaled time pass, enough for the whole 0.5 s wait, none of which
        // had run down before.
        for (var i = 0; i < 3; i++) stage.Tick(0.2f);
        Assert.True(scaled.IsDone);

        static IEnumerator Wait(object wait)
        {
            yield return wait;
        }
    }

    [Fact]
    public void Custom_wait_and_nested_routines_and_waiting_on_another_task()
    {
        var flag = new Flag();
        var inner = stage.Tasks.Start(Inner());
        stage.Tasks.Start(Outer());

        stage.Tick(0.016f);
        stage.Tick(0.016f);
        Assert.Equal(new[] { "nested" }, journal);
        flag.Raised = true;
        // Two frames leave room for Inner to see the flag and for Outer to see that inner is done;
        // that dependency fixes the order of the last two entries.
        stage.Tick(0.016f);
        stage.Tick(0.016f);
        Assert.Equal(new[] { "nested", "inner done", "outer done" }, journal);

        IEnumerator Inner()
        {
            yield return flag;
            journal.Add("inner done");
        }

        IEnumerator Outer()
        {
            yield return Nested();
            yield return inner;
            journal.Add("outer done");
        }

        IEnumerator Nested()
        {
            journal.Add("nested");
            yield break;
        }
    }

    [Fact]
    public void Exception_ends_only_the_failing_task_and_reaches_the_log()
    {
        var logged = new List<string>();
        stage.Log.Subscribe((_, message) => logged.Add(message));
        var failing = stage.Tasks.Start(Fails());
        var healthy = stage.Tasks.Start(Counts());

        // The first tick makes Fails throw, the second shows that Counts goes on: one "tick" per
        // frame gives the 2 entries.
        stage.Tick(0.016f);
        stage.Tick(0.016f);

        Assert.True(failing.IsDone);
        Assert.False(healthy.IsDone);
        Assert.Equal(2, journal.Count);
        Assert.Single(logged, line => line.Contains("task failed"));

        static IEnumerator Fails()
        {
            yield return null;
            throw new InvalidOperationException("task failed");
        }

        IEnumerator Counts()
        {
            while (true)
            {
                yield return null;
                journal.Add("tick");
            }
        }
    }

    [Fact]
    public void Owned_task_ends_with_its_node_while_app_task_goes_on()
    {
        var window = stage.UiRoot.AddChild("Window");
        var owner = window.AddComponent<Host>();
        var owned = owner.StartTask(Forever());
        var app = stage.Tasks.Start(Forever());

        // Neither routine ever ends by itself, so a task that is done after the ticks can only
        // have been ended by this destroy.
        window.Destroy();
        stage.Tick(0.016f);
        stage.Tick(0.016f);

        Assert.True(owned.IsDone);
        Assert.False(app.IsDone);
    }

    [Fact]
    public void Stopped_task_is_never_resumed()
    {
        var task = stage.Tasks.Start(Steps());
        task.Stop();
        stage.Tick(0.016f);

        Assert.Empty(journal);

        IEnumerator Steps()
        {
            yield return null;
            journal.Add("resumed");
        }
    }

    [Fact]
    public void Stopping_a_task_runs_the_finally_blocks_of_its_routines()
    {
        var task = stage.Tasks.Start(Outer());
        task.Stop();

        // The inner routine is unwound first, as nested try blocks would be. Inner must have been
        // entered within Start, since disposing an iterator that has not begun runs no finally
        // block.
        Assert.Equal(new[] { "inner finally", "outer finally" }, journal);

        IEnumerator Outer()
        {
            try
            {
                yield return Inner();
            }
            finally
            {
                journal.Add("outer finally");
            }
        }

        IEnumerator Inner()
        {
            try
            {
                yield return null;
            }
            finally
            {
                journal.Add("inner finally");
            }
        }
    }

    [Fact]
    public void A_task_that_hides_its_own_node_at_its_last_step_ends_quietly()
    {
        var logged = new List<string>();
        stage.Log.Subscribe((_, message) => logged.Add(message));
        var window = stage.UiRoot.AddChild("Window");
        var owner = window.AddComponent<Host>();
        var task = owner.StartTask(HideWhenDone());

        stage.Tick(0.016f);

        Assert.True(task.IsDone);
        Assert.False(window.ActiveSelf);
        Assert.Empty(logged);

        IEnumerator HideWhenDone()
        {
            yield return null;
            // Runs inside the task's own step, so the node goes inactive before the routine has
            // returned; a logged exception from that would fail the test.
            window.SetActive(false);
        }
    }

    private static IEnumerator Forever()
    {
        while (true) yield return null;
    }
}
