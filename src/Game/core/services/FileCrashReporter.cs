using System.Globalization;
using Platform.Services;
using Platform.Timing;

namespace Script.Services;

/// <summary>
/// Appends each report to "crash.log" in the data folder, stamped with the UTC time. When the log grows past
/// <see cref="MaxBytes"/> it moves to "crash.old.log", so a failure that repeats every frame cannot fill the disk.
/// A report that cannot be written is dropped: the reporter must never become a failure of its own.
/// </summary>
public sealed class FileCrashReporter : ICrashReporter
{
    public const string FileName = "crash.log";
    public const string OldFileName = "crash.old.log";
    public const long MaxBytes = 1024 * 1024;

    private readonly string oldPath;
    private readonly IClock clock;
    private readonly object writeLock = new();

    public FileCrashReporter(DataFolder folder, IClock? clock = null)
    {
        FilePath = folder.Combine(FileName);
        oldPath = folder.Combine(OldFileName);
        this.clock = clock ?? new SystemClock();
    }

    public string FilePath { get; }

    public void Log(string line) => Append(() => line);

    public void RecordException(Exception exception) => Append(exception.ToString);

    private void Append(Func<string> describe)
    {
        try
        {
            var entry = clock.UtcNow.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture) + " " + describe() + "\n";
            lock (writeLock)
            {
                if (File.Exists(FilePath) && new FileInfo(FilePath).Length > MaxBytes) File.Move(FilePath, oldPath, overwrite: true);
                File.AppendAllText(FilePath, entry);
            }
        }
        catch (Exception)
        {
            // Nowhere is left to report to; losing one entry is better than failing the failure path.
        }
    }
}
