namespace Script.Data.Start;

/// <summary>The server listed a file that is none of the game's tables and could name a path; it is never fetched or written.</summary>
public sealed class UnknownTableException(string fileName)
    : Exception($"\"{fileName}\" is not one of the game's tables");
