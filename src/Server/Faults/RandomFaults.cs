namespace Tallowmere.Server.Faults;

/// <summary>
/// Faults drawn at random for calls that have none planned: a share of them fail, each in one of the ways a phone's
/// network fails, from a seeded generator so that a run can be repeated. Counts what it drew, kind by kind.
/// </summary>
public sealed class RandomFaults
{
    public const string MalformedJson = "{\"code\":0,\"data\":{\"uid\":";
    public const string ErrorPage = "<html><body><h1>500 Internal Server Error</h1></body></html>";

    private readonly double rate;
    private readonly Random random;
    private readonly TimeSpan lateBy;
    private readonly IReadOnlyList<string> spared;
    private readonly int[] drawn = new int[Enum.GetValues<RandomFaultKind>().Length];

    public RandomFaults(double rate, int seed, TimeSpan lateBy, IReadOnlyList<string>? spared = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(rate);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(rate, 1.0);
        ArgumentOutOfRangeException.ThrowIfNegative(lateBy.Ticks, nameof(lateBy));
        this.rate = rate;
        random = new Random(seed);
        this.lateBy = lateBy;
        this.spared = spared ?? [];
    }

    /// <summary>How many faults of each kind were drawn so far.</summary>
    public IReadOnlyDictionary<RandomFaultKind, int> Drawn =>
        Enum.GetValues<RandomFaultKind>().ToDictionary(kind => kind, kind => drawn[(int)kind]);

    /// <summary>Draws whether this call of the path fails, and how; not thread-safe, the injector calls it under its lock.</summary>
    public bool TryDraw(string path, out Fault fault)
    {
        fault = null!;
        if (spared.Any(prefix => path.StartsWith(prefix, StringComparison.Ordinal))) return false;
        if (random.NextDouble() >= rate) return false;
        var kind = (RandomFaultKind)random.Next(drawn.Length);
        drawn[(int)kind]++;
        fault = kind switch
        {
            RandomFaultKind.Refused => new Fault(null, TimeSpan.Zero, false, null, Refuse: true),
            RandomFaultKind.Late => new Fault(null, lateBy, false, null, HoldReply: true),
            RandomFaultKind.EmptyBody => new Fault(null, TimeSpan.Zero, true, null),
            RandomFaultKind.MalformedJson => new Fault(200, TimeSpan.Zero, false, null, Body: MalformedJson),
            _ => new Fault(500, TimeSpan.Zero, false, null, Body: ErrorPage),
        };
        return true;
    }
}
