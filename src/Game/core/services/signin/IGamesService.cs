namespace Script.Services.SignIn;

/// <summary>The platform's games service ("gp").</summary>
public interface IGamesService
{
    bool IsSupported { get; }

    /// <summary>True after a successful authentication, until the next one ends otherwise.</summary>
    bool IsAuthenticated { get; }

    /// <summary>The local player's id while authenticated; empty otherwise.</summary>
    string Id { get; }

    /// <summary>Authenticates the local player; only <see cref="SignInStatus.Success"/> authenticates.</summary>
    void Authenticate(Action<SignInStatus> status);

    /// <summary>
    /// Asks for a code with which the game's server may act for the player: the same code until a forced refresh,
    /// an empty one while the player is not authenticated.
    /// </summary>
    void RequestServerSideAccess(bool forceRefreshToken, Action<string> authCode);
}
