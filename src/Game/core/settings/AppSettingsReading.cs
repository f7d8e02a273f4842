using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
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
        if (contract.Type == typeof(AppSettings)) contract.CreateObject = static () => new AppSettings();
        else if (contract.Type == typeof(SignInSettings)) contract.CreateObject = static () => new SignInSettings();
        else return;
        // The members' names in the file are their names in the class; each has an init accessor.
        foreach (var member in contract.Properties) member.Set = contract.Type.GetProperty(member.Name)!.SetValue;
    }
}
