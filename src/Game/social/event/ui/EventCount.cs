namespace Script.Ui.Event;

/// <summary>
/// How the event bar's number counts up: the remaining difference closes at its own size per second while more than
/// 299 remain, the rest at 300 per second, and a fall (a new level) shows at once. The shown amount keeps its
/// fraction, so that frames shorter than 1/300 s still move it.
/// </summary>
public static class EventCount
{
    private const double SlowestSpeed = 300;
    private const double FastFrom = 299;
    private const double UnsignedRange = 4_294_967_296d;

    public static double Step(double shown, uint target, double frameSeconds)
    {
        var diff = target >= shown ? target - shown : UnsignedRange - (shown - target);
        var speed = diff > FastFrom ? diff : SlowestSpeed;
        var move = frameSeconds * speed;
        return target >= shown ? Math.Min(target, shown + move) : Math.Max(target, shown - move);
    }
}
