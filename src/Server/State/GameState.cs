using Microsoft.Data.Sqlite;
using Tallowmere.Server.State.Store;

namespace Tallowmere.Server.State;

/// <summary>
/// The users' state in an SQLite database of the data folder (WAL, synced at every commit). Each request runs in one
/// transaction over its own <see cref="StateData"/>: a change that throws rolls back, so a refused request leaves
/// the database as it was, and a committed one is on disk before its reply goes out. The data folder is locked while
/// the store is open, so two servers never write over each other's changes; the folder and its files are the owner's only.
/// </summary>
public sealed class GameState : IDisposable
{
    public const string DatabaseFileName = "state.db";
    public const string SocialKeyFileName = "social-key";
    private const string LockFileName = "state.lock";

    private readonly object gate = new();
    private readonly FileStream folderLock;
    private readonly SqliteConnection connection;
    private readonly UserStore store;
    private readonly SocialKeyHasher socialKeys;

    private GameState(string databasePath, FileStream folderLock, SqliteConnection connection, SocialKeyHasher socialKeys)
    {
        DatabasePath = databasePath;
        this.folderLock = folderLock;
        this.connection = connection;
        this.socialKeys = socialKeys;
        store = new UserStore(connection);
    }

    public string DatabasePath { get; }

    /// <summary>Opens the store of a data folder, creating the folder and bringing an older database up to date.</summary>
    public static GameState Open(string dataDirectory)
    {
        DataFolder.Create(dataDirectory);
        var folderLock = LockFolder(dataDirectory);
        SqliteConnection? connection = null;
        GameState? state = null;
        try
        {
            var path = Path.Combine(dataDirectory, DatabaseFileName);
            DataFolder.OpenPrivate(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
            connection.Open();
            Pragma(connection, "journal_mode = WAL");
            Pragma(connection, "synchronous = FULL");
            Pragma(connection, "temp_store = MEMORY");
            StoreSchema.Apply(connection);
            foreach (var file in new[] { path + "-wal", path + "-shm" })
            {
                DataFolder.MakePrivate(file);
            }

            state = new GameState(path, folderLock, connection, new SocialKeyHasher(DataFolder.Secret(Path.Combine(dataDirectory, SocialKeyFileName))));
            state.ImportLegacyFile(dataDirectory);
            return state;
        }
        catch (SqliteException exception)
        {
            Close(state, connection, folderLock);
            throw new InvalidDataException($"the database of {dataDirectory} cannot be opened: {exception.Message}", exception);
        }
        catch
        {
            Close(state, connection, folderLock);
            throw;
        }
    }

    public T Read<T>(Func<StateData, T> read)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction(deferred: true);
            store.Transaction = transaction;
            try
            {
                return read(new StateData(store, socialKeys));
            }
            finally
            {
                store.Transaction = null;
            }
        }
    }

    public T Write<T>(Func<StateData, T> change)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            store.Transaction = transaction;
            try
            {
                var data = new StateData(store, socialKeys);
                var result = change(data);
                data.Commit();
                transaction.Commit();
                return result;
            }
            finally
            {
                store.Transaction = null;
            }
        }
    }

    /// <summary>What is kept of a social key; slow on purpose, like a password's hash, so it is made outside the store's lock.</summary>
    public SocialKeyHash HashSocialKey(string type, string key) => socialKeys.Hash(type, key);

    public void Dispose()
    {
        store.Dispose();
        connection.Dispose();
        folderLock.Dispose();
    }

    private static void Close(GameState? state, SqliteConnection? connection, FileStream folderLock)
    {
        if (state is not null)
        {
            state.Dispose();
            return;
        }

        connection?.Dispose();
        folderLock.Dispose();
    }

    private void ImportLegacyFile(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, LegacyStateFile.FileName);
        if (!File.Exists(path))
        {
            return;
        }

        Write(data =>
        {
            if (store.Meta(LegacyStateFile.ImportedMark, 0) == 0)
            {
                LegacyStateFile.CopyInto(data, path, socialKeys);
                store.SetMeta(LegacyStateFile.ImportedMark, 1);
            }

            return true;
        });
        var imported = path + LegacyStateFile.ImportedSuffix;
        File.Move(path, imported, overwrite: true);
        DataFolder.MakePrivate(imported);
    }

    private static void Pragma(SqliteConnection connection, string pragma)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA " + pragma;
        command.ExecuteNonQuery();
    }

    private static FileStream LockFolder(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, LockFileName);
        try
        {
            return DataFolder.OpenPrivate(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception)
        {
            throw new IOException($"the data folder is in use by another server: {dataDirectory}", exception);
        }
    }
}
