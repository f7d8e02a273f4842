namespace Tallowmere.Server.State.Store;

/// <summary>
/// A table whose rows each belong to one user, kept in the order the user's records hold them: beside its own
/// columns every row has the user's uid and its position. A user is read back table by table in the store's order,
/// each row handed to <see cref="Load"/>, and written back as the rows <see cref="RowsOf"/> gives.
/// </summary>
public sealed class UserTable
{
    private readonly Func<UserRecord, IEnumerable<object?[]>> rowsOf;
    private readonly Action<UserRecord, StoredRow> load;

    private UserTable(string name, IReadOnlyList<string> columnNames, IReadOnlyList<string> columnDefinitions,
        Func<UserRecord, IEnumerable<object?[]>> rowsOf, Action<UserRecord, StoredRow> load)
    {
        Name = name;
        ColumnNames = columnNames;
        ColumnDefinitions = columnDefinitions;
        Ordinals = columnNames.Select((column, index) => (column, index)).ToDictionary(entry => entry.column, entry => entry.index, StringComparer.Ordinal);
        this.rowsOf = rowsOf;
        this.load = load;
    }

    public string Name { get; }

    public IReadOnlyList<string> ColumnNames { get; }

    /// <summary>Column name to its place in <see cref="ColumnNames"/> and in a row's values.</summary>
    public IReadOnlyDictionary<string, int> Ordinals { get; }

    /// <summary>Each column as SQL declares it, with its default: the same text creates the table or adds the column.</summary>
    public IReadOnlyList<string> ColumnDefinitions { get; }

    /// <summary>A table of the items <paramref name="items"/> finds in a user, each stored in <paramref name="columns"/>.</summary>
    public static UserTable Of<TItem>(string name, Columns<TItem> columns, Func<UserRecord, IEnumerable<TItem>> items, Action<UserRecord, StoredRow> load) =>
        new(
            name,
            columns.All.Select(column => column.Name).ToList(),
            columns.All.Select(column => $"{column.Name} {column.SqlType} DEFAULT {column.DefaultSql}").ToList(),
            user => items(user).Select(item => columns.All.Select(column => column.Get(item)).ToArray()),
            load);

    public IEnumerable<object?[]> RowsOf(UserRecord user) => rowsOf(user);

    public void Load(UserRecord user, StoredRow row) => load(user, row);
}
