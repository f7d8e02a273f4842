namespace Platform.Services.Keyring;

/// <summary>The Secret Service refused or could not do what was asked: a dismissed prompt, no default collection, a damaged reply.</summary>
public sealed class SecretServiceException(string message) : Exception(message);
