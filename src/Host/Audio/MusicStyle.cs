namespace Host.Audio;

/// <summary>
/// How one piece of generated music goes. Patterns hold one entry a step and run on over the bars, so a pattern
/// longer than a bar varies from bar to bar: melody and bass entries pick a tone of the bar's chord (0 its root, 1
/// its third, 2 its fifth, 3 the octave, and on up), -1 rests; drum letters are k (kick), s (snare), h (hat), c
/// (clank) and '-' (none).
/// </summary>
/// <param name="Key">The MIDI note the melody's chords stand on; the bass plays an octave below.</param>
/// <param name="Chords">One chord a bar, as its root in semitones above the key and its third (3 minor, 4 major).</param>
/// <param name="NoteSteps">How many steps a melody note rings.</param>
/// <param name="Pad">Holds each bar's chord under the melody, when there is one.</param>
public sealed record MusicStyle(
    int Key,
    int Bpm,
    int StepsPerBeat,
    int BeatsPerBar,
    (int Root, int Third)[] Chords,
    int[] Melody,
    int[] Bass,
    string Drums,
    Wave Lead,
    Wave BassWave,
    float NoteSteps,
    float LeadDecay,
    Wave? Pad = null);
