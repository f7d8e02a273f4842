using System.Diagnostics;
using Platform.Net;
using Script.Source.Backend;

namespace Game.Benchmarks;

/// <summary>
/// Runs the relic's frames as the host does, an update of the stage and a draw submission, each measured on its own:
/// warm-up frames first, so that caches are filled, and the JIT has settled, then the
/// measured frames. The road into the relic is taken inside the first warm-up frame, so the warm-up frames show what
/// entering costs: the build and the replies, on code the JIT has not settled yet. Before each
/// frame every reply the game waits for is let in, so replies are read at once; after it the frame is marked steady
/// when no reply was read, no request was sent (the hub polls for titles), no node was built or destroyed and no
/// label text changed.
/// </summary>
internal static class FrameRun
{
    public const int WarmFrames = 600;
    public static readonly TimeSpan WarmTime = TimeSpan.FromSeconds(1);
    public const int MeasuredFrames = 6000;
    public const float FrameTime = 1f / 60f;

    /// <summary>The warm-up frames from the entry, the frames measured, all and steady ones, and the replies read over them.</summary>
    public static (FrameTotals Entry, FrameTotals All, FrameTotals Steady, int Replies) Run(BusyRelic relic)
    {
        var renderer = new Platform.Benchmarks.CountingRenderer();
        var changes = new SceneChanges(relic.Stage);
        var reply = relic.NewestReply;
        changes.Changed();
        var entry = new FrameTotals();
        var warming = Stopwatch.StartNew();
        for (var warmed = 0; warmed < WarmFrames || warming.Elapsed < WarmTime; warmed++)
        {
            var (ticks, bytes, _, _, _) = Frame(relic, renderer, changes, ref reply, warmed == 0 ? relic.Enter : null);
            entry.Add(ticks, bytes, 0);
        }
        var all = new FrameTotals();
        var steady = new FrameTotals();
        var replies = 0;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            renderer.Reset();
            var (ticks, bytes, replied, sent, changed) = Frame(relic, renderer, changes, ref reply);
            var draws = renderer.Images + renderer.Texts;
            all.Add(ticks, bytes, draws);
            if (replied) replies++;
            if (!replied && !sent && !changed) steady.Add(ticks, bytes, draws);
        }
        return (entry, all, steady, replies);
    }

    private static (long Ticks, long Bytes, bool Replied, bool Sent, bool Changed) Frame(BusyRelic relic, Platform.Benchmarks.CountingRenderer renderer,
        SceneChanges changes, ref RequestData? reply, Action? beforeTick = null)
    {
        relic.Requests.WaitForReplies();
        var sent = WebRequest.TransfersSent;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        beforeTick?.Invoke();
        relic.Stage.Tick(FrameTime);
        relic.Stage.Renderer.Submit(renderer);
        var ticks = Stopwatch.GetTimestamp() - start;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var newest = relic.NewestReply;
        var replied = !ReferenceEquals(newest, reply);
        reply = newest;
        return (ticks, bytes, replied, WebRequest.TransfersSent != sent, changes.Changed());
    }
}
