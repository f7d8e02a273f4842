using Platform.Audio;

namespace Platform.Tests.Audio;

/// <summary>A device like one on a machine without sound hardware: the chosen call throws, and every call is counted.</summary>
public sealed class FailingAudioDevice(DeviceFailure failure) : IAudioDevice
{
    public const string Reason = "no audio hardware";

    public int Calls { get; private set; }

    public AudioClip? Load(string resourcePath)
    {
        Calls++;
        if (failure == DeviceFailure.Load) throw new InvalidOperationException(Reason);
        return new AudioClip(resourcePath, 1f);
    }

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        Calls++;
        if (failure == DeviceFailure.Play) throw new InvalidOperationException(Reason);
        return new FailingAudioVoice();
    }
}
