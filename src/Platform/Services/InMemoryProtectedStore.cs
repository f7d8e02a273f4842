/*
 * Keeps secrets in a dictionary with case-sensitive keys, and reads, writes and clears throw on a
 * null or empty key before touching it.
 */
namespace Platform.Services;

/// <summary>A protected store that lives only as long as the object, for tests.</summary>
public sealed class InMemoryProtectedStore : IProtectedStore
{
    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    public string? Read(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        // A missing key gives null here, not an exception.
        return values.GetValueOrDefault(key);
    }

    public void Write(string key, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(value);
        values[key] = value;
    }

    public void Clear(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        values.Remove(key);
    }

    /// <summary>
    /// Shows the count alone, so no key or value leaks into a log.
    /// </summary>
    public override string ToString() => $"{nameof(InMemoryProtectedStore)} ({values.Count} keys)";
}
