namespace Host.Audio;

/// <summary>
/// Stand-in sounds until real audio exists, as 16-bit mono PCM: the designed sound of each effect and music the game
/// plays and, for any other name, a short soft blip for an effect and a gentle looping arpeggio for music, pitched
/// from a seed so that each name keeps its own sound.
/// </summary>
public static class ToneSynth
{
    public const int SampleRate = 22050;

    /// <summary>The sound at a resource path such as "Sound/Audio/01_Button": only its last segment names it.</summary>
    public static byte[] For(string resourcePath)
    {
        var name = resourcePath[(resourcePath.LastIndexOf('/') + 1)..];
        var seed = StableHash.Of(resourcePath);
        if (IsMusic(resourcePath)) return MusicTones.For(name) is { } music ? ToPcm(music) : Arpeggio(seed);
        return EffectTones.For(name) is { } effect ? ToPcm(effect) : Blip(seed);
    }

    public static bool IsMusic(string resourcePath) =>
        resourcePath.Contains("Music/", StringComparison.OrdinalIgnoreCase) || resourcePath.StartsWith("Music", StringComparison.OrdinalIgnoreCase);

    private const float BlipSeconds = 0.14f;
    private const float NoteSeconds = 0.25f;
    private const int NotesPerChord = 8;

    /// <summary>A major pentatonic scale, in semitones above its root, so that any two sounds go together.</summary>
    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    /// <summary>I–vi–IV–V: chord roots in semitones above the key, each with a major or minor third.</summary>
    private static readonly (int Root, int Third)[] Progression = [(0, 4), (9, 3), (5, 4), (7, 4)];

    public static byte[] Blip(uint seed)
    {
        var degree = Pentatonic[seed % (uint)Pentatonic.Length];
        var octave = (int)(seed / (uint)Pentatonic.Length % 2u);
        var frequency = Synth.Hz(72 + degree + 12 * octave);
        var samples = new float[(int)(SampleRate * BlipSeconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)SampleRate;
            var glide = 1f + 0.06f * t / BlipSeconds;
            var phase = 2f * MathF.PI * frequency * glide * t;
            var envelope = MathF.Min(1f, t / 0.006f) * MathF.Exp(-t * 28f);
            samples[i] = 0.45f * envelope * (MathF.Sin(phase) + 0.25f * MathF.Sin(2f * phase));
        }
        return ToPcm(samples);
    }

    /// <summary>Four chords of rising and falling notes; the last notes ring on into the start, so the loop has no seam.</summary>
    public static byte[] Arpeggio(uint seed)
    {
        var key = 57 + Pentatonic[seed % (uint)Pentatonic.Length];
        var noteLength = (int)(SampleRate * NoteSeconds);
        var samples = new float[noteLength * NotesPerChord * Progression.Length];
        for (var chord = 0; chord < Progression.Length; chord++)
        {
            var (root, third) = Progression[chord];
            int[] pattern = [0, third, 7, 12, 7 + 12, 12, 7, third];
            for (var note = 0; note < NotesPerChord; note++)
            {
                var frequency = Synth.Hz(key + root + pattern[note]);
                var start = (chord * NotesPerChord + note) * noteLength;
                AddNote(samples, start, noteLength * 3, frequency);
            }
        }
        return ToPcm(samples);
    }

    private static void AddNote(float[] samples, int start, int length, float frequency)
    {
        for (var i = 0; i < length; i++)
        {
            var index = (start + i) % samples.Length;
            var t = i / (float)SampleRate;
            var envelope = MathF.Min(1f, t / 0.02f) * MathF.Exp(-t * 4.5f);
            var phase = 2f * MathF.PI * frequency * t;
            samples[index] += 0.16f * envelope * (MathF.Sin(phase) + 0.12f * MathF.Sin(3f * phase));
        }
    }

    public static byte[] ToPcm(float[] samples)
    {
        var pcm = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            var value = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
            pcm[2 * i] = (byte)value;
            pcm[2 * i + 1] = (byte)(value >> 8);
        }
        return pcm;
    }
}
