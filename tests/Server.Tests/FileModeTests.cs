/*
 * Checks the Unix permissions of the server's data folder and its files, for a new folder and for
 * one that already exists with wider rights. Each case starts a server in its own temporary
 * folder, signs up a player so that data is written, and reads the modes while the server is still
 * running. Dispose then removes the folder.
 */
using Tallowmere.Server.State;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class FileModeTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "server-modes-" + Guid.NewGuid().ToString("N"));

    [Theory]
    [InlineData("a folder that does not exist yet")]
    [InlineData("a folder an older server left open to others")]
    public async Task The_data_folder_is_its_owner_only_and_so_is_every_file_in_it(string start)
    {
        if (start == "a folder an older server left open to others")
        {
            Directory.CreateDirectory(folder);
            // C# has no octal literals, so the mode is parsed from its usual octal text.
            File.SetUnixFileMode(folder, (UnixFileMode)Convert.ToInt32("755", 8));
            var old = Path.Combine(folder, "state.json");
            File.WriteAllText(old, "{\"NextContainerUid\": 1, \"Users\": {}}");
            File.SetUnixFileMode(old, (UnixFileMode)Convert.ToInt32("644", 8));
        }

        await using var server = await LocalServer.StartInAsync(folder);
        await server.SignUpAsync("alice");

        Assert.Equal(DataFolder.FolderMode, File.GetUnixFileMode(folder));
        var files = Directory.GetFiles(folder);
        // Makes sure the database's write-ahead log is among the files, so that the mode check
        // below covers it.
        Assert.Contains(files, file => file.EndsWith("state.db-wal", StringComparison.Ordinal));
        // The file name is on both sides so that a failure tells which file has the wrong mode.
        Assert.All(files, file => Assert.Equal((Path.GetFileName(file), DataFolder.FileMode), (Path.GetFileName(file), File.GetUnixFileMode(file))));
    }

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
