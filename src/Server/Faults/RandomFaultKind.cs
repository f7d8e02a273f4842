namespace Tallowmere.Server.Faults;

public enum RandomFaultKind
{
    /// <summary>The connection is dropped before any reply.</summary>
    Refused,

    /// <summary>The call is served but its reply held back past the caller's time-out.</summary>
    Late,

    EmptyBody,

    MalformedJson,

    /// <summary>A 500 with an HTML page, as a proxy in front of a failing server gives.</summary>
    ErrorPage,
}
