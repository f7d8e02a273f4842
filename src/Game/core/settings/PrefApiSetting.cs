using Platform.Services;
using Script.Manager;

namespace Script.Source.Setting;

/// <summary>
/// The request identity. The login code is a credential, so it lives in the protected store and never in the
/// preferences. Creating the object performs the one-time reset of the stored data version, so that the first
/// launch of this version downloads the tables afresh.
/// </summary>
public sealed class PrefApiSetting : PlayerPrefsManager, IApiSetting
{
    public const string UidKey = "uid";
    public const string CodeKey = "code";
    public const string PlatformKey = "platform";
    public const string ServerKey = "server";
    public const string IsServerResetKey = "IsServerReset";

    private readonly SecretSlot code;

    public PrefApiSetting(IPreferences preferences, IProtectedStore protectedStore) : base(preferences)
    {
        code = new SecretSlot(protectedStore, CodeKey);
        ResetServerOnce();
    }

    public uint Uid
    {
        get => StoredBits.FromStored(GetPref(UidKey, 0));
        set => SetPref(UidKey, StoredBits.ToStored(value));
    }

    public string Code
    {
        get => code.Value;
        set => code.Value = value;
    }

    public string Platform
    {
        get => GetPref(PlatformKey, "");
        set => SetPref(PlatformKey, value);
    }

    public uint Server
    {
        get => StoredBits.FromStored(GetPref(ServerKey, 0));
        set => SetPref(ServerKey, StoredBits.ToStored(value));
    }

    public void Logout()
    {
        Uid = 0;
        Code = "";
    }

    private void ResetServerOnce()
    {
        if (GetPref(IsServerResetKey, false)) return;
        Preferences.DeleteKey(ServerKey);
        SetPref(IsServerResetKey, true);
    }
}
