namespace Platform.Tests.Audio;

/// <summary>Which call of a <see cref="FailingAudioDevice"/> throws.</summary>
public enum DeviceFailure
{
    Load,
    Play,
    VoiceVolume,
}
