namespace Tallowmere.Server.State;

/// <summary>
/// What is kept of a social sign-in key: a keyed hash that finds its user (<see cref="Lookup"/>) and a salted hash
/// like a password's that the key must match; the key itself is never kept.
/// </summary>
public sealed record SocialKeyHash(string Lookup, PasswordHash Hash);
