/*
 * Keeps the two volumes as floats in the preferences, with full volume as the default; nothing is
 * clamped here, SoundManager does that before it writes.
 */
using Platform.Services;

namespace Script.Manager;

public sealed class SoundSetting : PlayerPrefsManager, ISoundSetting
{
    public const string MusicVolumeKey = "musicVolume";
    public const string SfxVolumeKey = "sfxVolume";

    public SoundSetting(IPreferences preferences) : base(preferences)
    {
    }

    public float MusicVolume
    {
        get => GetPref(MusicVolumeKey, 1f);
        set => SetPref(MusicVolumeKey, value);
    }

    public float SfxVolume
    {
        get => GetPref(SfxVolumeKey, 1f);
        set => SetPref(SfxVolumeKey, value);
    }
}
