namespace Script.Source.Game;

/// <summary>
/// Amounts scaled by a reward multiplier or the time factor. The product must be taken in single precision before
/// it is rounded down: in double precision 0.7 × 10 comes out just under 7 and would round down to 6.
/// </summary>
internal static class PowerRounding
{
    public static uint FloorOfProduct(float factor, uint value) => (uint)MathF.Floor((float)(factor * (float)value));
}
