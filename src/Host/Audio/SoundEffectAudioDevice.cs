using Microsoft.Xna.Framework.Audio;
using Platform.Audio;
using Platform.Logging;

namespace Host.Audio;

/// <summary>
/// Sound through MonoGame's sound effects. Until real audio exists every clip is a generated tone (<see cref="ToneSynth"/>):
/// effects ("Sound/Audio/...") and music ("Sound/Music/...") each of its own design, each missing clip reported once. The first failure of the sound output (a machine with no sound card throws on every call) is reported once
/// and the device plays silently, keeping time, for the rest of the run. The output is opened in the background from
/// the device's creation on; the first clip loaded waits for it.
/// </summary>
public sealed class SoundEffectAudioDevice : IAudioDevice, IDisposable
{
    private readonly EngineLog log;
    private readonly SilentAudioDevice silent;
    private readonly List<SoundEffect> effects = new();
    private readonly Task opening;
    private bool isSilent;

    /// <param name="now">The time in seconds that silent voices play against, such as the stage's unscaled time.</param>
    public SoundEffectAudioDevice(EngineLog log, Func<double> now)
    {
        this.log = log;
        silent = new SilentAudioDevice(now);
        // Opening the sound output takes a noticeable part of the start-up: it runs beside the window's and the
        // graphics device's creation, and the first clip loaded waits for it. Nothing else touches the output
        // before then.
        opening = Task.Run(OpenOutput);
    }

    public AudioClip? Load(string resourcePath)
    {
        log.WarningOnce("audio:" + resourcePath, $"no real audio for \"{resourcePath}\": playing a generated tone");
        var pcm = ToneSynth.For(resourcePath);
        var length = pcm.Length / 2f / ToneSynth.SampleRate;
        if (isSilent) return new AudioClip(resourcePath, length);
        try
        {
            opening.GetAwaiter().GetResult();
            var effect = new SoundEffect(pcm, ToneSynth.SampleRate, AudioChannels.Mono);
            effects.Add(effect);
            return new AudioClip(resourcePath, length, effect);
        }
        catch (Exception exception)
        {
            GoSilent(exception);
            return new AudioClip(resourcePath, length);
        }
    }

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        if (isSilent || clip.Handle is not SoundEffect effect) return silent.Play(clip, volume, loop);
        try
        {
            var instance = effect.CreateInstance();
            instance.IsLooped = loop;
            instance.Volume = Math.Clamp(volume, 0f, 1f);
            instance.Play();
            return new SoundEffectVoice(instance, this);
        }
        catch (Exception exception)
        {
            GoSilent(exception);
            return silent.Play(clip, volume, loop);
        }
    }

    /// <summary>Makes the sound output ready, as the first sound effect made does; on a machine with none it throws.</summary>
    private static void OpenOutput()
    {
        using var probe = new SoundEffect(new byte[2], ToneSynth.SampleRate, AudioChannels.Mono);
    }

    /// <summary>Turns the sound off for the rest of the run, saying why once.</summary>
    public void GoSilent(Exception exception)
    {
        if (isSilent) return;
        isSilent = true;
        log.Warning($"no sound output ({exception.GetType().Name}: {exception.Message}); the game plays silently from now on");
    }

    public void Dispose()
    {
        // A device disposed while its output still opens waits for it, so that nothing is left half made.
        ((IAsyncResult)opening).AsyncWaitHandle.WaitOne();
        foreach (var effect in effects) effect.Dispose();
        effects.Clear();
    }
}
