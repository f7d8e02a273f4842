/*
 * Puts an initialise step in front of the shared account picker and keeps the latest login's user
 * and permissions. Initialize must have answered, a frame later, before ActivateApp or LogIn can
 * succeed.
 */
namespace Script.Services.SignIn;

/// <summary>The social network's sign-in over the local account picker.</summary>
public sealed class LocalSocialSignIn(LocalAccountSignIn signIn, SignInSettings settings) : ISocialSignIn
{
    public const string NotInitializedError = "the social sign-in is not initialised";

    /// <summary>
    /// Null until Initialize is called; LogIn hands it to the picker sign-in, which reports
    /// covering and uncovering the game through it.
    /// </summary>
    private Action<bool>? gameShown;

    public bool IsInitialized { get; private set; }
    public bool IsAppActivated { get; private set; }
    public bool IsLoggedIn { get; private set; }
    public string UserId { get; private set; } = "";
    public IReadOnlyList<string> Permissions { get; private set; } = [];

    public void Initialize(Action<bool> initialized, Action<bool> gameShown)
    {
        this.gameShown = gameShown;
        signIn.RunOnMainThread(() =>
        {
            IsInitialized = settings.Supported;
            initialized(IsInitialized);
        });
    }

    public void ActivateApp()
    {
        if (!IsInitialized) throw new InvalidOperationException(NotInitializedError);
        IsAppActivated = true;
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SignInResult> answer)
    {
        // An unsupported provider passes this check, so it is answered as unsupported rather than
        // as not initialised.
        if (settings.Supported && !IsInitialized)
        {
            signIn.RunOnMainThread(() => answer(SignInResult.Failed(NotInitializedError)));
            return;
        }
        // Copied now because the answer comes frames later, when the caller may have changed its
        // list.
        var requested = readPermissions.ToArray();
        signIn.SignIn(SignInProvider.Social, settings, result =>
        {
            IsLoggedIn = result.IsSuccess;
            UserId = result.UserId;
            Permissions = IsLoggedIn ? requested : [];
            answer(result);
        }, gameShown);
    }
}
