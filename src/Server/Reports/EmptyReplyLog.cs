namespace Tallowmere.Server.Reports;

/// <summary>The latest reports of empty replies, kept while the server runs for whoever debugs the server.</summary>
public sealed class EmptyReplyLog
{
    public const int Capacity = 200;

    private readonly object gate = new();
    private readonly LinkedList<EmptyReplyReport> reports = new();

    public void Add(EmptyReplyReport report)
    {
        lock (gate)
        {
            reports.AddFirst(report);
            if (reports.Count > Capacity)
            {
                reports.RemoveLast();
            }
        }
    }

    /// <summary>The reports, newest first.</summary>
    public IReadOnlyList<EmptyReplyReport> Snapshot()
    {
        lock (gate)
        {
            return [.. reports];
        }
    }
}
