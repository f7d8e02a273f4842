using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;

namespace Script.Ui.Relic;

/// <summary>
/// A queue of items shown one at a time: the caller adds items and asks <see cref="TryShowItem"/>; whoever shows
/// an item asks <see cref="TryGetNextItem"/> when it has ended, until the queue runs dry and goes idle.
/// </summary>
public class ViewShowManager<T>
{
    private readonly ConcurrentQueue<T> itemQueue = new();
    private bool isShowingItem;

    public bool IsShowingItem => isShowingItem;
    public int Count => itemQueue.Count;

    public void AddItem(T item) => itemQueue.Enqueue(item);

    /// <summary>How many items wait and whether one is being shown, for scene dumps: a queue left busy shows there.</summary>
    public string Describe() => string.Create(CultureInfo.InvariantCulture, $"{itemQueue.Count} waiting, {(isShowingItem ? "busy" : "idle")}");

    public void AddItems(IEnumerable<T> items)
    {
        foreach (var item in items) itemQueue.Enqueue(item);
    }

    /// <summary>Takes the next item unless one is being shown.</summary>
    public bool TryShowItem(out T item)
    {
        if (isShowingItem)
        {
            item = default!;
            return false;
        }
        return TryGetNextItem(out item);
    }

    /// <summary>Drops every item waiting and goes idle, for when whoever showed them has gone.</summary>
    public void Clear()
    {
        itemQueue.Clear();
        isShowingItem = false;
    }

    /// <summary>Takes the next item; the queue is busy exactly when an item was taken.</summary>
    public bool TryGetNextItem(out T item)
    {
        isShowingItem = itemQueue.TryDequeue(out item!);
        return isShowingItem;
    }

    /// <summary>
    /// A frame-task routine that shows the item taken and then every following one. However a show ends (done,
    /// failed or stopped with its owner), the queue is not left busy: a failed or stopped show releases it, so the
    /// next <see cref="TryShowItem"/> starts a new chain with the items still waiting.
    /// </summary>
    public IEnumerator ShowChain(T first, Func<T, IEnumerator> show)
    {
        var item = first;
        while (true)
        {
            var ended = false;
            try
            {
                yield return show(item);
                ended = true;
            }
            finally
            {
                if (!ended) isShowingItem = false;
            }
            if (!TryGetNextItem(out item)) yield break;
        }
    }
}
