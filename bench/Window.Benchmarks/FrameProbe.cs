using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace Window.Benchmarks;

/// <summary>
/// Watches a window's frames from inside its process without drawing or allocating: when the first frame was drawn,
/// after the process started, and the bytes allocated and the process's CPU time (every thread's, the software
/// renderer's too) up to each frame, so that the last frames of a run, spent on one scene, can be told apart from
/// its start.
/// </summary>
internal sealed partial class FrameProbe(Game game) : DrawableGameComponent(game)
{
    private const int Capacity = 1 << 16;

    /// <summary>Frames at the very end of a run spent quitting rather than drawing the scene.</summary>
    private const int QuittingFrames = 2;

    private const int WholeProcess = 0;

    private readonly long[] allocated = new long[Capacity];
    private readonly double[] cpuSeconds = new double[Capacity];
    private int frames;
    private double firstFrameSeconds;

    public override void Draw(GameTime gameTime)
    {
        if (frames == 0) firstFrameSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        if (frames < Capacity)
        {
            allocated[frames] = GC.GetTotalAllocatedBytes(precise: true);
            cpuSeconds[frames] = CpuSeconds();
        }
        frames++;
    }

    /// <summary>
    /// The figures of the run, one "name value" a line: frames, the first frame's time, the bytes and CPU time per frame
    /// of the last <paramref name="steady"/> frames, and the managed heap's size at the last collection, the share of
    /// the resident memory that is the program's own objects.
    /// </summary>
    public string Report(int steady)
    {
        var last = Math.Min(frames, Capacity) - 1 - QuittingFrames;
        var first = Math.Max(0, last - steady);
        var counted = last - first;
        var bytes = counted > 0 ? (allocated[last] - allocated[first]) / (double)counted : double.NaN;
        var cpu = counted > 0 ? (cpuSeconds[last] - cpuSeconds[first]) / counted : double.NaN;
        return FormattableString.Invariant(
            $"frames {frames}\nfirst_frame_s {firstFrameSeconds:F3}\nbytes_per_frame {bytes:F1}\nsteady_cpu_s_per_frame {cpu:F6}\nmanaged_heap_mib {GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0:F1}\n");
    }

    private static unsafe double CpuSeconds()
    {
        // struct rusage: the user and the system time as two timevals (seconds, microseconds), then fourteen longs.
        var usage = stackalloc long[18];
        return getrusage(WholeProcess, usage) != 0 ? double.NaN : usage[0] + usage[1] / 1e6 + usage[2] + usage[3] / 1e6;
    }

    [LibraryImport("libc", SetLastError = false)]
    private static unsafe partial int getrusage(int who, long* usage);
}
