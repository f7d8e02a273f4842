namespace Script.Manager;

/// <summary>The two stored volumes, each from 0 to 1.</summary>
public interface ISoundSetting
{
    float MusicVolume { get; set; }
    float SfxVolume { get; set; }
}
