using Platform.Audio;

namespace Script.Tests.Ui;

/// <summary>A silent device on which every sound exists, keeping the name of every clip it was asked to play.</summary>
public sealed class RecordingAudioDevice(Func<double> now) : IAudioDevice
{
    private readonly SilentAudioDevice silent = new(now, _ => true);

    public List<string> Played { get; } = new();

    public AudioClip? Load(string resourcePath) => silent.Load(resourcePath);

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        Played.Add(clip.Name);
        return silent.Play(clip, volume, loop);
    }
}
