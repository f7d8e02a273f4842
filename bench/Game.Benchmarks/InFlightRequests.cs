using System.Diagnostics;

namespace Game.Benchmarks;

/// <summary>
/// Counts the HTTP requests of this process still waiting for their reply, from the HTTP client's own diagnostic
/// events, so that the frame loop can let every reply arrive before the next frame and the game reads it at once.
/// A request counts as answered when its reply's headers are in; the short body of a loopback reply follows at once,
/// and should it lag, the game reads the reply a frame later, which the frame loop still sees as a read.
/// </summary>
internal sealed class InFlightRequests : IObserver<DiagnosticListener>, IObserver<KeyValuePair<string, object?>>
{
    private const string ListenerName = "HttpHandlerDiagnosticListener";
    private const string Started = "System.Net.Http.HttpRequestOut.Start";
    private const string Stopped = "System.Net.Http.HttpRequestOut.Stop";

    private int pending;

    public InFlightRequests() => DiagnosticListener.AllListeners.Subscribe(this);

    public bool Any => Volatile.Read(ref pending) > 0;

    /// <summary>Blocks until no request waits for its reply.</summary>
    public void WaitForReplies()
    {
        var spin = new SpinWait();
        while (Any) spin.SpinOnce();
    }

    public void OnNext(DiagnosticListener listener)
    {
        if (listener.Name == ListenerName) listener.Subscribe(this, name => name.StartsWith("System.Net.Http.HttpRequestOut", StringComparison.Ordinal));
    }

    public void OnNext(KeyValuePair<string, object?> diagnostic)
    {
        if (diagnostic.Key == Started) Interlocked.Increment(ref pending);
        else if (diagnostic.Key == Stopped) Interlocked.Decrement(ref pending);
    }

    public void OnCompleted()
    {
    }

    public void OnError(Exception error)
    {
    }
}
