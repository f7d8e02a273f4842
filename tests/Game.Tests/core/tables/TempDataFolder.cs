using Platform.Services;
using Script.Source.TableDataSource;

namespace Script.Tests.Tables;

/// <summary>A fresh data folder under the system's temp folder, deleted when the test ends, into which tests "download" tables.</summary>
public sealed class TempDataFolder : IDisposable
{
    private readonly string path = Path.Combine(Path.GetTempPath(), "game-tables-" + Guid.NewGuid().ToString("N"));

    public TempDataFolder() => DataFolder = new DataFolder(path);

    public DataFolder DataFolder { get; }

    public void WriteDownloaded(string fileName, string text)
    {
        var file = DownloadedTables.PathOf(DataFolder, fileName);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public void Dispose() => Directory.Delete(path, recursive: true);
}
