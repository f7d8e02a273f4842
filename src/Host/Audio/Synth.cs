namespace Host.Audio;

/// <summary>
/// The building blocks of the generated sounds: notes and noise bursts mixed into a buffer of samples between -1
/// and 1. Every note rises from silence and fades back to it, so that any mix of them starts and ends without a
/// click; in a loop a note that runs past the end rings on at its start, so the loop has no seam.
/// </summary>
public static class Synth
{
    /// <summary>Seconds of each note's closing fade.</summary>
    private const float Release = 0.006f;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * ToneSynth.SampleRate);

    public static float Hz(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);

    /// <summary>A note gliding from one pitch to another, with an attack, an exponential decay per second and the closing fade.</summary>
    public static void Note(float[] into, float start, float seconds, float fromHz, float toHz, Wave wave, float level,
        float decay, float attack = 0.004f, bool loop = false)
    {
        var first = Samples(start);
        var count = Samples(seconds);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var index = first + i;
            if (loop) index %= into.Length;
            else if (index >= into.Length) break;
            var t = i / (float)ToneSynth.SampleRate;
            phase += (fromHz + (toHz - fromHz) * i / count) / ToneSynth.SampleRate;
            into[index] += level * Envelope(t, seconds, attack, decay) * Sample(wave, phase);
        }
    }

    /// <summary>
    /// A burst of noise through a low-pass whose opening (0 to 1, 1 letting all through) sweeps from one value to
    /// another; a hiss keeps what the low-pass takes away, the bright part.
    /// </summary>
    public static void Noise(float[] into, float start, float seconds, float level, float decay, float fromOpening,
        float toOpening, uint seed, bool hiss = false, float attack = 0.002f, bool loop = false)
    {
        var first = Samples(start);
        var count = Samples(seconds);
        var state = seed | 1u;
        var low = 0f;
        for (var i = 0; i < count; i++)
        {
            var index = first + i;
            if (loop) index %= into.Length;
            else if (index >= into.Length) break;
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var white = state / (float)uint.MaxValue * 2f - 1f;
            low += (fromOpening + (toOpening - fromOpening) * i / count) * (white - low);
            var t = i / (float)ToneSynth.SampleRate;
            into[index] += level * Envelope(t, seconds, attack, decay) * (hiss ? white - low : low);
        }
    }

    private static float Envelope(float t, float seconds, float attack, float decay) =>
        MathF.Min(1f, t / attack) * MathF.Exp(-t * decay) * MathF.Min(1f, (seconds - t) / Release);

    /// <param name="phase">In cycles, not wrapped, so that inharmonic partials stay continuous.</param>
    private static float Sample(Wave wave, double phase)
    {
        var cycle = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Wave.Sine => Partial(phase, 1.0),
            Wave.Triangle => 1f - 4f * MathF.Abs(cycle - 0.5f),
            Wave.SoftSquare => (Partial(phase, 1.0) + Partial(phase, 3.0) / 3f + Partial(phase, 5.0) / 5f) / 1.2f,
            Wave.Pluck => (Partial(phase, 1.0) + Partial(phase, 2.0) / 2f + Partial(phase, 3.0) / 3f + Partial(phase, 4.0) / 4f) / 1.8f,
            Wave.Organ => (Partial(phase, 1.0) + 0.5f * Partial(phase, 2.0) + 0.2f * Partial(phase, 3.0)) / 1.5f,
            Wave.Bell => (Partial(phase, 1.0) + 0.2f * Partial(phase, 2.76) + 0.08f * Partial(phase, 5.4)) / 1.28f,
            Wave.Wood => (Partial(phase, 1.0) + 0.3f * Partial(phase, 3.93)) / 1.3f,
            Wave.Metal => (Partial(phase, 1.0) + 0.7f * Partial(phase, 2.41) + 0.5f * Partial(phase, 3.93) + 0.3f * Partial(phase, 5.33)) / 2.5f,
            _ => throw new ArgumentOutOfRangeException(nameof(wave), wave, null),
        };
    }

    private static float Partial(double phase, double ratio) => (float)Math.Sin(2.0 * Math.PI * phase * ratio);
}
