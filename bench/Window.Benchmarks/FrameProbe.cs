using System.Diagnostics;
using Microsoft.Xna.Framework;

namespace Window.Benchmarks;

/// <summary>
/// Watches a window's frames from inside its process without drawing or allocating: when the first frame was drawn,
/// after the process started, and the bytes allocated up to each frame, so that the last frames of a run, spent on
/// one scene, can be told apart from its start.
/// </summary>
internal sealed class FrameProbe(Game game) : DrawableGameComponent(game)
{
    private const int Capacity = 1 << 16;

    /// <summary>Frames at the very end of a run spent quitting rather than drawing the scene.</summary>
    private const int QuittingFrames = 2;

    private readonly long[] allocated = new long[Capacity];
    private int frames;
    private double firstFrameSeconds;

    public override void Draw(GameTime gameTime)
    {
        if (frames == 0) firstFrameSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        if (frames < Capacity) allocated[frames] = GC.GetTotalAllocatedBytes(precise: true);
        frames++;
    }

    /// <summary>The figures of the run, one "name value" a line: frames, the first frame's time and the bytes per frame of the last <paramref name="steady"/> frames.</summary>
    public string Report(int steady)
    {
        var last = Math.Min(frames, Capacity) - 1 - QuittingFrames;
        var first = Math.Max(0, last - steady);
        var bytes = last > first ? (allocated[last] - allocated[first]) / (double)(last - first) : double.NaN;
        return FormattableString.Invariant($"frames {frames}\nfirst_frame_s {firstFrameSeconds:F3}\nbytes_per_frame {bytes:F1}\n");
    }
}
