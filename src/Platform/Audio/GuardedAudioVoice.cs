/*
 * Forwards calls to a device voice and catches what it throws. A failure goes through Lose, which
 * drops the inner voice and reports to the AudioSystem, whose Fail swaps in the silent device.
 * From then on inner is null, so calls reach no device and only the volume is still kept.
 */
namespace Platform.Audio;

/// <summary>A device voice whose failures turn the audio system silent instead of reaching the caller; it then goes quiet for good.</summary>
internal sealed class GuardedAudioVoice : IAudioVoice
{
    private readonly AudioSystem system;
    private IAudioVoice? inner;
    private float volume;

    public GuardedAudioVoice(AudioSystem system, IAudioVoice inner, float volume)
    {
        this.system = system;
        this.inner = inner;
        this.volume = volume;
    }

    public float Volume
    {
        get => volume;
        set
        {
            // Stored before the device is tried, so the getter returns the last value set even
            // once the inner voice is gone.
            volume = value;
            if (inner == null) return;
            try
            {
                inner.Volume = value;
            }
            catch (Exception exception)
            {
                Lose(exception);
            }
        }
    }

    public bool IsPlaying
    {
        get
        {
            if (inner == null) return false;
            try
            {
                return inner.IsPlaying;
            }
            catch (Exception exception)
            {
                Lose(exception);
                return false;
            }
        }
    }

    public void Pause()
    {
        try
        {
            inner?.Pause();
        }
        catch (Exception exception)
        {
            Lose(exception);
        }
    }

    public void Resume()
    {
        try
        {
            inner?.Resume();
        }
        catch (Exception exception)
        {
            Lose(exception);
        }
    }

    public void Stop()
    {
        try
        {
            inner?.Stop();
        }
        catch (Exception exception)
        {
            Lose(exception);
        }
        // Cleared after a successful stop too, so later calls no longer reach the device voice.
        inner = null;
    }

    private void Lose(Exception exception)
    {
        // Drops just this voice; Fail ignores reports after the first, so several failing voices
        // log one warning.
        inner = null;
        system.Fail(exception);
    }
}
