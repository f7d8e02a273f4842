namespace Script.Services;

/// <summary>Where failures that no tip answers are recorded. Reporting never fails the caller.</summary>
public interface ICrashReporter
{
    void Log(string line);

    /// <summary>Records a failure the app survived.</summary>
    void RecordException(Exception exception);
}
