namespace Script.Services.SignIn;

/// <summary>What an Apple ID login gives on success; only an <see cref="AppleIdCredential"/> names the player.</summary>
public interface IAppleCredential
{
    string User { get; }
}
