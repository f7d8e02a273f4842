/*
 * Checks that the crash reporter writes timed lines to a file, survives its own failures and
 * limits the log's size. The tests run against a real temporary folder and a clock set by hand, so
 * the written text can be compared exactly. xUnit makes a new instance for each case and disposes
 * it afterwards, so no log carries over.
 */
using Script.Tests.Support;
using Script.Services;
using Script.Tests.RemoteConfig;

namespace Script.Tests.Settings;

public sealed class FileCrashReporterTests : IDisposable
{
    private readonly TempDataFolder data = new();
    /// <summary>
    /// The offset of eight hours shows whether times are converted: 03:04:05.678 here is
    /// 19:04:05.678 of the previous day in UTC.
    /// </summary>
    private readonly ManualClock clock = new(new DateTimeOffset(2025, 1, 2, 3, 4, 5, 678, TimeSpan.FromHours(8)));

    public void Dispose() => data.Dispose();

    [Fact]
    public void Reports_are_appended_with_the_UTC_time_message_and_stack_trace()
    {
        var reporter = new FileCrashReporter(data.Folder, clock);

        reporter.Log("Tools: QEL_X_001");
        // The exception is really thrown first, because a merely constructed one has no stack
        // trace to record.
        reporter.RecordException(Thrown(new InvalidOperationException("table broke")));

        var lines = File.ReadAllText(reporter.FilePath);
        Assert.StartsWith("2025-01-01T19:04:05.678Z Tools: QEL_X_001\n2025-01-01T19:04:05.678Z System.InvalidOperationException: table broke", lines);
        // The helper's name can reach the log through the stack trace alone, as the message
        // doesn't contain it.
        Assert.Contains(nameof(Thrown), lines);
    }

    /// <summary>
    /// The third case fails while its text is being built, before any writing, so the reporter has
    /// to guard that step as well.
    /// </summary>
    public static TheoryData<string, Action<FileCrashReporter>> Failures => new()
    {
        { "a log line", reporter => reporter.Log("line") },
        { "an exception", reporter => reporter.RecordException(new InvalidOperationException("x")) },
        { "an exception that cannot describe itself", reporter => reporter.RecordException(new UndescribableException()) },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Reporting_never_throws_even_when_the_folder_is_gone(string report, Action<FileCrashReporter> send)
    {
        var reporter = new FileCrashReporter(data.Folder, clock);
        // Deleted after the reporter is built, so a check made in the constructor can't help it.
        // Disposing the folder later copes with its absence.
        Directory.Delete(data.Path, recursive: true);

        var thrown = Record.Exception(() => send(reporter));

        Assert.Null(thrown);
        // The report is lost, and the reporter doesn't create the folder again to save it.
        Assert.False(File.Exists(reporter.FilePath), report);
    }

    [Fact]
    public void A_log_grown_past_its_limit_moves_aside_and_a_new_one_begins()
    {
        var reporter = new FileCrashReporter(data.Folder, clock);
        // The message alone fills the limit; the 24-character time, the space and the line end
        // take the file 26 bytes past it.
        reporter.Log(new string('x', (int)FileCrashReporter.MaxBytes));

        reporter.Log("after");

        Assert.EndsWith(" after\n", File.ReadAllText(reporter.FilePath));
        Assert.True(File.Exists(Path.Combine(data.Path, FileCrashReporter.OldFileName)));
    }

    private static Exception Thrown(Exception exception)
    {
        // Throwing and catching here fills in the stack trace with this method's frame.
        try
        {
            throw exception;
        }
        catch (Exception caught)
        {
            return caught;
        }
    }

    private sealed class UndescribableException : Exception
    {
        public override string ToString() => throw new InvalidOperationException("no description");
    }
}
