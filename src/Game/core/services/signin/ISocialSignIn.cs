namespace Script.Services.SignIn;

/// <summary>The social network's sign-in ("fb"): initialise once, then log in with read permissions.</summary>
public interface ISocialSignIn
{
    bool IsInitialized { get; }

    /// <summary>True once the app has been activated after initialisation.</summary>
    bool IsAppActivated { get; }

    /// <summary>True after a successful login, until the next login ends otherwise.</summary>
    bool IsLoggedIn { get; }

    /// <summary>The access token's user id; empty while not logged in.</summary>
    string UserId { get; }

    /// <summary>The read permissions granted with the access token; empty while not logged in.</summary>
    IReadOnlyList<string> Permissions { get; }

    /// <summary>
    /// Initialises the sign-in. <paramref name="initialized"/> hears whether it succeeded; <paramref name="gameShown"/>
    /// hears false whenever the sign-in's screen covers the game and true when the game is shown again.
    /// </summary>
    void Initialize(Action<bool> initialized, Action<bool> gameShown);

    /// <exception cref="InvalidOperationException">The sign-in is not initialised.</exception>
    void ActivateApp();

    /// <summary>Logs in; the answer is a success with the user id, cancelled, failed with the provider's error text, or unsupported.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action<SignInResult> answer);
}
