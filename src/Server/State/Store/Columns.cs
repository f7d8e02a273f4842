using System.Globalization;
using System.Numerics;

namespace Tallowmere.Server.State.Store;

/// <summary>The columns an item of a record is stored in, declared in order, each with how it is read off the item.</summary>
public sealed class Columns<TItem>
{
    private readonly List<StoredColumn<TItem>> all = [];

    public IReadOnlyList<StoredColumn<TItem>> All => all;

    public Columns<TItem> UInt(string name, Func<TItem, uint> get) => Add(name, "INTEGER", "0", item => (long)get(item));

    public Columns<TItem> Int(string name, Func<TItem, int> get) => Add(name, "INTEGER", "0", item => (long)get(item));

    public Columns<TItem> Long(string name, Func<TItem, long> get) => Add(name, "INTEGER", "0", item => get(item));

    public Columns<TItem> Bool(string name, Func<TItem, bool> get) => Add(name, "INTEGER", "0", item => get(item) ? 1L : 0L);

    public Columns<TItem> Text(string name, Func<TItem, string> get) => Add(name, "TEXT", "''", get);

    public Columns<TItem> NullableText(string name, Func<TItem, string?> get) => Add(name, "TEXT", "NULL", get);

    /// <summary>A whole number of any size, kept as its decimal text.</summary>
    public Columns<TItem> Big(string name, Func<TItem, BigInteger> get) =>
        Add(name, "TEXT", "'0'", item => get(item).ToString(CultureInfo.InvariantCulture));

    /// <summary>The columns of a part of the item, such as the player of a user, in the same rows.</summary>
    public Columns<TItem> Including<TPart>(Func<TItem, TPart> part, Columns<TPart> columns)
    {
        foreach (var column in columns.All)
        {
            Add(column.Name, column.SqlType, column.DefaultSql, item => column.Get(part(item)));
        }

        return this;
    }

    private Columns<TItem> Add(string name, string sqlType, string defaultSql, Func<TItem, object?> get)
    {
        all.Add(new StoredColumn<TItem>(name, sqlType, defaultSql, get));
        return this;
    }
}
