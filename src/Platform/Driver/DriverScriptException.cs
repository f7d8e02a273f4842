namespace Platform.Driver;

/// <summary>A driver script line that cannot be understood; the message names the script and the line.</summary>
public sealed class DriverScriptException(string message) : Exception(message);
