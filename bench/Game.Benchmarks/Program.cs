/*
 * Starts the game against its in-process server, lets FrameRun take it into the relic and measure
 * it, then prints one row each for the entry, all measured frames and the steady ones. The exit
 * code carries the verdict on the steady frames' allocations.
 */
using Game.Benchmarks;

// The busiest relic (15 spirits, 5 buffs, the partner, a monster, the hub's labels), its replies from the local
// server in this process read at once.
await using var relic = new BusyRelic();
await relic.StartAsync();
var (entry, all, steady, replies) = FrameRun.Run(relic);
// Read before the report is printed, so the report's own strings add nothing to the count.
var collections = GC.CollectionCount(0);

Console.WriteLine($"{FrameRun.MeasuredFrames} frames measured after at least {FrameRun.WarmFrames} warm-up frames and {FrameRun.WarmTime.TotalSeconds:0} s; cpu is update + draw submission");
Console.WriteLine($"the relic: {relic.Describe()}; {replies} measured frames read a reply");
Console.WriteLine("steady: no reply read, no request sent, no node built or destroyed, no label text changed");
Console.WriteLine($"{"frames",-8} {"count",6} {"cpu ms/frame",12} {"bytes/frame",12} {"allocating",10} {"draws/frame",12}");
// This row ends without draws because FrameRun adds its warm-up frames with a draw count of 0.
Console.WriteLine($"{"entry",-8} {entry.Frames,6} {entry.Milliseconds,12:0.000} {entry.BytesPerFrame,12:0.0} {entry.AllocatingFrames,10}  the warm-up, from the road into the relic on");
Print("all", all);
Print("steady", steady);
Console.WriteLine($"gen0 collections since start: {collections}");
// A single byte allocated in a steady frame makes the exit code 1.
return steady.Bytes == 0 ? 0 : 1;

static void Print(string name, FrameTotals totals) =>
    Console.WriteLine($"{name,-8} {totals.Frames,6} {totals.Milliseconds,12:0.000} {totals.BytesPerFrame,12:0.0} {totals.AllocatingFrames,10} {totals.DrawsPerFrame,12:0.0}");
