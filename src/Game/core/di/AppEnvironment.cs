using Platform.Audio;
using Platform.Resources;
using Platform.Scene;
using Platform.Services;
using Script.Source.Setting;

namespace Script.Di;

/// <summary>What the host hands the game: the stage it draws, and the machine's folders, sound and app controls.</summary>
public sealed record AppEnvironment(
    Stage Stage,
    DataFolder DataFolder,
    IResourceStore Resources,
    IAudioDevice AudioDevice,
    IAppControl AppControl,
    AppSettings Settings);
