namespace Script.Source.Backend.Result;

/// <summary>The failure side of a result: it always carries an exception.</summary>
public sealed record Fail(Exception Exception);
