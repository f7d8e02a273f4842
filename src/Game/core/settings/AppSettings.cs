using System.Text.Json;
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

    /// <summary>Makes every simulated advert fail to load, to try the game's answers to that.</summary>
    public bool SimulatedAdsFailLoads { get; init; }

    /// <summary>The settings in the file at this path, or the defaults when there is no such file.</summary>
    /// <exception cref="JsonException">The file is not a JSON object of these settings.</exception>
    public static AppSettings Load(string path)
    {
        if (!File.Exists(path)) return new AppSettings();
        return JsonSerializer.Deserialize<AppSettings>(File.ReadAllText(path))
            ?? throw new JsonException($"{path} holds null instead of the app's settings");
    }
}
