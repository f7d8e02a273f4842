using Script.Services;

namespace Script.Tests.Support;

/// <summary>A crash reporter for fixtures whose tests never expect a report.</summary>
public sealed class NullCrashReporter : ICrashReporter
{
    public void Log(string line)
    {
    }

    public void RecordException(Exception exception)
    {
    }
}
