/*
 * Sums the time, allocated bytes and draw counts of the frames handed to Add, and works out
 * per-frame averages from those sums on each read.
 */
using System.Diagnostics;

namespace Game.Benchmarks;

/// <summary>The cost of a set of frames, summed frame by frame.</summary>
internal sealed class FrameTotals
{
    public int Frames { get; private set; }
    public long Ticks { get; private set; }
    public long Bytes { get; private set; }

    /// <summary>The frames that allocated anything.</summary>
    public int AllocatingFrames { get; private set; }

    public long Draws { get; private set; }

    /// <summary>
    /// Stopwatch ticks turn into milliseconds through Stopwatch.Frequency; a set without frames
    /// gives 0, where the division would give NaN.
    /// </summary>
    public double Milliseconds => Frames == 0 ? 0 : Ticks * 1000.0 / Stopwatch.Frequency / Frames;
    public double BytesPerFrame => Frames == 0 ? 0 : (double)Bytes / Frames;

    public double DrawsPerFrame => Frames == 0 ? 0 : (double)Draws / Frames;

    public void Add(long ticks, long bytes, long draws)
    {
        Draws += draws;
        Frames++;
        Ticks += ticks;
        Bytes += bytes;
        if (bytes > 0) AllocatingFrames++;
    }
}
