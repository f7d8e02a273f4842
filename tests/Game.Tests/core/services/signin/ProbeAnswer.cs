namespace Script.Tests.SignIn;

/// <summary>
/// What a provider answered, seen the same way for every kind: whether the player is now signed in, the id the
/// provider now gives for the player, and the answer in the provider's own terms.
/// </summary>
public sealed record ProbeAnswer(bool SignedIn, string Id, string Detail);
