using System.Text.Json;
using Platform.Services.Keyring;
using Script.Services.SignIn;

namespace Script.Source.Setting;

/// <summary>
/// The settings of this build of the app, read once at launch from an optional JSON file; members the file lacks
/// keep the defaults below, which point at a game server on this machine.
/// </summary>
public sealed class AppSettings
{
    public const string FileName = "appsettings.json";

    /// <summary>The server base address until the remote configuration names one.</summary>
    public string DefaultDomain { get; init; } = "http://127.0.0.1:5080";

    /// <summary>Where the remote configuration is fetched from; only https, or http to this machine, is fetched.</summary>
    public string RemoteConfigUrl { get; init; } = "http://127.0.0.1:5080/RemoteConfig.json";

    /// <summary>The app's store page, opened by the update tips.</summary>
    public string AppStoreUrl { get; init; } = "https://store.example.invalid/tallowmere";

    /// <summary>The app's key for the ad mediation: nine lower-case hexadecimal characters; any other value leaves the game without adverts.</summary>
    public string AdAppKey { get; init; } = "1a2b3c4d5";

    /// <summary>The stand-ins of the four sign-in providers: whether each is supported here and whether it fails.</summary>
    public SignInSettings SocialSignIn { get; init; } = new();
    public SignInSettings AppleSignIn { get; init; } = new();
    public SignInSettings GameCenterSignIn { get; init; } = new();
    public SignInSettings GamesServiceSignIn { get; init; } = new();

    /// <summary>Where the password and the login code are kept: "file" or "secret-service"; absent, the keyring when one answers at launch.</summary>
    public ProtectedStoreKind? ProtectedStore { get; init; }

    /// <summary>Makes every simulated advert fail to load, to try the game's answers to that.</summary>
    public bool SimulatedAdsFailLoads { get; init; }

    /// <summary>The settings in the file at this path, or the defaults when there is no such file.</summary>
    /// <exception cref="JsonException">The file is not a JSON object of these settings; the message names the file and the key at fault.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static AppSettings Load(string path)
    {
        if (!File.Exists(path)) return new AppSettings();
        AppSettings? settings;
        try
        {
            settings = JsonSerializer.Deserialize(File.ReadAllText(path), AppSettingsReading.Contract);
        }
        catch (JsonException exception)
        {
            throw new JsonException(Describe(path, exception), exception.Path, exception.LineNumber, exception.BytePositionInLine, exception);
        }
        return settings ?? throw new JsonException($"{path} holds null instead of the app's settings");
    }

    private static string Describe(string path, JsonException exception)
    {
        var line = (exception.LineNumber ?? 0) + 1;
        var key = exception.Path is { Length: > 2 } at && at.StartsWith("$.", StringComparison.Ordinal) ? at[2..] : null;
        if (exception.InnerException is JsonException) // the text is not JSON at all
            return key == null ? $"{path} is not valid JSON (line {line})" : $"{path}: the value of \"{key}\" is not valid JSON (line {line})";
        return key == null
            ? $"{path} does not hold a JSON object of the app's settings (line {line})"
            : $"{path}: \"{key}\" must be {KindOf(key)} (line {line})";
    }

    /// <summary>What the setting at this dotted path takes, in words for the person editing the file.</summary>
    private static string KindOf(string key)
    {
        var type = typeof(AppSettings);
        foreach (var name in key.Split('.'))
        {
            var property = type.GetProperty(name);
            if (property == null) return "a value of its type";
            type = property.PropertyType;
        }
        if (type == typeof(bool)) return "true or false";
        if (type == typeof(string)) return "a text in quotes";
        return "an object of its settings";
    }
}
