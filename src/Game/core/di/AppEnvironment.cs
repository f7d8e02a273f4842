using Platform.Audio;
using Platform.Resources;
using Platform.Scene;
using Platform.Services;
using Platform.Services.Keyring;
using Script.Source.Setting;

namespace Script.Di;

/// <summary>What the host hands the game: the stage it draws, and the machine's folders, sound and app controls.</summary>
/// <param name="ProtectedStore">The protected store the command line asks for, over the settings' choice.</param>
/// <param name="AppName">The app's name, on its items in the desktop's keyring.</param>
public sealed record AppEnvironment(
    Stage Stage,
    DataFolder DataFolder,
    IResourceStore Resources,
    IAudioDevice AudioDevice,
    IAppControl AppControl,
    AppSettings Settings,
    ProtectedStoreKind? ProtectedStore = null,
    string AppName = AppEnvironment.DefaultAppName)
{
    public const string DefaultAppName = "Tallowmere";
}
