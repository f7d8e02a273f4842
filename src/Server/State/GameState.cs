using System.Text.Json;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.State;

/// <summary>
/// The users' state in memory, saved to one JSON file of the data folder after every change. A change that throws,
/// or whose save fails, is rolled back, so a refused request leaves both the memory and the file as they were.
/// The data folder is locked while the store is open, so two servers never write over each other's changes.
/// </summary>
public sealed class GameState : IDisposable
{
    public const string FileName = "state.json";
    private const string LockFileName = "state.lock";

    private readonly object gate = new();
    private readonly FileStream folderLock;
    private StateData data;

    private GameState(string filePath, FileStream folderLock, StateData data)
    {
        FilePath = filePath;
        this.folderLock = folderLock;
        this.data = data;
    }

    public string FilePath { get; }

    /// <summary>Opens the store of a data folder, creating the folder; a damaged state file stops the start.</summary>
    public static GameState Open(string dataDirectory)
    {
        Directory.CreateDirectory(dataDirectory);
        var folderLock = LockFolder(dataDirectory);
        try
        {
            var path = Path.Combine(dataDirectory, FileName);
            return new GameState(path, folderLock, Load(path));
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    public T Read<T>(Func<StateData, T> read)
    {
        lock (gate)
        {
            return read(data);
        }
    }

    public T Write<T>(Func<StateData, T> change)
    {
        lock (gate)
        {
            var before = JsonSerializer.SerializeToUtf8Bytes(data, ServerJson.Options);
            try
            {
                var result = change(data);
                Save(JsonSerializer.SerializeToUtf8Bytes(data, ServerJson.Options));
                return result;
            }
            catch
            {
                data = Deserialize(before);
                throw;
            }
        }
    }

    public void Dispose() => folderLock.Dispose();

    private static FileStream LockFolder(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, LockFileName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception)
        {
            throw new IOException($"the data folder is in use by another server: {dataDirectory}", exception);
        }
    }

    private static StateData Load(string path)
    {
        if (!File.Exists(path))
        {
            return new StateData();
        }

        try
        {
            return Deserialize(File.ReadAllBytes(path));
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"the state file is damaged: {path}: {exception.Message}", exception);
        }
    }

    private static StateData Deserialize(byte[] bytes) =>
        JsonSerializer.Deserialize<StateData>(bytes, ServerJson.Options) ?? throw new JsonException("the state file holds null");

    private void Save(byte[] bytes)
    {
        var temporary = FilePath + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, FilePath, overwrite: true);
    }
}
