namespace Platform.Timing;

/// <summary>The wall clock.</summary>
public interface IClock
{
    DateTimeOffset UtcNow { get; }
}
