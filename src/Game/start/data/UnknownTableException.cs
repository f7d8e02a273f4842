namespace Script.Data.Start;

/// <summary>The server listed a file that is none of the game's tables; it is never written.</summary>
public sealed class UnknownTableException(string fileName)
    : Exception($"\"{fileName}\" is not one of the game's tables");
