namespace Tallowmere.Server.State.Store;

/// <summary>A user read from the store, with the rows each table held for it, so that writing back skips the tables it left as they were.</summary>
public sealed record LoadedUser(UserRecord User, IReadOnlyList<List<object?[]>> Rows);
