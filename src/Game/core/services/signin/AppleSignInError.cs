/*
 * Carries a failed Apple ID login as a value rather than an exception: LocalAppleSignIn picks a
 * factory by the sign-in's status, and a caller can tell a cancel from other failures through
 * IsCanceled.
 */
namespace Script.Services.SignIn;

/// <summary>Why an Apple ID login did not give a credential, with the platform's authorisation error codes.</summary>
public sealed record AppleSignInError(
    int Code,
    string Domain,
    string LocalizedFailureReason,
    string LocalizedDescription,
    string LocalizedRecoverySuggestion)
{
    public const string AuthorizationDomain = "com.apple.AuthenticationServices.AuthorizationError";
    public const int CanceledCode = 1001;
    public const int NotHandledCode = 1003;
    public const int FailedCode = 1004;

    /// <summary>
    /// Compares the code alone, so 1001 counts as cancelled whatever the domain.
    /// </summary>
    public bool IsCanceled => Code == CanceledCode;

    public static AppleSignInError Canceled() =>
        new(CanceledCode, AuthorizationDomain, "", "The player cancelled the sign-in.", "");

    public static AppleSignInError NotHandled() =>
        new(NotHandledCode, AuthorizationDomain, "", "Sign-in with the Apple ID is not available here.", "");

    /// <summary>
    /// The reason lands in LocalizedFailureReason; the description stays fixed.
    /// </summary>
    public static AppleSignInError Failed(string reason) =>
        new(FailedCode, AuthorizationDomain, reason, "The sign-in failed.", "Try again later.");
}
