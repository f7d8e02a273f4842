using Platform.Injection;
using Platform.Scene;
using Platform.Services;

namespace Script.Services.SignIn;

/// <summary>
/// The sign-in that the stand-in providers share: an unsupported or failing provider answers at once, a working one
/// opens the account picker over every screen and answers with the account the player confirms, or as cancelled.
/// Every answer comes on the main thread at the start of a later frame, never inside the call, as a real
/// provider's would. One picker is open at a time; a sign-in asked for meanwhile fails.
/// </summary>
public sealed class LocalAccountSignIn
{
    public const string BusyError = "another sign-in is in progress";

    private readonly Container container;
    private readonly Stage stage;

    public LocalAccountSignIn(Container container, Stage stage, IPreferences preferences)
    {
        this.container = container;
        this.stage = stage;
        Accounts = new AccountBook(preferences);
    }

    public AccountBook Accounts { get; }

    /// <summary>The open account picker, for the player's driver and tests; null while none is open.</summary>
    public AccountPicker? Picker { get; private set; }

    /// <summary>
    /// Signs in with the provider. <paramref name="gameShown"/>, when given, hears false as the picker covers the
    /// game and true when it has closed, before the answer.
    /// </summary>
    public void SignIn(SignInProvider provider, SignInSettings settings, Action<SignInResult> answer, Action<bool>? gameShown = null)
    {
        if (!settings.Supported)
        {
            RunOnMainThread(() => answer(SignInResult.Unsupported));
            return;
        }
        if (!string.IsNullOrEmpty(settings.FailWith))
        {
            var error = settings.FailWith;
            RunOnMainThread(() => answer(SignInResult.Failed(error)));
            return;
        }
        if (Picker != null)
        {
            RunOnMainThread(() => answer(SignInResult.Failed(BusyError)));
            return;
        }
        var picker = container.Instantiate<AccountPicker>(SignInTemplates.ACCOUNT_PICKER, stage.UiRoot);
        Picker = picker;
        if (gameShown != null) RunOnMainThread(() => gameShown(false));
        picker.Open(provider, Accounts, account =>
        {
            Picker = null;
            if (account != null) Accounts.Remember(provider, account);
            RunOnMainThread(() =>
            {
                gameShown?.Invoke(true);
                answer(account == null ? SignInResult.Cancelled : SignInResult.Success(account));
            });
        });
    }

    /// <summary>Runs an answer at the start of the next frame, on the main thread.</summary>
    public void RunOnMainThread(Action action) => stage.RunOnMainThread(action);
}
