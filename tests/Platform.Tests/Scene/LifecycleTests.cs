/*
 * Checks when components receive their life-cycle calls and that a failing one doesn't stop the
 * rest. Probe attaches a LifecycleProbe that writes to the one journal of the test, so the order
 * of calls across nodes can be compared as a list. Attaching to the stage wakes components at
 * once, while start and update come with Tick. Tests clear the journal to drop the entries of
 * their set-up.
 */
using Platform.Scene;
using Platform.Tests.Support;

namespace Platform.Tests.Scene;

public class LifecycleTests
{
    private readonly Stage stage = new();
    private readonly List<string> journal = new();

    private LifecycleProbe Probe(Node node) => node.AddComponent(new LifecycleProbe { Journal = journal });

    [Fact]
    public void Detached_tree_wakes_only_when_attached_then_starts_before_its_first_update()
    {
        var view = new Node("View");
        Probe(view);
        Probe(view.AddChild("Child"));
        Assert.Empty(journal);

        stage.UiRoot.AddChild(view);
        // Waking goes parent first, and each component is enabled before the next one wakes.
        Assert.Equal(new[] { "View:awake", "View:enable", "Child:awake", "Child:enable" }, journal);

        journal.Clear();
        stage.Tick(0.016f);
        // Both starts come before either update, so an update can count on the other component
        // having started.
        Assert.Equal(new[] { "View:start", "Child:start", "View:update", "Child:update" }, journal);
    }

    [Fact]
    public void Deactivating_and_reactivating_disables_and_enables_without_a_second_awake_or_start()
    {
        var view = stage.UiRoot.AddChild("View");
        Probe(view);
        stage.Tick(0.016f);
        journal.Clear();

        view.SetActive(false);
        // This frame runs while the node is inactive and must add no update; the single one in the
        // journal comes from the tick after reactivation.
        stage.Tick(0.016f);
        view.SetActive(true);
        stage.Tick(0.016f);

        Assert.Equal(new[] { "View:disable", "View:enable", "View:update" }, journal);
    }

    [Fact]
    public void Destroy_during_update_waits_for_the_end_of_the_frame_and_takes_the_subtree()
    {
        var view = stage.UiRoot.AddChild("View");
        var child = view.AddChild("Child");
        Probe(child);
        // The parent updates before its child, so the destroy request is made before the child's
        // turn. Child:update still appears, which shows that removal waits until the updates are
        // over.
        var destroyer = view.AddComponent(new ActionComponent(() => view.Destroy()));
        stage.Tick(0.016f);

        Assert.True(view.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.Null(stage.UiRoot.FindChild("View"));
        Assert.Equal(new[] { "Child:awake", "Child:enable", "Child:start", "Child:update", "Child:disable", "Child:destroy" }, journal);
        Assert.True(destroyer.IsDestroyed);
    }

    [Fact]
    public void Destroy_with_a_delay_uses_scaled_time()
    {
        var view = stage.UiRoot.AddChild("View");
        view.Destroy(1f);

        // The ticks add up to 0.6, 0.9 and 1.1 seconds, so the one-second delay runs out in the
        // third.
        stage.Tick(0.6f);
        stage.Tick(0.3f);
        Assert.False(view.IsDestroyed);
        stage.Tick(0.2f);
        Assert.True(view.IsDestroyed);
    }

    [Fact]
    public void Pause_and_resume_reach_live_components_once_each()
    {
        Probe(stage.UiRoot.AddChild("View"));
        var hidden = stage.UiRoot.AddChild("Hidden");
        hidden.SetActive(false);
        Probe(hidden);
        journal.Clear();

        stage.SetPaused(true);
        // Setting the same state again must not notify a second time, and the probe on the
        // inactive node must hear nothing at all.
        stage.SetPaused(true);
        stage.SetPaused(false);

        Assert.Equal(new[] { "View:pause", "View:resume" }, journal);
    }

    [Fact]
    public void Exception_in_update_is_logged_and_other_components_still_run()
    {
        var logged = new List<string>();
        stage.Log.Subscribe((_, message) => logged.Add(message));
        // Added ahead of the probe, so the exception is thrown before View gets its update.
        stage.UiRoot.AddChild("Broken").AddComponent(new ActionComponent(() => throw new InvalidOperationException("boom")));
        Probe(stage.UiRoot.AddChild("View"));

        stage.Tick(0.016f);

        Assert.Contains(logged, line => line.Contains("boom"));
        Assert.Contains("View:update", journal);
    }

    [Fact]
    public void A_failing_destroy_hook_is_logged_and_the_other_nodes_still_go()
    {
        var logged = new List<string>();
        stage.Log.Subscribe((_, message) => logged.Add(message));
        var broken = stage.UiRoot.AddChild("Broken");
        broken.AddComponent(new ThrowsOnDestroy());
        var other = stage.UiRoot.AddChild("Other");
        stage.Tick(0.016f);

        // Both are destroyed in the same frame with the failing one requested first, so its
        // exception must not stop the removal of the other.
        broken.Destroy();
        other.Destroy();
        stage.Tick(0.016f);

        Assert.True(broken.IsDestroyed);
        Assert.True(other.IsDestroyed);
        Assert.Contains(logged, line => line.Contains("destroy hook failed"));
    }

    private sealed class ThrowsOnDestroy : Component
    {
        protected override void OnDestroyed()
        {
            // The stage must still be reachable in the destroy hook. If it were not, this
            // assertion would throw in place of the exception below, and the test would miss its
            // expected log message.
            Assert.NotNull(Stage);
            throw new InvalidOperationException("destroy hook failed");
        }
    }

    private sealed class ActionComponent(Action onUpdate) : Component
    {
        protected internal override void OnUpdate() => onUpdate();
    }
}
