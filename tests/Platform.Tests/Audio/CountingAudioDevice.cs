using Platform.Audio;

namespace Platform.Tests.Audio;

/// <summary>Counts how often each path is asked of the device underneath.</summary>
public sealed class CountingAudioDevice(IAudioDevice inner) : IAudioDevice
{
    public Dictionary<string, int> Loads { get; } = new();

    public AudioClip? Load(string resourcePath)
    {
        Loads[resourcePath] = Loads.GetValueOrDefault(resourcePath) + 1;
        return inner.Load(resourcePath);
    }

    public IAudioVoice Play(AudioClip clip, float volume, bool loop) => inner.Play(clip, volume, loop);
}
