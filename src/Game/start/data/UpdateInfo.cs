namespace Script.Data.Start;

/// <summary>The update check: whether the tables must be downloaded, the server's message, its data version and the files to fetch, in the server's order.</summary>
public sealed record UpdateInfo(bool ShouldUpdate, string Message, uint Server, IReadOnlyList<string> DataFileNameList);
