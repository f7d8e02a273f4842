/*
 * Checks a queue that lets one item be shown at a time. TryShowItem starts from idle and makes the
 * queue busy, and TryGetNextItem carries on until nothing is left, which makes it idle again.
 * ShowChain does the carrying on by itself as a stage task, so those tests tick a stage to move it
 * forward.
 */
using System.Collections;
using Platform.Scene;
using Script.Ui.Relic;

namespace Script.Tests.Core;

public class ViewShowManagerTests
{
    [Fact]
    public void Queue_is_idle_until_an_item_is_taken_and_busy_until_it_runs_dry()
    {
        var queue = new ViewShowManager<int>();

        Assert.False(queue.TryShowItem(out _));
        Assert.False(queue.IsShowingItem);
        queue.AddItem(1);
        queue.AddItem(2);
        Assert.True(queue.TryShowItem(out var first));
        Assert.Equal(1, first);
        // Item 2 is waiting, but it is refused because item 1 still counts as shown.
        Assert.False(queue.TryShowItem(out _));
        Assert.True(queue.TryGetNextItem(out var second));
        Assert.Equal(2, second);
        // This failed take is what ends the busy state; taking the last item did not.
        Assert.False(queue.TryGetNextItem(out _));
        Assert.False(queue.IsShowingItem);
    }

    [Fact]
    public void Queue_describes_how_many_items_wait_and_whether_one_is_shown()
    {
        var queue = new ViewShowManager<int>();
        var idle = queue.Describe();
        queue.AddItems([1, 2]);
        queue.TryShowItem(out _);

        Assert.Equal(("0 waiting, idle", "1 waiting, busy"), (idle, queue.Describe()));
    }

    [Fact]
    public void Chain_shows_items_in_order_one_per_show()
    {
        var stage = new Stage();
        var queue = new ViewShowManager<string>();
        var shown = new List<string>();
        queue.AddItems(["a", "b"]);
        Assert.True(queue.TryShowItem(out var item));
        stage.Tasks.Start(queue.ShowChain(item, Show));
        // Added after the chain has started, and still shown by it, because the chain asks for the
        // next item after each show.
        queue.AddItem("c");

        for (var i = 0; i < 10; i++) stage.Tick(0.016f);

        Assert.Equal(new[] { "a", "b", "c" }, shown);
        Assert.False(queue.IsShowingItem);

        IEnumerator Show(string value)
        {
            yield return null;
            shown.Add(value);
        }
    }

    [Fact]
    public void A_failing_show_does_not_leave_the_queue_busy_for_ever()
    {
        var stage = new Stage();
        var queue = new ViewShowManager<int>();
        var shown = new List<int>();
        queue.AddItems([1, 2]);
        Assert.True(queue.TryShowItem(out var item));
        stage.Tasks.Start(queue.ShowChain(item, Show));
        for (var i = 0; i < 3; i++) stage.Tick(0.016f);

        // The exception ends the chain and does not come out of Tick. The queue is idle again with
        // item 2 still waiting, so a new TryShowItem is needed to go on.
        Assert.False(queue.IsShowingItem);
        Assert.True(queue.TryShowItem(out var next));
        Assert.Equal(2, next);

        IEnumerator Show(int value)
        {
            yield return null;
            if (value == 1) throw new InvalidOperationException("broken pop-up");
            shown.Add(value);
        }
    }
}
