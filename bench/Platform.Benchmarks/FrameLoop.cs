using System.Diagnostics;
using Platform.Scene;

namespace Platform.Benchmarks;

/// <summary>
/// Runs a scene headless: warm-up frames first, so that caches are filled and the JIT has settled, then the measured
/// frames, each an update of the stage and a draw submission. The warm-up lasts a while as well as a number of
/// frames, since the runtime only swaps in optimised code some time after a method has become hot.
/// </summary>
internal static class FrameLoop
{
    public const int WarmFrames = 600;
    public static readonly TimeSpan WarmTime = TimeSpan.FromSeconds(1);
    public const int MeasuredFrames = 6000;
    public const float FrameTime = 1f / 60f;

    public static FrameFigures Run(IBenchCase benchCase)
    {
        var stage = new Stage();
        benchCase.Build(stage);
        return Measure(stage, benchCase.BeforeFrame);
    }

    public static FrameFigures Measure(Stage stage, Action<int> beforeFrame)
    {
        var renderer = new CountingRenderer();
        var warming = Stopwatch.StartNew();
        var warmed = 0;
        while (warmed < WarmFrames || warming.Elapsed < WarmTime) Frame(stage, beforeFrame, renderer, warmed++);
        renderer.Reset();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var collections = GC.CollectionCount(0);
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < MeasuredFrames; i++) Frame(stage, beforeFrame, renderer, warmed + i);
        watch.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return new FrameFigures(
            watch.Elapsed.TotalMilliseconds / MeasuredFrames,
            (double)allocated / MeasuredFrames,
            GC.CollectionCount(0) - collections,
            (double)(renderer.Images + renderer.Texts) / MeasuredFrames);
    }

    /// <summary>One frame as the host runs it: the stage's update, then the draw submission.</summary>
    public static void Frame(Stage stage, Action<int> beforeFrame, CountingRenderer renderer, int index)
    {
        beforeFrame(index);
        stage.Tick(FrameTime);
        stage.Renderer.Submit(renderer);
    }
}
