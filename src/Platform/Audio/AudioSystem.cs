using Platform.Logging;
using Platform.Timing;

namespace Platform.Audio;

/// <summary>
/// The app's sound: owns the device, keeps every clip once loaded (and remembers missing ones, so a missing sound
/// costs one look-up), and shields the app from the device. The first exception the device throws, such as on a
/// machine without sound hardware, is logged once and the app carries on in silence.
/// </summary>
public sealed class AudioSystem
{
    private readonly Dictionary<string, AudioClip?> clips = new(StringComparer.Ordinal);
    private readonly EngineLog log;
    private readonly FrameClock clock;
    private IAudioDevice device;

    /// <param name="clock">Keeps time for the silent device that takes over after a failure.</param>
    public AudioSystem(IAudioDevice device, EngineLog log, FrameClock clock)
    {
        this.device = device;
        this.log = log;
        this.clock = clock;
    }

    public IAudioDevice Device => device;

    /// <summary>True once the device failed and sound was turned off for the rest of the run.</summary>
    public bool IsSilenced { get; private set; }

    /// <summary>The clip at a resource path such as "Audio/Click", or null when there is none.</summary>
    public AudioClip? Load(string resourcePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(resourcePath);
        if (clips.TryGetValue(resourcePath, out var cached)) return cached;
        AudioClip? clip = null;
        try
        {
            clip = device.Load(resourcePath);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
        clips[resourcePath] = clip;
        return clip;
    }

    /// <summary>Starts a new voice; volume is clamped to 0..1.</summary>
    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        volume = AudioVolume.Clamp(volume);
        if (!IsSilenced)
        {
            try
            {
                return new GuardedAudioVoice(this, device.Play(clip, volume, loop), volume);
            }
            catch (Exception exception)
            {
                Fail(exception);
            }
        }
        return device.Play(clip, volume, loop);
    }

    internal void Fail(Exception exception)
    {
        if (IsSilenced) return;
        IsSilenced = true;
        device = new SilentAudioDevice(() => clock.UnscaledTime);
        log.Warning($"the audio device failed ({exception.GetType().Name}: {exception.Message}); sound is off for the rest of this run");
    }
}
