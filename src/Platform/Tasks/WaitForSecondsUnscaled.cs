namespace Platform.Tasks;

/// <summary>Waits for a span of real frame time, whatever the time scale.</summary>
public sealed class WaitForSecondsUnscaled(float seconds)
{
    public float Seconds { get; } = seconds;
}
