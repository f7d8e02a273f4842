using static Host.Audio.Synth;

namespace Host.Audio;

/// <summary>
/// The designed stand-in of each music the game plays, as samples between -1 and 1 that loop without a seam: the
/// start and hub, each relic by its model (two pumpkin patches, the kitchen's fight, the festival) and the calmer
/// music of each relic's photo story, each in its own key, tempo, pattern and timbre.
/// </summary>
public static class MusicTones
{
    private const float LeadLevel = 0.17f;
    private const float BassLevel = 0.16f;
    private const float PadLevel = 0.045f;
    private const float DrumLevel = 0.16f;

    private static readonly Dictionary<string, MusicStyle> Styles = new(StringComparer.Ordinal)
    {
        // Gentle music box over a soft bass: the start page and the hub.
        ["Main"] = new(60, 96, 2, 4, [(0, 4), (7, 4), (9, 3), (5, 4)],
            [0, 2, 3, 2, 4, 3, 2, -1, 1, 2, 3, 5, 4, -1, 3, -1], [0, -1, 2, -1], "k---h---",
            Wave.Bell, Wave.Sine, NoteSteps: 3f, LeadDecay: 3.5f),
        // A bouncy plucked tune with a skipping beat: the first pumpkin patch.
        ["Relic01"] = new(67, 112, 2, 4, [(0, 4), (5, 4), (0, 4), (7, 4)],
            [0, 1, 2, 1, 3, 2, 1, -1, 2, 2, 4, 3, 2, 1, 0, -1], [0, -1, 2, -1], "k-h-s-h-",
            Wave.Pluck, Wave.Triangle, NoteSteps: 1.6f, LeadDecay: 7f),
        // A minor waltz on wooden bars: the pumpkin patch by night.
        ["Relic02"] = new(69, 88, 2, 3, [(0, 3), (8, 4), (3, 4), (10, 4)],
            [0, 2, 3, 2, 1, -1, 4, 3, 2, 1, 2, -1], [0, -1, -1, 2, -1, -1], "k---h-",
            Wave.Wood, Wave.Sine, NoteSteps: 2f, LeadDecay: 6f),
        // Driving staccato over a pumping bass and clattering pans: the kitchen's fight.
        ["Relic03"] = new(62, 138, 2, 4, [(0, 3), (0, 3), (8, 4), (10, 4)],
            [0, 0, 2, 0, 3, 2, 0, -1, 0, 0, 2, 3, 4, 3, 2, 1], [0, 0, 2, 0], "k-c-k-s-kkc-k-sc",
            Wave.SoftSquare, Wave.Pluck, NoteSteps: 0.8f, LeadDecay: 12f),
        // A bright reed organ with festival bells and drums: the festival.
        ["Relic04"] = new(65, 126, 2, 4, [(0, 4), (9, 3), (2, 3), (7, 4)],
            [4, 3, 2, 3, 4, 4, 4, -1, 3, 3, 3, -1, 4, 5, 5, -1], [0, 2, 3, 2], "kcs-kcss",
            Wave.Organ, Wave.Triangle, NoteSteps: 1.5f, LeadDecay: 4f),
        // The photo stories: slow, sparse melodies over held chords, one to each relic.
        ["Photo01"] = new(67, 72, 2, 4, [(0, 4), (4, 3), (5, 4), (0, 4)],
            [2, -1, -1, 1, 0, -1, -1, -1], [0, -1, -1, -1, -1, -1, -1, -1], "",
            Wave.Bell, Wave.Sine, NoteSteps: 4f, LeadDecay: 2f, Pad: Wave.Sine),
        ["Photo02"] = new(69, 66, 2, 3, [(0, 3), (5, 3), (10, 4), (3, 4)],
            [4, -1, 3, 2, -1, -1], [0, -1, -1, -1, -1, -1], "",
            Wave.Wood, Wave.Sine, NoteSteps: 3f, LeadDecay: 3f, Pad: Wave.Triangle),
        ["Photo03"] = new(62, 60, 2, 4, [(0, 3), (8, 4), (5, 3), (7, 4)],
            [0, -1, 1, -1, 2, -1, -1, -1, 3, -1, 2, -1, 1, -1, -1, -1], [0, -1, -1, -1, 2, -1, -1, -1], "",
            Wave.Sine, Wave.Triangle, NoteSteps: 2f, LeadDecay: 1.5f, Pad: Wave.Organ),
        ["Photo04"] = new(65, 76, 2, 4, [(0, 4), (5, 4), (2, 3), (7, 4)],
            [2, 3, 4, -1, -1, -1, 3, -1], [0, -1, -1, -1, 2, -1, -1, -1], "h-------",
            Wave.Bell, Wave.Sine, NoteSteps: 3f, LeadDecay: 2.5f, Pad: Wave.Sine),
    };

    public static IEnumerable<string> Names => Styles.Keys;

    /// <summary>The music's samples, or null when no music of that name is designed.</summary>
    public static float[]? For(string name) => Styles.TryGetValue(name, out var style) ? Compose(style) : null;

    /// <summary>Every note is mixed in as a loop, so the tails of the last bar ring on into the first.</summary>
    public static float[] Compose(MusicStyle style)
    {
        var stepSamples = (int)MathF.Round(ToneSynth.SampleRate * 60f / (style.Bpm * style.StepsPerBeat));
        var stepsPerBar = style.StepsPerBeat * style.BeatsPerBar;
        var steps = style.Chords.Length * stepsPerBar;
        var samples = new float[steps * stepSamples];
        var stepSeconds = stepSamples / (float)ToneSynth.SampleRate;
        for (var step = 0; step < steps; step++)
        {
            var (root, third) = style.Chords[step / stepsPerBar];
            var start = step * stepSeconds;
            if (style.Melody[step % style.Melody.Length] is >= 0 and var tone)
            {
                var hz = Hz(style.Key + root + ChordTone(third, tone));
                Note(samples, start, style.NoteSteps * stepSeconds, hz, hz, style.Lead, LeadLevel, style.LeadDecay, 0.006f, loop: true);
            }
            if (style.Bass[step % style.Bass.Length] is >= 0 and var bass)
            {
                var hz = Hz(style.Key - 12 + root + ChordTone(third, bass));
                Note(samples, start, 2f * stepSeconds, hz, hz, style.BassWave, BassLevel, decay: 3f, attack: 0.01f, loop: true);
            }
            if (style.Drums.Length > 0) Drum(samples, style.Drums[step % style.Drums.Length], start, (uint)step);
            if (style.Pad is { } pad && step % stepsPerBar == 0)
                for (var voice = 0; voice < 3; voice++)
                {
                    var hz = Hz(style.Key - 12 + root + ChordTone(third, voice));
                    Note(samples, start, stepsPerBar * stepSeconds * 1.1f, hz, hz, pad, PadLevel, decay: 0.4f, attack: 0.35f, loop: true);
                }
        }
        return samples;
    }

    /// <summary>The chord's tones upwards: root, third, fifth, then the same an octave up, and on.</summary>
    private static int ChordTone(int third, int tone) => 12 * (tone / 3) + (tone % 3) switch { 0 => 0, 1 => third, _ => 7 };

    private static void Drum(float[] samples, char drum, float start, uint seed)
    {
        switch (drum)
        {
            case 'k':
                Note(samples, start, 0.14f, 150f, 48f, Wave.Sine, DrumLevel * 1.6f, decay: 18f, attack: 0.002f, loop: true);
                break;
            case 's':
                Noise(samples, start, 0.09f, DrumLevel, decay: 35f, 0.6f, 0.6f, seed, hiss: true, loop: true);
                break;
            case 'h':
                Noise(samples, start, 0.03f, DrumLevel * 0.7f, decay: 120f, 0.9f, 0.9f, seed, hiss: true, loop: true);
                break;
            case 'c':
                Note(samples, start, 0.16f, 910f, 900f, Wave.Metal, DrumLevel * 0.6f, decay: 22f, attack: 0.001f, loop: true);
                break;
        }
    }
}
