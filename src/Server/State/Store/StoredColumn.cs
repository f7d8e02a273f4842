namespace Tallowmere.Server.State.Store;

/// <summary>
/// One column of a stored table: its name, its SQLite type, the value that rows written before the column existed
/// take (an SQL literal), and how an item's value becomes the stored one (a long, a string or null).
/// </summary>
public sealed record StoredColumn<TItem>(string Name, string SqlType, string DefaultSql, Func<TItem, object?> Get);
