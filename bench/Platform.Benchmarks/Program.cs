/*
 * Runs the wanted cases one after another through FrameLoop and prints a row of figures for each.
 * The window-closing case comes last and on its own path, since it is a static class with its own
 * Run rather than an IBenchCase.
 */
using Platform.Benchmarks;

// Each case on its own stage; name cases on the command line to run only those.
IBenchCase[] cases =
[
    new BusyScene(),
    new ScrolledListCase(),
    new ChainsCase(25, movingRoots: false),
    new ChainsCase(1, movingRoots: false),
    new ChainsCase(25, movingRoots: true),
    new DrawOrderCase(),
    new CountdownCase(hundredths: false),
    new CountdownCase(hundredths: true),
];
// Names must match exactly, case included; a name that fits no case just selects nothing.
bool Wanted(string name) => args.Length == 0 || args.Contains(name);

Console.WriteLine($"{FrameLoop.MeasuredFrames} frames measured after at least {FrameLoop.WarmFrames} warm-up frames and {FrameLoop.WarmTime.TotalSeconds:0} s; cpu is update + draw submission");
Console.WriteLine($"{"case",-22} {"cpu ms/frame",12} {"bytes/frame",12} {"gen0",5} {"draws/frame",12}  scene");
foreach (var benchCase in cases)
{
    if (!Wanted(benchCase.Name)) continue;
    var figures = FrameLoop.Run(benchCase);
    Console.WriteLine($"{benchCase.Name,-22} {figures.Milliseconds,12:0.000} {figures.Bytes,12:0.0} {figures.Collections,5} {figures.Draws,12:0.0}  {benchCase.Description}");
}
if (Wanted(WindowCloseCase.Name))
{
    var (close, steady) = WindowCloseCase.Run();
    // Only the time of closing frames is taken, so the bytes, gen0 and draws columns stay blank.
    Console.WriteLine($"{WindowCloseCase.Name,-22} {close,12:0.000} {"",12} {"",5} {"",12}  {WindowCloseCase.Description}: ms per closing frame");
    Console.WriteLine($"{WindowCloseCase.Name + "-steady",-22} {steady.Milliseconds,12:0.000} {steady.Bytes,12:0.0} {steady.Collections,5} {steady.Draws,12:0.0}  the page left behind");
}
