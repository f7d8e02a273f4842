/*
 * Keeps one typed value per key in a case-sensitive dictionary. The typed getters go through
 * TryGet, which checks the key and the stored kind, and fall back to the caller's default. Set,
 * Delete and Clear return whether the contents changed, so a caller can tell a no-op from a real
 * change.
 */
namespace Platform.Services;

/// <summary>The typed key-value rules shared by every preference store; setters tell whether anything changed.</summary>
internal sealed class PreferenceTable
{
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, PreferenceValue> Values => values;

    public int GetInt(string key, int defaultValue) =>
        TryGet(key, PreferenceKind.Int, out var value) ? value.Int : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        TryGet(key, PreferenceKind.Float, out var value) ? value.Float : defaultValue;

    public string GetString(string key, string defaultValue) =>
        TryGet(key, PreferenceKind.String, out var value) ? value.String! : defaultValue;

    public bool Has(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        return values.ContainsKey(key);
    }

    public bool Set(string key, PreferenceValue value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        // Keeps null strings out of the table, which is what lets GetString return value.String
        // without a check.
        if (value.Kind == PreferenceKind.String) ArgumentNullException.ThrowIfNull(value.String, nameof(value));
        if (values.TryGetValue(key, out var old) && old.SameAs(value)) return false;
        values[key] = value;
        return true;
    }

    public bool Delete(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        return values.Remove(key);
    }

    public bool Clear()
    {
        if (values.Count == 0) return false;
        values.Clear();
        return true;
    }

    private bool TryGet(string key, PreferenceKind kind, out PreferenceValue value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        // A key set to the int 3 fails the kind test for GetFloat, which then returns its default,
        // not 3.
        return values.TryGetValue(key, out value) && value.Kind == kind;
    }
}
