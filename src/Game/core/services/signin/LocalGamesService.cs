/*
 * Authenticates through the shared account picker and hands out a random server code for the
 * player. Each answer from the picker replaces the login state and drops the code.
 */
using System.Security.Cryptography;

namespace Script.Services.SignIn;

/// <summary>The games service over the local account picker.</summary>
public sealed class LocalGamesService(LocalAccountSignIn signIn, SignInSettings settings) : IGamesService
{
    public const int AuthCodeHexDigits = 32;

    private string issuedCode = "";

    public bool IsSupported => settings.Supported;
    public bool IsAuthenticated { get; private set; }
    public string Id { get; private set; } = "";

    public void Authenticate(Action<SignInStatus> status) =>
        signIn.SignIn(SignInProvider.GamesService, settings, result =>
        {
            IsAuthenticated = result.IsSuccess;
            Id = result.UserId;
            issuedCode = "";
            status(result.Status);
        });

    /// <summary>
    /// Login state is read when the deferred action runs, not at the call.
    /// </summary>
    public void RequestServerSideAccess(bool forceRefreshToken, Action<string> authCode) =>
        signIn.RunOnMainThread(() => authCode(CurrentAuthCode(forceRefreshToken)));

    private string CurrentAuthCode(bool forceRefresh)
    {
        if (!IsAuthenticated) return "";
        // A first request draws 32 hex digits; a second with false returns the same ones, with
        // true it replaces them.
        if (forceRefresh || issuedCode.Length == 0) issuedCode = RandomNumberGenerator.GetHexString(AuthCodeHexDigits, lowercase: true);
        return issuedCode;
    }
}
