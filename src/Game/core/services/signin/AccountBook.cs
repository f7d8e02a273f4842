using System.Security.Cryptography;
using System.Text.Json;
using Platform.Services;

namespace Script.Services.SignIn;

/// <summary>
/// The provider accounts known on this machine, kept in the preferences per provider: the accounts as a JSON array
/// under "signin.&lt;provider&gt;.accounts" and the one last signed in with under "signin.&lt;provider&gt;.last".
/// An account, once made, keeps its id, so signing in with it again reaches the same user on the server.
/// </summary>
public sealed class AccountBook(IPreferences preferences)
{
    public const int IdHexDigits = 16;

    public static string AccountsKey(SignInProvider provider) => "signin." + provider.Key + ".accounts";

    public static string LastKey(SignInProvider provider) => "signin." + provider.Key + ".last";

    /// <summary>The provider's accounts, oldest first; a damaged list reads as none.</summary>
    public IReadOnlyList<string> AccountsOf(SignInProvider provider)
    {
        var stored = preferences.GetString(AccountsKey(provider));
        if (stored.Length == 0) return [];
        try
        {
            var accounts = JsonSerializer.Deserialize<string?[]>(stored) ?? [];
            var valid = new List<string>(accounts.Length);
            foreach (var account in accounts)
                if (!string.IsNullOrEmpty(account) && !valid.Contains(account)) valid.Add(account);
            return valid;
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>The account last signed in with, or null when there is none or it is no longer known.</summary>
    public string? LastOf(SignInProvider provider)
    {
        var last = preferences.GetString(LastKey(provider));
        return AccountsOf(provider).Contains(last) ? last : null;
    }

    /// <summary>Makes a new account with a random id of the provider's form and keeps it.</summary>
    public string Create(SignInProvider provider)
    {
        var accounts = new List<string>(AccountsOf(provider));
        string account;
        do
        {
            account = provider.IdPrefix + RandomNumberGenerator.GetHexString(IdHexDigits, lowercase: true);
        } while (accounts.Contains(account));
        accounts.Add(account);
        preferences.SetString(AccountsKey(provider), JsonSerializer.Serialize(accounts));
        return account;
    }

    public void Remember(SignInProvider provider, string account) => preferences.SetString(LastKey(provider), account);
}
