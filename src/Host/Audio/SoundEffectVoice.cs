/*
 * Wraps one sound instance so that an exception from it never reaches the caller. Commands go
 * through a guard, which skips them once the instance is gone; the first exception drops the
 * instance and tells the device to go silent.
 */
using Microsoft.Xna.Framework.Audio;
using Platform.Audio;

namespace Host.Audio;

/// <summary>One playing instance of a sound effect. A failure of the sound output silences the device and ends the voice.</summary>
public sealed class SoundEffectVoice(SoundEffectInstance instance, SoundEffectAudioDevice device) : IAudioVoice
{
    private SoundEffectInstance? playing = instance;
    private float volume = instance.Volume;

    public float Volume
    {
        // Reads the stored level, not the instance, so it still answers after the voice has ended.
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            Guard(static (voice, level) => voice.Volume = level, volume);
        }
    }

    public bool IsPlaying
    {
        get
        {
            if (playing == null) return false;
            try
            {
                // A paused voice gives false too, just as a stopped one does.
                return playing.State == SoundState.Playing;
            }
            catch (Exception exception)
            {
                Lose(exception);
                return false;
            }
        }
    }

    public void Pause() => Guard(static (voice, _) => voice.Pause(), 0f);

    public void Resume() => Guard(static (voice, _) => voice.Resume(), 0f);

    public void Stop()
    {
        Guard(static (voice, _) => voice.Stop(), 0f);
        // Null here if the stop itself threw, since the guard then cleared the field.
        playing?.Dispose();
        playing = null;
    }

    private void Guard(Action<SoundEffectInstance, float> action, float value)
    {
        if (playing == null) return;
        try
        {
            action(playing, value);
        }
        catch (Exception exception)
        {
            Lose(exception);
        }
    }

    private void Lose(Exception exception)
    {
        playing = null;
        device.GoSilent(exception);
    }
}
