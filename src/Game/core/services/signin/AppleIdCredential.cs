namespace Script.Services.SignIn;

/// <summary>The credential of a login with the Apple ID; <see cref="User"/> is the player's user identifier.</summary>
public sealed record AppleIdCredential(string User) : IAppleCredential;
