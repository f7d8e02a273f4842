using Platform.Services;
using Script.Manager;

namespace Script.Source.Setting;

/// <summary>The stored sign-in; the password lives in the protected store, never in the preferences.</summary>
public sealed class LoginSetting : PlayerPrefsManager, ILoginSetting
{
    public const string LoginTypeKey = "loginType";
    public const string LoginKeyKey = "loginKey";
    public const string PasswordKey = "password";

    private readonly SecretSlot password;

    public LoginSetting(IPreferences preferences, IProtectedStore protectedStore) : base(preferences)
    {
        password = new SecretSlot(protectedStore, PasswordKey);
    }

    public string LoginType
    {
        get => GetPref(LoginTypeKey, "");
        set => SetPref(LoginTypeKey, value);
    }

    public string LoginKey
    {
        get => GetPref(LoginKeyKey, "");
        set => SetPref(LoginKeyKey, value);
    }

    public string Password
    {
        get => password.Value;
        set => password.Value = value;
    }

    public void Logout()
    {
        LoginType = "";
        LoginKey = "";
        Password = "";
    }
}
