namespace Tallowmere.Server.Tests.Support;

/// <summary>A draw the test decides: each draw of one of n answers gives <see cref="Choice"/>(n), by default the first.</summary>
public sealed class ScriptedRandom : Random
{
    public Func<int, int> Choice { get; set; } = _ => 0;

    public override int Next(int maxValue) => Choice(maxValue) % maxValue;
}
