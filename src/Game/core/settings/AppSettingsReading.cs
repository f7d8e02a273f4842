using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Platform.Services.Keyring;
using Script.Services.SignIn;

namespace Script.Source.Setting;

/// <summary>
/// The generated contract of the settings, made to read as the settings declare. That contract builds an object of
/// init-only members in one initializer once the whole object is read, which gives a member the file lacks its type's
/// default in place of the declared one; here the object is made first and each member the file names is set on it.
/// </summary>
internal static class AppSettingsReading
{
    public static JsonTypeInfo<AppSettings> Contract { get; } = (JsonTypeInfo<AppSettings>)new JsonSerializerOptions(AppSettingsJsonContext.Default.Options)
    {
        TypeInfoResolver = AppSettingsJsonContext.Default.WithAddedModifier(SetMembersOneByOne),
    }.GetTypeInfo(typeof(AppSettings));

    private static void SetMembersOneByOne(JsonTypeInfo contract)
    {
        if (contract.Type == typeof(AppSettings))
        {
            contract.CreateObject = static () => new AppSettings();
            foreach (var member in contract.Properties) member.Set = SettingsSetter(member.Name);
        }
        else if (contract.Type == typeof(SignInSettings))
        {
            contract.CreateObject = static () => new SignInSettings();
            foreach (var member in contract.Properties) member.Set = SignInSetter(member.Name);
        }
    }

    private static Action<object, object?> SettingsSetter(string name) => name switch
    {
        nameof(AppSettings.DefaultDomain) => static (settings, value) => SetDefaultDomain((AppSettings)settings, (string)value!),
        nameof(AppSettings.RemoteConfigUrl) => static (settings, value) => SetRemoteConfigUrl((AppSettings)settings, (string)value!),
        nameof(AppSettings.AppStoreUrl) => static (settings, value) => SetAppStoreUrl((AppSettings)settings, (string)value!),
        nameof(AppSettings.AdAppKey) => static (settings, value) => SetAdAppKey((AppSettings)settings, (string)value!),
        nameof(AppSettings.SocialSignIn) => static (settings, value) => SetSocialSignIn((AppSettings)settings, (SignInSettings)value!),
        nameof(AppSettings.AppleSignIn) => static (settings, value) => SetAppleSignIn((AppSettings)settings, (SignInSettings)value!),
        nameof(AppSettings.GameCenterSignIn) => static (settings, value) => SetGameCenterSignIn((AppSettings)settings, (SignInSettings)value!),
        nameof(AppSettings.GamesServiceSignIn) => static (settings, value) => SetGamesServiceSignIn((AppSettings)settings, (SignInSettings)value!),
        nameof(AppSettings.ProtectedStore) => static (settings, value) => SetProtectedStore((AppSettings)settings, (ProtectedStoreKind?)value),
        nameof(AppSettings.SimulatedAdsFailLoads) => static (settings, value) => SetSimulatedAdsFailLoads((AppSettings)settings, (bool)value!),
        _ => throw new InvalidOperationException($"the settings member {name} has no setter for reading the file"),
    };

    private static Action<object, object?> SignInSetter(string name) => name switch
    {
        nameof(SignInSettings.Supported) => static (settings, value) => SetSupported((SignInSettings)settings, (bool)value!),
        nameof(SignInSettings.FailWith) => static (settings, value) => SetFailWith((SignInSettings)settings, (string?)value),
        _ => throw new InvalidOperationException($"the sign-in settings member {name} has no setter for reading the file"),
    };

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_" + nameof(AppSettings.DefaultDomain))]
    private static extern void SetDefaultDomain(AppSettings settings, string value);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_" + nameof(AppSettings.RemoteConfigUrl))]
    private static extern void SetRemoteConfigUrl(AppSettings settings, string value);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_" + nameof(AppSettings.AppStoreUrl))]
    private static extern void SetAppStoreUrl(AppSettings settings, string value);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_" + nameof(AppSettings.AdAppKey))]
    private static extern void SetAdAppKey(AppSettings settings, string value);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_" + nameof(AppSettings.SocialSignIn))]
    private static extern void SetSocialSignIn(AppSettings settings, SignInSettings value);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_" + nameof(AppSettings.AppleSignIn))]
    private static extern void SetAppleSignIn(AppSettings settings, SignInSettings value);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_" + nameof(AppSettings.GameCenterSignIn))]
    private static extern void SetGameCenterSignIn(AppSettings settings, SignInSettings value);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_" + nameof(AppSettings.GamesServiceSignIn))]
    private static extern void SetGamesServiceSignIn(AppSettings settings, SignInSettings value);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_" + nameof(AppSettings.ProtectedStore))]
    private static extern void SetProtectedStore(AppSettings settings, ProtectedStoreKind? value);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_" + nameof(AppSettings.SimulatedAdsFailLoads))]
    private static extern void SetSimulatedAdsFailLoads(AppSettings settings, bool value);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_" + nameof(SignInSettings.Supported))]
    private static extern void SetSupported(SignInSettings settings, bool value);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_" + nameof(SignInSettings.FailWith))]
    private static extern void SetFailWith(SignInSettings settings, string? value);
}
