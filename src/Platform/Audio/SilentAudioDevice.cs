namespace Platform.Audio;

/// <summary>
/// A device that plays nothing yet keeps time like a real one: a voice plays for its clip's length on the clock it
/// is given, then ends. Clips exist when added with their lengths, or when a test's predicate says so.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly Func<double> now;
    private readonly Func<string, bool>? exists;
    private readonly float defaultLength;
    private readonly Dictionary<string, float> lengths = new(StringComparer.Ordinal);
    private readonly List<SilentAudioVoice> voices = new();

    /// <param name="now">The time in seconds voices play against, such as the stage's unscaled time.</param>
    /// <param name="exists">Which paths not added with <see cref="Add"/> have a clip; none by default.</param>
    /// <param name="defaultLength">The length of clips that exist through <paramref name="exists"/>.</param>
    public SilentAudioDevice(Func<double> now, Func<string, bool>? exists = null, float defaultLength = 1f)
    {
        this.now = now;
        this.exists = exists;
        this.defaultLength = defaultLength;
    }

    /// <summary>Voices started and not yet ended or stopped, oldest first.</summary>
    public IReadOnlyList<IAudioVoice> Voices
    {
        get
        {
            Prune();
            return voices;
        }
    }

    /// <summary>How many voices were ever started.</summary>
    public int PlayCount { get; private set; }

    public void Add(string resourcePath, float lengthSeconds)
    {
        ArgumentNullException.ThrowIfNull(resourcePath);
        lengths[resourcePath] = lengthSeconds;
    }

    public AudioClip? Load(string resourcePath)
    {
        if (lengths.TryGetValue(resourcePath, out var length)) return new AudioClip(resourcePath, length);
        return exists != null && exists(resourcePath) ? new AudioClip(resourcePath, defaultLength) : null;
    }

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        Prune();
        var voice = new SilentAudioVoice(now, clip.Length, volume, loop);
        voices.Add(voice);
        PlayCount++;
        return voice;
    }

    private void Prune()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
            if (voices[i].IsFinished) voices.RemoveAt(i);
    }
}
