namespace Platform.Audio;

/// <summary>One playing instance of a clip. Once stopped, or ended without looping, it never plays again.</summary>
public interface IAudioVoice
{
    /// <summary>Loudness from 0 (silent) to 1 (as recorded).</summary>
    float Volume { get; set; }

    /// <summary>True while the voice is sounding: false when paused, stopped or at its end.</summary>
    bool IsPlaying { get; }

    void Pause();
    void Resume();
    void Stop();
}
