namespace Script.Tests.Support;

/// <summary>Draws the test decides: a draw of one of n answers gives <see cref="Choice"/>(n), by default the first.</summary>
public sealed class ScriptedRandom : Random
{
    public Func<int, int> Choice { get; set; } = _ => 0;

    /// <summary>What every draw of a fraction gives.</summary>
    public float Fraction { get; set; }

    public override int Next(int maxValue) => Choice(maxValue);

    public override int Next(int minValue, int maxValue) => minValue + Choice(maxValue - minValue);

    public override float NextSingle() => Fraction;
}
