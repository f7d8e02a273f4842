/*
 * Turns a user into rows of the per-user tables and back, and answers single-value lookups without
 * loading a user. Load walks StoreSchema.Tables, fills a UserRecord and keeps the raw rows beside
 * it; handed back to Save, those rows show which tables changed and must be rewritten. Every
 * statement comes from Command, which caches it by key and gives it the current Transaction, so
 * that property must match the connection's open transaction before any other call.
 */
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server.State.Store;

/// <summary>
/// Reads and writes users on the store's connection: a user by uid, the uid that an account name or a social key's
/// lookup hash finds through their indexes, and the counters. The caller holds the store's lock and the transaction.
/// Statements are prepared once per connection and reused.
/// </summary>
public sealed class UserStore(SqliteConnection connection) : IDisposable
{
    /// <summary>
    /// The SQL is taken only on a key's first use, so a key must stand for one fixed text; whatever
    /// varies goes in parameters. SocialStore's commands share this cache under the "social "
    /// prefix.
    /// </summary>
    private readonly Dictionary<string, SqliteCommand> commands = new(StringComparer.Ordinal);
    private SocialStore? social;

    public SqliteTransaction? Transaction { get; set; }

    /// <summary>Friendships, invitations and gifts, on the same connection and transaction.</summary>
    public SocialStore Social => social ??= new SocialStore((key, sql) => Command("social " + key, () => sql));

    public LoadedUser? Load(uint uid)
    {
        // The SELECT below lists only the table's own columns, not the owner's, so the uid is set
        // from the argument.
        var user = new UserRecord { Uid = uid };
        var rows = new List<object?[]>[StoreSchema.Tables.Count];
        for (var t = 0; t < StoreSchema.Tables.Count; t++)
        {
            var table = StoreSchema.Tables[t];
            var select = Command($"select {table.Name}", () =>
                $"SELECT {string.Join(", ", table.ColumnNames.Select(StoreSchema.Quoted))} FROM {table.Name} " +
                $"WHERE {StoreSchema.OwnerColumn} = $owner ORDER BY {StoreSchema.PositionColumn}");
            select.Parameters["$owner"].Value = (long)uid;
            rows[t] = [];
            using (var reader = select.ExecuteReader())
            {
                while (reader.Read())
                {
                    var values = new object?[reader.FieldCount];
                    for (var i = 0; i < values.Length; i++)
                    {
                        // DBNull becomes null so that SameRows can match these values against
                        // those of RowsOf, which uses plain null.
                        values[i] = reader.IsDBNull(i) ? null : reader.GetValue(i);
                    }

                    rows[t].Add(values);
                    table.Load(user, new StoredRow(table.Ordinals, values));
                }
            }

            // The first table is users, where each user has exactly one row. None there means no
            // such user, and the remaining tables are not queried; an empty later table is just an
            // empty list.
            if (t == 0 && rows[t].Count == 0)
            {
                return null;
            }
        }

        return new LoadedUser(user, rows);
    }

    /// <summary>Writes the user's rows of every table whose rows differ from <paramref name="before"/> (all of them for a new user).</summary>
    public void Save(UserRecord user, LoadedUser? before)
    {
        for (var t = 0; t < StoreSchema.Tables.Count; t++)
        {
            var table = StoreSchema.Tables[t];
            // RowsOf is lazy; the list fixes one set of rows for both the comparison and the
            // inserts.
            var rows = table.RowsOf(user).ToList();
            if (before is not null && SameRows(before.Rows[t], rows))
            {
                continue;
            }

            // Positions are numbered afresh from 0 and form the primary key with the owner, so the
            // old rows must go first. With the middle of three mails removed, rows 0, 1 and 2 are
            // deleted, then 0 and 1 inserted. A new user has nothing to delete.
            if (before is not null)
            {
                DeleteRows(table, user.Uid);
            }

            var insert = Command($"insert {table.Name}", () =>
                $"INSERT INTO {table.Name} ({StoreSchema.OwnerColumn}, {StoreSchema.PositionColumn}, {string.Join(", ", table.ColumnNames.Select(StoreSchema.Quoted))}) " +
                $"VALUES ($owner, $position, {string.Join(", ", table.ColumnNames.Select((_, i) => "$c" + i))})");
            insert.Parameters["$owner"].Value = (long)user.Uid;
            for (var r = 0; r < rows.Count; r++)
            {
                insert.Parameters["$position"].Value = (long)r;
                for (var i = 0; i < rows[r].Length; i++)
                {
                    // A SqliteParameter whose value is a plain null counts as unset and fails on
                    // execution; DBNull stores NULL.
                    insert.Parameters["$c" + i].Value = rows[r][i] ?? DBNull.Value;
                }

                insert.ExecuteNonQuery();
            }
        }
    }

    /// <summary>
    /// Social rows are deleted separately because their tables are not in StoreSchema.Tables, so
    /// the loop does not reach them.
    /// </summary>
    public void Delete(uint uid)
    {
        Social.DeleteUser(uid);
        foreach (var table in StoreSchema.Tables)
        {
            DeleteRows(table, uid);
        }
    }

    public bool Exists(uint uid) =>
        Scalar("user exists", $"SELECT 1 FROM {UserTables.UsersName} WHERE {StoreSchema.OwnerColumn} = $a", uid, null) is not null;

    /// <summary>
    /// No matching row gives a null scalar, which fails the long pattern and returns null. The
    /// unique index on account allows at most one match.
    /// </summary>
    public uint? UidByAccount(string account) =>
        Scalar("by account", $"SELECT {StoreSchema.OwnerColumn} FROM {UserTables.UsersName} WHERE account = $a", account, null) is long uid
            ? (uint)uid
            : null;

    /// <summary>
    /// Password rows have a NULL lookup, which SQL equality never matches, so asking for the kind
    /// "pwd" finds nobody. For social keys the unique index on kind and lookup leaves at most one
    /// uid.
    /// </summary>
    public uint? UidBySocialLookup(string type, string lookup) =>
        Scalar("by social key", $"SELECT {StoreSchema.OwnerColumn} FROM {UserTables.CredentialsName} WHERE kind = $a AND lookup = $b", type, lookup) is long uid
            ? (uint)uid
            : null;

    /// <summary>The uids of the players with the most lifetime fire crackers, most first, ties by uid; read off the ranking's index.</summary>
    public List<uint> TopByFireCracker(int limit)
    {
        var select = Command("top fire cracker", () =>
            $"SELECT {StoreSchema.OwnerColumn} FROM {UserTables.UsersName} " +
            $"ORDER BY {PlayerColumns.LifetimeFireCrackerColumn} DESC, {StoreSchema.OwnerColumn} LIMIT $limit");
        select.Parameters["$limit"].Value = (long)limit;
        // A negative limit throws here, as a list's capacity cannot be below zero.
        var uids = new List<uint>(limit);
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            uids.Add((uint)reader.GetInt64(0));
        }

        return uids;
    }

    /// <summary>The place of a player in the fire-cracker ranking, counted on the ranking's index.</summary>
    public uint FireCrackerRank(uint uid, long lifetime) =>
        1 + (uint)(long)Scalar("fire cracker rank",
            $"SELECT COUNT(*) FROM {UserTables.UsersName} WHERE {PlayerColumns.LifetimeFireCrackerColumn} > $b " +
            $"OR ({PlayerColumns.LifetimeFireCrackerColumn} = $b AND {StoreSchema.OwnerColumn} < $a)", uid, lifetime)!;

    /// <summary>A value of the meta table (such as a counter), or <paramref name="fallback"/> when it has none.</summary>
    public long Meta(string name, long fallback) =>
        Scalar("meta", "SELECT value FROM meta WHERE name = $a", name, null) is long value ? value : fallback;

    /// <summary>
    /// Inserts the name or, when it exists, overwrites its value; the statement returns no row, so
    /// the scalar is ignored.
    /// </summary>
    public void SetMeta(string name, long value) =>
        Scalar("set meta", "INSERT INTO meta (name, value) VALUES ($a, $b) ON CONFLICT (name) DO UPDATE SET value = excluded.value", name, value);

    /// <summary>
    /// Only the cached commands are released; the connection stays open for its owner.
    /// </summary>
    public void Dispose()
    {
        foreach (var command in commands.Values)
        {
            command.Dispose();
        }

        commands.Clear();
    }

    /// <summary>
    /// Values are compared with Equals on boxed objects, so type matters: an int 5 from a column's
    /// Get would differ from the long 5 read back, and the table would be rewritten on each save.
    /// Row order counts too.
    /// </summary>
    private static bool SameRows(List<object?[]> before, List<object?[]> after) =>
        before.Count == after.Count && before.Zip(after).All(pair => pair.First.SequenceEqual(pair.Second));

    private void DeleteRows(UserTable table, uint uid)
    {
        var delete = Command($"delete {table.Name}", () => $"DELETE FROM {table.Name} WHERE {StoreSchema.OwnerColumn} = $owner");
        delete.Parameters["$owner"].Value = (long)uid;
        delete.ExecuteNonQuery();
    }

    /// <summary>
    /// Binds the first value to $a and the second to $b. A null b leaves $b untouched, so it is
    /// meant only for statements that do not name it.
    /// </summary>
    private object? Scalar(string key, string sql, object a, object? b)
    {
        var command = Command(key, () => sql);
        command.Parameters["$a"].Value = a is uint number ? (long)number : a;
        if (b is not null)
        {
            command.Parameters["$b"].Value = b;
        }

        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string key, Func<string> sql)
    {
        if (!commands.TryGetValue(key, out var command))
        {
            command = connection.CreateCommand();
            command.CommandText = sql();
            foreach (var name in ParameterNames(command.CommandText))
            {
                command.Parameters.Add(new SqliteParameter(name, null));
            }

            commands.Add(key, command);
        }

        // Set on each call, because a cached command outlives the transaction it was last used in.
        command.Transaction = Transaction;
        return command;
    }

    /// <summary>
    /// A name used twice, like $b in the rank query, must yield one parameter. The pattern takes
    /// the whole name, so $c1 and $c10 stay apart.
    /// </summary>
    private static IEnumerable<string> ParameterNames(string sql) =>
        Regex.Matches(sql, @"\$\w+").Select(match => match.Value).Distinct(StringComparer.Ordinal);
}
