using System.Globalization;
using Script.Services.SignIn;

namespace Script.Ui.Start;

/// <summary>The crash reporter's lines for an Apple ID login that named no player.</summary>
public static class AppleSignInLine
{
    public const string ConvertTokenFail = "convert token fail";

    public static string Of(AppleSignInError error) => string.Format(CultureInfo.InvariantCulture, "{0}: {1}\n{2}\n{3}\n{4}",
        error.Code, error.Domain, error.LocalizedFailureReason, error.LocalizedDescription, error.LocalizedRecoverySuggestion);
}
