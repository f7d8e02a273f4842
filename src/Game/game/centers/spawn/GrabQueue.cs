using System.Collections.Concurrent;
using Script.Source.Backend.Api;

namespace Script.Source.Game;

/// <summary>Grabs waiting to be posted to the server in one batch, oldest first.</summary>
internal sealed class GrabQueue
{
    private readonly ConcurrentQueue<GrabData> grabs = new();

    public int Count => grabs.Count;

    public void Enqueue(GrabData grab) => grabs.Enqueue(grab);

    /// <summary>Takes out every grab present, oldest first; an empty queue gives an empty list.</summary>
    public List<GrabData> Drain()
    {
        var drained = new List<GrabData>(grabs.Count);
        while (grabs.TryDequeue(out var grab)) drained.Add(grab);
        return drained;
    }

    /// <summary>
    /// Puts grabs whose post never reached the server back in front of those queued since, keeping their order,
    /// so that the next post carries every grab in the order it was made.
    /// </summary>
    public void PutBackInFront(IReadOnlyList<GrabData> returned)
    {
        var queuedSince = Drain();
        foreach (var grab in returned) grabs.Enqueue(grab);
        foreach (var grab in queuedSince) grabs.Enqueue(grab);
    }
}
