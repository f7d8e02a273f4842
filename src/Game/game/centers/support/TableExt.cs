namespace Script.Source.Game;

internal static class TableExt
{
    /// <summary>The row of an id; a missing row names the table and the id, which the plain dictionary error does not.</summary>
    /// <exception cref="KeyNotFoundException">The table has no row with that id.</exception>
    public static T Row<T>(this IDictionary<uint, T> table, uint id) =>
        table.TryGetValue(id, out var row) ? row : throw new KeyNotFoundException($"{typeof(T).Name} has no row {id}");
}
