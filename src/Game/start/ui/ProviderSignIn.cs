using Platform.Injection;
using Platform.Scene;
using Script.Services;
using Script.Services.SignIn;
using Script.Source.Backend.Web;
using Script.Tools;

namespace Script.Ui.Start;

/// <summary>
/// The sign-ins of the four providers, as every page offering them runs them: each ends in the provider's login
/// type and key, handed to the page to log in or bind with, or in the sign-in failure tip, a crash-reporter line
/// or a log line when the provider named nobody. A provider answers a frame or more later, by when the page may
/// have gone: a page that left gets neither a key nor a tip.
/// </summary>
public sealed class ProviderSignIn(Container container, Component page, Stage stage, ICrashReporter crashReporter)
{
    public const string UserCancelledLogin = "User cancelled login";

    /// <summary>Where the platform has no Apple ID sign-in it has no game-center player either.</summary>
    public static void HideApplePlatformButtons(ClickOnceButton appleButton, ClickOnceButton gameCenterButton)
    {
        appleButton.Node.SetActive(false);
        gameCenterButton.Node.SetActive(false);
    }

    public void SocialNetwork(ISocialSignIn socialSignIn, IReadOnlyList<string> permissions, Action<string, string> onKey) =>
        socialSignIn.LogIn(permissions, _ =>
        {
            if (socialSignIn.IsLoggedIn) Hand(onKey, EnvironmentWeb.FACE_BOOK_TYPE, socialSignIn.UserId);
            else stage.Log.Info(UserCancelledLogin);
        });

    public void AppleId(IAppleSignIn appleSignIn, Action<string, string> onKey) => appleSignIn.LoginWithAppleId(credential =>
    {
        if (credential is AppleIdCredential appleId) Hand(onKey, EnvironmentWeb.APPLE_TYPE, appleId.User);
        else crashReporter.Log(AppleSignInLine.ConvertTokenFail);
    }, error => crashReporter.Log(AppleSignInLine.Of(error)));

    // Without an authenticated player there is no id to send: the request would carry an empty key.
    public void GameCenter(IGameCenterPlayer gameCenter, Action<string, string> onKey) => gameCenter.Authenticate(authenticated =>
    {
        if (authenticated) Hand(onKey, EnvironmentWeb.GAME_CENTER_TYPE, gameCenter.Id);
        else ShowFailureTip();
    });

    /// <param name="requestServerSideAccess">Whether the key is handed on only once the server-side access, asked for with a forced refresh, has answered.</param>
    public void GamesService(IGamesService gamesService, bool requestServerSideAccess, Action<string, string> onKey) =>
        gamesService.Authenticate(status =>
        {
            if (status != SignInStatus.Success)
            {
                ShowFailureTip();
                return;
            }
            if (requestServerSideAccess) gamesService.RequestServerSideAccess(true, _ => Hand(onKey, EnvironmentWeb.GOOGLE_TYPE, gamesService.Id));
            else Hand(onKey, EnvironmentWeb.GOOGLE_TYPE, gamesService.Id);
        });

    private void Hand(Action<string, string> onKey, string type, string key)
    {
        if (IsShown) onKey(type, key);
    }

    private void ShowFailureTip()
    {
        if (IsShown) PageTips.Show(container, page.Node.Parent!, Rs.String.GOOGLE_TOKEN_FAIL_TITLE, Rs.String.GOOGLE_TOKEN_FAIL_TEXT);
    }

    private bool IsShown => page.IsActiveAndEnabled && !page.Node.IsDestroyed;
}
