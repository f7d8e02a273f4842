using Platform.Scene;
using Script.Services.SignIn;

namespace Script.Ui.Start;

/// <summary>
/// Readies the social network's sign-in as every page offering it does when created: activates the app, first
/// initialising the sign-in when it is not yet. While the sign-in's own screen covers the game, game time stands still.
/// </summary>
public static class SocialSdk
{
    public const string InitializeFailedWarning = "Failed to Initialize the social sign-in";

    public static void Prepare(ISocialSignIn socialSignIn, Stage stage)
    {
        if (socialSignIn.IsInitialized)
        {
            socialSignIn.ActivateApp();
            return;
        }
        socialSignIn.Initialize(initialized =>
        {
            if (initialized) socialSignIn.ActivateApp();
            else stage.Log.Warning(InitializeFailedWarning);
        }, gameShown => stage.Clock.TimeScale = gameShown ? 1f : 0f);
    }
}
