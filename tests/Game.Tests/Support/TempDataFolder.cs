using Platform.Services;
using Script.Source.TableDataSource;

namespace Script.Tests.Support;

/// <summary>A fresh data folder under the system's temp folder, deleted with its content when the test ends.</summary>
public sealed class TempDataFolder : IDisposable
{
    public DataFolder Folder { get; } = new(System.IO.Path.Combine(System.IO.Path.GetTempPath(), "tallowmere-tests-" + Guid.NewGuid().ToString("N")));

    public string Path => Folder.Path;

    /// <summary>Puts a table where the file table source reads the downloaded copy.</summary>
    public void WriteDownloaded(string fileName, string text)
    {
        var file = DownloadedTables.PathOf(Folder, fileName);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public void Dispose()
    {
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
