namespace Platform.Logging;

/// <summary>The engine's log: lines go to every subscriber, in the order they subscribed.</summary>
public sealed class EngineLog
{
    private readonly List<Action<LogKind, string>> subscribers = new();
    private readonly HashSet<string> warnedOnce = new();

    public void Subscribe(Action<LogKind, string> subscriber) => subscribers.Add(subscriber);

    public void Unsubscribe(Action<LogKind, string> subscriber) => subscribers.Remove(subscriber);

    public void Info(string message) => Write(LogKind.Info, message);
    public void Warning(string message) => Write(LogKind.Warning, message);
    public void Error(string message) => Write(LogKind.Error, message);
    public void Exception(Exception exception) => Write(LogKind.Exception, exception.ToString());

    /// <summary>Logs a warning the first time this key is seen, and nothing after.</summary>
    public void WarningOnce(string key, string message)
    {
        if (warnedOnce.Add(key)) Warning(message);
    }

    private void Write(LogKind kind, string message)
    {
        foreach (var subscriber in subscribers.ToArray())
            subscriber(kind, message);
    }
}
