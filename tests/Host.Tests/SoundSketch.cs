using Host.Audio;

namespace Host.Tests;

/// <summary>
/// What a generated sound does over time, frame by frame: how loud it is (against its own loudest frame) and how
/// often it crosses zero (high for bright or noisy frames, low for deep ones). Two sounds of the same shape at
/// nearly the same pitch have nearly the same sketch, whatever their bytes.
/// </summary>
public sealed class SoundSketch
{
    private readonly float[] loudness;
    private readonly float[] crossings;

    public SoundSketch(short[] samples, int frameSamples)
    {
        var frames = (samples.Length + frameSamples - 1) / frameSamples;
        loudness = new float[frames];
        crossings = new float[frames];
        for (var frame = 0; frame < frames; frame++)
        {
            var start = frame * frameSamples;
            var end = Math.Min(samples.Length, start + frameSamples);
            double energy = 0;
            var crossed = 0;
            for (var i = start; i < end; i++)
            {
                energy += (double)samples[i] * samples[i];
                if (i > start && (samples[i] >= 0) != (samples[i - 1] >= 0)) crossed++;
            }
            loudness[frame] = (float)Math.Sqrt(energy / (end - start));
            crossings[frame] = crossed / (float)(end - start);
        }
        var loudest = loudness.Max();
        if (loudest > 0) for (var i = 0; i < frames; i++) loudness[i] /= loudest;
    }

    /// <summary>The mean difference over the frames of the longer sound, the shorter one silent past its end.</summary>
    public float DistanceTo(SoundSketch other)
    {
        var frames = Math.Max(loudness.Length, other.loudness.Length);
        var sum = 0f;
        for (var i = 0; i < frames; i++)
            sum += Math.Abs(At(loudness, i) - At(other.loudness, i)) + 4f * Math.Abs(At(crossings, i) - At(other.crossings, i));
        return sum / frames;
    }

    public static short[] Samples(byte[] pcm)
    {
        var samples = new short[pcm.Length / 2];
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)(pcm[2 * i] | pcm[2 * i + 1] << 8);
        return samples;
    }

    public static int Frame(float seconds) => (int)(seconds * ToneSynth.SampleRate);

    private static float At(float[] values, int i) => i < values.Length ? values[i] : 0f;
}
