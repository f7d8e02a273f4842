namespace Script.Services.SignIn;

/// <summary>
/// How one sign-in provider behaves on this machine, so that the game's answers to a missing or broken provider can
/// be tried: an unsupported provider never signs in, a failing one answers every sign-in with its error text.
/// </summary>
public sealed record SignInSettings
{
    public bool Supported { get; init; } = true;

    /// <summary>The error every sign-in fails with; null or empty for a working provider.</summary>
    public string? FailWith { get; init; }
}
