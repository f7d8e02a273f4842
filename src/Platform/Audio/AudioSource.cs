using Platform.Injection;
using Platform.Scene;

namespace Platform.Audio;

/// <summary>
/// Plays sounds from a node: one main clip (<see cref="Play"/>, optionally looping) and any number of overlapping
/// one-shots, all at the source's volume and silenced by its mute. Disabling or destroying the source stops them.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<IAudioVoice> oneShots = new();
    private IAudioVoice? voice;
    private float volume = 1f;
    private bool mute;
    private bool paused;

    /// <summary>The audio system the source plays through; the container sets it, or whoever builds the source.</summary>
    public AudioSystem? Audio { get; set; }

    public AudioClip? Clip { get; set; }

    /// <summary>Whether the main clip loops; read when <see cref="Play"/> starts it.</summary>
    public bool Loop { get; set; }

    /// <summary>Loudness from 0 to 1 of every voice of this source, applied at once to those playing.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = AudioVolume.Clamp(value);
            ApplyVolume();
        }
    }

    /// <summary>Silences every voice of this source without stopping them.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolume();
        }
    }

    /// <summary>True while the main clip is sounding; one-shots do not count.</summary>
    public bool IsPlaying => voice?.IsPlaying == true;

    [Inject]
    public void Init(AudioSystem audio) => Audio = audio;

    /// <summary>Starts the main clip from its beginning, cutting it off if it was already playing.</summary>
    public void Play()
    {
        StopMain();
        if (Clip != null) voice = RequireAudio().Play(Clip, EffectiveVolume, Loop);
    }

    /// <summary>Plays a clip once on top of whatever this source is playing; a missing (null) clip plays nothing.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip == null) return;
        var audio = RequireAudio();
        // Voices of an unpaused source are either sounding or done, so the done ones can go, released to the device.
        if (!paused) ReleaseFinishedShots();
        oneShots.Add(audio.Play(clip, EffectiveVolume, loop: false));
    }

    public void Pause()
    {
        paused = true;
        voice?.Pause();
        foreach (var shot in oneShots) shot.Pause();
    }

    public void UnPause()
    {
        paused = false;
        voice?.Resume();
        foreach (var shot in oneShots) shot.Resume();
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var shot in oneShots) shot.Stop();
        oneShots.Clear();
        paused = false;
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    private float EffectiveVolume => mute ? 0f : volume;

    private void StopMain()
    {
        voice?.Stop();
        voice = null;
    }

    private void ApplyVolume()
    {
        var effective = EffectiveVolume;
        if (voice != null) voice.Volume = effective;
        foreach (var shot in oneShots) shot.Volume = effective;
    }

    private AudioSystem RequireAudio() =>
        Audio ?? throw new InvalidOperationException(
            $"the {nameof(AudioSource)} on \"{Node?.Name}\" has no {nameof(AudioSystem)}: add it through the container or set {nameof(Audio)}");

    private void ReleaseFinishedShots()
    {
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (oneShots[i].IsPlaying) continue;
            oneShots[i].Stop();
            oneShots.RemoveAt(i);
        }
    }
}
