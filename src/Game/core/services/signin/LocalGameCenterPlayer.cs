/*
 * Keeps the outcome of the latest answered authentication, so the properties change when the
 * picker's answer arrives, not when Authenticate is called.
 */
namespace Script.Services.SignIn;

/// <summary>The game-center player over the local account picker.</summary>
public sealed class LocalGameCenterPlayer(LocalAccountSignIn signIn, SignInSettings settings) : IGameCenterPlayer
{
    public bool IsSupported => settings.Supported;
    public bool IsAuthenticated { get; private set; }
    public string Id { get; private set; } = "";

    public void Authenticate(Action<bool> authenticated) =>
        signIn.SignIn(SignInProvider.GameCenter, settings, result =>
        {
            // Stored before the callback, so the listener already reads the new state.
            IsAuthenticated = result.IsSuccess;
            Id = result.UserId;
            authenticated(IsAuthenticated);
        });
}
