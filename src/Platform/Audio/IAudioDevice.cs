namespace Platform.Audio;

/// <summary>The sound output of the machine, provided by the host.</summary>
public interface IAudioDevice
{
    /// <summary>Loads the clip at a resource path such as "Audio/Click", or returns null when there is none.</summary>
    AudioClip? Load(string resourcePath);

    /// <summary>Starts a new voice playing the clip; voices of one clip may overlap.</summary>
    IAudioVoice Play(AudioClip clip, float volume, bool loop);
}
