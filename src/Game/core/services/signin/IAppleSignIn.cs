namespace Script.Services.SignIn;

/// <summary>The Apple ID sign-in ("ak").</summary>
public interface IAppleSignIn
{
    /// <summary>Whether the platform offers the Apple ID sign-in; a login where it does not fails as not handled.</summary>
    bool IsSupported { get; }

    /// <summary>Logs in with the Apple ID; exactly one of the two hears the outcome. A cancelled login is an error too.</summary>
    void LoginWithAppleId(Action<IAppleCredential> success, Action<AppleSignInError> error);
}
