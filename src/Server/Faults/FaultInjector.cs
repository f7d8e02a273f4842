namespace Tallowmere.Server.Faults;

/// <summary>
/// Faults planned per endpoint path for its next calls, taken in the order they were planned; calls with none
/// planned may draw one at random once <see cref="Randomly"/> has switched that on.
/// </summary>
public sealed class FaultInjector
{
    public const int MaxCount = 10_000;

    private static readonly TimeSpan MaxDelay = TimeSpan.FromMinutes(5);

    private readonly object gate = new();
    private readonly Dictionary<string, Queue<Fault>> plans = new(StringComparer.Ordinal);
    private RandomFaults? randomFaults;
    private CancellationTokenSource release = new();

    /// <summary>The random faults in force, or the last ones before <see cref="Clear"/>; null when there were none.</summary>
    public RandomFaults? LastRandom { get; private set; }

    /// <summary>
    /// Makes every unplanned call fail at <paramref name="rate"/>, drawn from <paramref name="seed"/>, but those whose
    /// path starts with one of <paramref name="spared"/>.
    /// </summary>
    public void Randomly(double rate, int seed, TimeSpan lateBy, IReadOnlyList<string>? spared = null)
    {
        var drawn = new RandomFaults(rate, seed, lateBy, spared ?? []);
        lock (gate)
        {
            randomFaults = drawn;
            LastRandom = drawn;
        }
    }

    /// <summary>
    /// Makes the next <paramref name="count"/> calls of <paramref name="path"/> fail: after <paramref name="delay"/>,
    /// with <paramref name="errorCode"/> as {"msg": code} (status 400 unless given), with an empty body (status 200
    /// unless given) or with a bare <paramref name="status"/>.
    /// </summary>
    public void Next(string path, int count = 1, int? status = null, TimeSpan? delay = null, bool emptyBody = false, string? errorCode = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (!path.StartsWith('/'))
        {
            throw new ArgumentException("a path begins with /", nameof(path));
        }

        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, MaxCount);
        if (status is < 100 or > 599)
        {
            throw new ArgumentOutOfRangeException(nameof(status), status, "an HTTP status lies between 100 and 599");
        }

        var wait = delay ?? TimeSpan.Zero;
        if (wait < TimeSpan.Zero || wait > MaxDelay)
        {
            throw new ArgumentOutOfRangeException(nameof(delay), delay, "a delay lies between 0 and 5 minutes");
        }

        if (errorCode is { Length: 0 })
        {
            throw new ArgumentException("an error code is not empty", nameof(errorCode));
        }

        var fault = new Fault(status, wait, emptyBody, errorCode);
        lock (gate)
        {
            if (!plans.TryGetValue(path, out var queue))
            {
                queue = new Queue<Fault>();
                plans.Add(path, queue);
            }

            for (var i = 0; i < count; i++)
            {
                queue.Enqueue(fault);
            }
        }
    }

    /// <summary>Cancelled by the next <see cref="Clear"/>: replies held back until then go out at once.</summary>
    public CancellationToken HeldRepliesReleased
    {
        get
        {
            lock (gate) return release.Token;
        }
    }

    /// <summary>Ends every fault: none is planned or drawn any more, and the replies still held back are sent now.</summary>
    public void Clear()
    {
        CancellationTokenSource released;
        lock (gate)
        {
            plans.Clear();
            randomFaults = null;
            released = release;
            release = new CancellationTokenSource();
        }
        released.Cancel();
    }

    /// <summary>Takes the fault planned for this call of the path, when there is one.</summary>
    public bool TryTake(string path, out Fault fault)
    {
        lock (gate)
        {
            if (!plans.TryGetValue(path, out var queue))
            {
                fault = null!;
                return randomFaults?.TryDraw(path, out fault) ?? false;
            }

            fault = queue.Dequeue();
            if (queue.Count == 0)
            {
                plans.Remove(path);
            }

            return true;
        }
    }
}
