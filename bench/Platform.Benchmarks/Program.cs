using System.Diagnostics;
using System.Numerics;
using Platform.Benchmarks;
using Platform.Scene;

const int warmFrames = 600;
const int measuredFrames = 6000;
const float frameTime = 1f / 60f;

var stage = new Stage();
var actors = new List<Platform.Animation.Animator>();
var scroll = BusyScene.Build(stage, actors);
var renderer = new CountingRenderer();
var direction = 1f;

void Frame(int index)
{
    if (index % 120 == 0) direction = -direction;
    scroll.Scroll(new Vector2(0, 4f * direction));
    BusyScene.Walk(actors, index);
    stage.Tick(frameTime);
    stage.Renderer.Submit(renderer);
}

for (var i = 0; i < warmFrames; i++) Frame(i);

var before = GC.GetAllocatedBytesForCurrentThread();
var collections = GC.CollectionCount(0);
var watch = Stopwatch.StartNew();
for (var i = 0; i < measuredFrames; i++) Frame(warmFrames + i);
watch.Stop();
var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

Console.WriteLine($"scene: {BusyScene.Actors} animated actors, {BusyScene.Buffs} buffs, {BusyScene.Labels} labels, a scrolling list of {BusyScene.Cells} cells");
Console.WriteLine($"frames measured: {measuredFrames} after {warmFrames} warm-up frames");
Console.WriteLine($"cpu per frame (update + draw submission): {watch.Elapsed.TotalMilliseconds / measuredFrames:0.000} ms");
Console.WriteLine($"bytes allocated per frame: {(double)allocated / measuredFrames:0.0}");
Console.WriteLine($"gen0 collections while measuring: {GC.CollectionCount(0) - collections}");
Console.WriteLine($"draw calls per frame: {(renderer.Images + renderer.Texts) / (double)(warmFrames + measuredFrames):0.0}");
