using Microsoft.Data.Sqlite;

namespace Tallowmere.Server.State.Store;

/// <summary>
/// The database's tables and how an older database is brought up to date at start. The per-user tables follow
/// their mappings: a missing table is created and a column a mapping has gained is added with its default. What a
/// mapping cannot say (indexes, the counters, a change of shape) is a numbered migration; the database keeps the
/// number of the last one it ran as its user version, and a start runs those after it in one transaction.
/// </summary>
public static class StoreSchema
{
    /// <summary>The per-user tables, in the order a user is read back: a table's rows may name records of those before it.</summary>
    public static IReadOnlyList<UserTable> Tables { get; } =
    [
        UserTables.Users,
        UserTables.Credentials,
        ContainerTables.Containers,
        ContainerTables.Items,
        ContainerTables.Spirits,
        ContainerTables.Buffs,
        OwnedRecordTables.Partners,
        OwnedRecordTables.Visits,
        OwnedRecordTables.ClaimedTrophyLevels,
        OwnedRecordTables.Mails,
        ListTables.ListTable,
        ListTables.CountTable,
    ];

    /// <summary>The owner's uid and the row's place among the owner's rows, which every per-user table has.</summary>
    public const string OwnerColumn = "user_uid";
    public const string PositionColumn = "position";

    private static readonly string[] Migrations =
    [
        """
        CREATE TABLE meta (name TEXT PRIMARY KEY, value INTEGER NOT NULL) WITHOUT ROWID;
        CREATE TABLE friends (user_uid INTEGER NOT NULL, friend_uid INTEGER NOT NULL, PRIMARY KEY (user_uid, friend_uid)) WITHOUT ROWID;
        CREATE INDEX friends_friend ON friends (friend_uid);
        CREATE UNIQUE INDEX users_uid ON users (user_uid);
        CREATE UNIQUE INDEX users_account ON users (account);
        CREATE INDEX users_name ON users (name COLLATE NOCASE);
        CREATE UNIQUE INDEX credentials_lookup ON credentials (kind, lookup);
        CREATE UNIQUE INDEX containers_uid ON containers (uid);
        CREATE INDEX visits_friend ON visits (friend_uid);
        """,
        """
        CREATE INDEX users_fire_cracker_rank ON users (lifetime_fire_cracker DESC, user_uid);
        """,
        """
        CREATE TABLE invitations (invite_id INTEGER PRIMARY KEY AUTOINCREMENT, inviter_uid INTEGER NOT NULL, invitee_uid INTEGER NOT NULL,
            invited_at INTEGER NOT NULL, UNIQUE (inviter_uid, invitee_uid));
        CREATE INDEX invitations_invitee ON invitations (invitee_uid);
        CREATE TABLE gifts (sender_uid INTEGER NOT NULL, receiver_uid INTEGER NOT NULL, sent_at INTEGER NOT NULL, received_at INTEGER NOT NULL,
            PRIMARY KEY (sender_uid, receiver_uid)) WITHOUT ROWID;
        CREATE INDEX gifts_receiver ON gifts (receiver_uid);
        """,
    ];

    public static int Version => Migrations.Length;

    public static void Apply(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var table in Tables)
        {
            Execute(connection, transaction,
                $"CREATE TABLE IF NOT EXISTS {table.Name} ({OwnerColumn} INTEGER NOT NULL, {PositionColumn} INTEGER NOT NULL, " +
                $"{string.Join(", ", table.ColumnDefinitions.Select(Quoted))}, PRIMARY KEY ({OwnerColumn}, {PositionColumn})) WITHOUT ROWID");
            var present = ColumnsOf(connection, transaction, table.Name);
            for (var i = 0; i < table.ColumnNames.Count; i++)
            {
                if (!present.Contains(table.ColumnNames[i]))
                {
                    Execute(connection, transaction, $"ALTER TABLE {table.Name} ADD COLUMN {Quoted(table.ColumnDefinitions[i])}");
                }
            }
        }

        var version = Convert.ToInt32(Scalar(connection, transaction, "PRAGMA user_version"));
        if (version > Migrations.Length)
        {
            throw new InvalidDataException($"the database was written by a newer server (schema {version}, this server knows {Migrations.Length})");
        }

        for (; version < Migrations.Length; version++)
        {
            Execute(connection, transaction, Migrations[version]);
            Execute(connection, transaction, $"PRAGMA user_version = {version + 1}");
        }

        transaction.Commit();
    }

    /// <summary>A column name or definition quoted, so that names such as "key" or "count" are never read as SQL words.</summary>
    public static string Quoted(string nameOrDefinition)
    {
        var space = nameOrDefinition.IndexOf(' ');
        return space < 0 ? $"\"{nameOrDefinition}\"" : $"\"{nameOrDefinition[..space]}\"{nameOrDefinition[space..]}";
    }

    private static HashSet<string> ColumnsOf(SqliteConnection connection, SqliteTransaction transaction, string table)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = $"SELECT name FROM pragma_table_info('{table}')";
        using var reader = command.ExecuteReader();
        var names = new HashSet<string>(StringComparer.Ordinal);
        while (reader.Read())
        {
            names.Add(reader.GetString(0));
        }

        return names;
    }

    private static void Execute(SqliteConnection connection, SqliteTransaction transaction, string sql)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection connection, SqliteTransaction transaction, string sql)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
