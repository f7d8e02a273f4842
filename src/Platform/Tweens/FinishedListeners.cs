using System.Buffers;
using Platform.Logging;

namespace Platform.Tweens;

/// <summary>
/// An ordered set of callbacks that may change while they are being called: a listener added during a call waits
/// for the next one, and a listener removed during a call is skipped if its turn has not come yet.
/// </summary>
internal sealed class FinishedListeners
{
    private readonly List<Action> listeners = new();

    public void Add(Action listener)
    {
        if (!listeners.Contains(listener)) listeners.Add(listener);
    }

    public void Remove(Action listener) => listeners.Remove(listener);

    public void Set(Action? listener)
    {
        listeners.Clear();
        if (listener != null) listeners.Add(listener);
    }

    /// <summary>Calls every listener in order; one that throws is logged and the rest still run.</summary>
    public void Invoke(EngineLog? log)
    {
        var count = listeners.Count;
        if (count == 0) return;
        var snapshot = ArrayPool<Action>.Shared.Rent(count);
        listeners.CopyTo(snapshot);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var listener = snapshot[i];
                if (!listeners.Contains(listener)) continue;
                try
                {
                    listener();
                }
                catch (Exception exception) when (log != null)
                {
                    log.Exception(exception);
                }
            }
        }
        finally
        {
            Array.Clear(snapshot, 0, count);
            ArrayPool<Action>.Shared.Return(snapshot);
        }
    }
}
