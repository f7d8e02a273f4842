using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Script.Source.Setting;

/// <summary>
/// A set kept beside its preference key as JSON. The defaults stand in for a missing key or a stored JSON null;
/// a stored empty array is an empty set. A value that is not a JSON array of the element type (a damaged store)
/// reads as the defaults rather than failing every reader.
/// </summary>
internal sealed class CachedSet<T>
{
    private readonly HashSet<T> cache = new();
    private readonly JsonTypeInfo<T[]> contract;
    private readonly T[] defaults;

    /// <param name="contract">How the array of the elements is written and read, generated at build time.</param>
    public CachedSet(JsonTypeInfo<T[]> contract, params T[] defaults)
    {
        this.contract = contract;
        this.defaults = defaults;
        DefaultText = JsonSerializer.Serialize(defaults, contract);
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
        return JsonSerializer.Serialize(ordered.ToArray(), contract);
    }

    public void Clear() => cache.Clear();

    private T[]? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, contract);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
