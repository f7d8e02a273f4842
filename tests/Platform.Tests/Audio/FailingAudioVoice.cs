using Platform.Audio;

namespace Platform.Tests.Audio;

/// <summary>A voice whose device went away: changing its volume throws.</summary>
public sealed class FailingAudioVoice : IAudioVoice
{
    public float Volume
    {
        get => 1f;
        set => throw new InvalidOperationException(FailingAudioDevice.Reason);
    }

    public bool IsPlaying => true;
    public void Pause() { }
    public void Resume() { }
    public void Stop() { }
}
