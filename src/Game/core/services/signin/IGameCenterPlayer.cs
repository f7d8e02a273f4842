namespace Script.Services.SignIn;

/// <summary>The engine's local game-center player ("gc").</summary>
public interface IGameCenterPlayer
{
    bool IsSupported { get; }

    /// <summary>True after a successful authentication, until the next one ends otherwise.</summary>
    bool IsAuthenticated { get; }

    /// <summary>The player's id while authenticated; empty otherwise.</summary>
    string Id { get; }

    /// <summary>Authenticates the player; hears true only when the player is now authenticated.</summary>
    void Authenticate(Action<bool> authenticated);
}
