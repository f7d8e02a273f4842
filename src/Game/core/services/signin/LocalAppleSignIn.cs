/*
 * Splits the single result of the shared picker sign-in into the two callbacks of the Apple ID
 * contract. It stores no outcome, and the callbacks run in a later frame because
 * LocalAccountSignIn defers its answers.
 */
namespace Script.Services.SignIn;

/// <summary>The Apple ID sign-in over the local account picker.</summary>
public sealed class LocalAppleSignIn(LocalAccountSignIn signIn, SignInSettings settings) : IAppleSignIn
{
    public bool IsSupported => settings.Supported;

    public void LoginWithAppleId(Action<IAppleCredential> success, Action<AppleSignInError> error) =>
        signIn.SignIn(SignInProvider.Apple, settings, result =>
        {
            switch (result.Status)
            {
                case SignInStatus.Success:
                    success(new AppleIdCredential(result.UserId));
                    break;
                case SignInStatus.Cancelled:
                    error(AppleSignInError.Canceled());
                    break;
                case SignInStatus.Unsupported:
                    error(AppleSignInError.NotHandled());
                    break;
                // Takes the remaining failures, such as a second login while a picker is open, and
                // passes their error text on as the reason.
                default:
                    error(AppleSignInError.Failed(result.Error));
                    break;
            }
        });
}
