using Platform.Services;

namespace Script.Tests.RemoteConfig;

/// <summary>A fresh data folder under the system's temp folder, deleted with its content when the test ends.</summary>
public sealed class TempDataFolder : IDisposable
{
    public TempDataFolder()
    {
        Folder = new DataFolder(System.IO.Path.Combine(System.IO.Path.GetTempPath(), "game-tests-" + Guid.NewGuid().ToString("N")));
    }

    public DataFolder Folder { get; }

    public string Path => Folder.Path;

    public void Dispose()
    {
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
