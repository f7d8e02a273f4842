namespace Platform.Tasks;

/// <summary>Waits for a span of scaled time (it stretches with the time scale and stops while the scale is 0).</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
