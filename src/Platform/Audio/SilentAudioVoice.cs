namespace Platform.Audio;

/// <summary>A voice of the silent device: plays for its length on the device's clock, paused time not counted.</summary>
internal sealed class SilentAudioVoice : IAudioVoice
{
    private readonly Func<double> now;
    private readonly float length;
    private readonly bool loop;
    private readonly double startedAt;
    private double pausedAt;
    private double pausedFor;
    private bool paused;
    private bool stopped;

    public SilentAudioVoice(Func<double> now, float length, float volume, bool loop)
    {
        this.now = now;
        this.length = length;
        this.loop = loop;
        Volume = volume;
        startedAt = now();
    }

    public float Volume { get; set; }

    public bool IsPlaying => !paused && !IsFinished;

    /// <summary>Stopped, or past its end without looping; a paused voice is not finished.</summary>
    public bool IsFinished => stopped || (!loop && PlayedFor() >= length);

    public void Pause()
    {
        if (paused || IsFinished) return;
        paused = true;
        pausedAt = now();
    }

    public void Resume()
    {
        if (!paused) return;
        paused = false;
        pausedFor += now() - pausedAt;
    }

    public void Stop() => stopped = true;

    private double PlayedFor() => (paused ? pausedAt : now()) - startedAt - pausedFor;
}
