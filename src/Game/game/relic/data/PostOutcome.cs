namespace Script.Data.Relic;

/// <summary>What a failed grab post says of what the server did with it.</summary>
internal enum PostOutcome
{
    /// <summary>The server refused it (400 or 401): it applied none of it.</summary>
    Refused,

    /// <summary>The request surely never left this machine.</summary>
    NeverSent,

    /// <summary>The reply was lost, empty or unreadable: the server may have applied it.</summary>
    Unknown,
}
