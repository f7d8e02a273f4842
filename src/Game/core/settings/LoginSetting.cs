using Platform.Services;
using Script.Manager;
using Script.Source.Backend.Web;

namespace Script.Source.Setting;

/// <summary>
/// The stored sign-in. The password lives in the protected store, never in the preferences, and so does the key of
/// a provider sign-in, which is the whole credential: the server signs in with it alone. The key of a password
/// login is the account, which is no secret and stays in the preferences.
/// </summary>
public sealed class LoginSetting : PlayerPrefsManager, ILoginSetting
{
    public const string LoginTypeKey = "loginType";
    public const string LoginKeyKey = "loginKey";
    public const string PasswordKey = "password";

    private readonly SecretSlot providerKey;
    private readonly SecretSlot password;

    public LoginSetting(IPreferences preferences, IProtectedStore protectedStore) : base(preferences)
    {
        providerKey = new SecretSlot(protectedStore, LoginKeyKey);
        password = new SecretSlot(protectedStore, PasswordKey);
        MoveProviderKeyOutOfPreferences();
    }

    public string LoginType
    {
        get => GetPref(LoginTypeKey, "");
        set => SetPref(LoginTypeKey, value);
    }

    /// <summary>Kept where the stored type says; the type is stored first, as every login does, and the other place is emptied.</summary>
    public string LoginKey
    {
        get => IsPasswordLogin ? GetPref(LoginKeyKey, "") : providerKey.Value;
        set
        {
            if (IsPasswordLogin)
            {
                SetPref(LoginKeyKey, value);
                providerKey.Value = "";
            }
            else
            {
                providerKey.Value = value;
                Preferences.DeleteKey(LoginKeyKey);
            }
        }
    }

    public string Password
    {
        get => password.Value;
        set => password.Value = value;
    }

    private bool IsPasswordLogin => LoginType == EnvironmentWeb.PASSWORD_TYPE;

    public void Logout()
    {
        LoginType = "";
        LoginKey = "";
        Password = "";
    }

    /// <summary>Earlier versions kept a provider's key in the preferences beside the account of a password login.</summary>
    private void MoveProviderKeyOutOfPreferences()
    {
        if (!IsPasswordLogin && Preferences.HasKey(LoginKeyKey)) LoginKey = GetPref(LoginKeyKey, "");
    }
}
