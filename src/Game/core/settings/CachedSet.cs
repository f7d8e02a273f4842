using System.Text.Json;

namespace Script.Source.Setting;

/// <summary>
/// A set kept beside its preference key as JSON. The defaults stand in for a missing key or a stored JSON null;
/// a stored empty array is an empty set. A value that is not a JSON array of the element type (a damaged store)
/// reads as the defaults rather than failing every reader.
/// </summary>
internal sealed class CachedSet<T>
{
    private readonly HashSet<T> cache = new();
    private readonly T[] defaults;

    public CachedSet(params T[] defaults)
    {
        this.defaults = defaults;
        DefaultText = JsonSerializer.Serialize(defaults);
    }

    /// <summary>The stored text of the defaults, read for a missing key.</summary>
    public string DefaultText { get; }

    public bool IsEmpty => cache.Count == 0;

    public void Fill(string storedJson)
    {
        foreach (var element in Parse(storedJson) ?? defaults) cache.Add(element);
    }

    /// <summary>A copy the caller may change freely.</summary>
    public ISet<T> Copy() => new HashSet<T>(cache);

    /// <summary>Replaces the cached elements and returns them as the JSON array to store, in the given order.</summary>
    public string Replace(IEnumerable<T> elements)
    {
        cache.Clear();
        var ordered = new List<T>();
        foreach (var element in elements)
            if (cache.Add(element)) ordered.Add(element);
        return JsonSerializer.Serialize(ordered);
    }

    public void Clear() => cache.Clear();

    private static T[]? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T[]>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
