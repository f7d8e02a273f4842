using System.Text.RegularExpressions;

namespace Tallowmere.Server.Accounts;

/// <summary>What a password account, a password and a social key may look like.</summary>
public static partial class CredentialRules
{
    public const int MaxSocialKeyLength = 256;

    /// <summary>1 to 15 ASCII letters or digits, the same rule the sign-up page checks.</summary>
    public static bool IsWellFormed(string accountOrPassword) => AccountPattern().IsMatch(accountOrPassword);

    public static bool IsWellFormedSocialKey(string key) =>
        key.Length is > 0 and <= MaxSocialKeyLength && key.Trim().Length == key.Length;

    [GeneratedRegex(@"^[A-Za-z0-9]{1,15}\z", RegexOptions.CultureInvariant)]
    private static partial Regex AccountPattern();
}
