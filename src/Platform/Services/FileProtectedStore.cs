using System.Text.Json;
using Platform.Timing;

namespace Platform.Services;

/// <summary>
/// Secrets kept in "secure.json" in the data folder. On Unix the file is created with mode 0600, and so is every
/// temporary file it is written through, so no other account can read a value even for a moment.
/// </summary>
public sealed class FileProtectedStore : IProtectedStore
{
    public const string FileName = "secure.json";

    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
    private readonly StoreFile file;

    /// <param name="warn">Where problems with the file are reported; messages never carry a value.</param>
    /// <param name="clock">Stamps the name of a damaged file when it is set aside; the system clock by default.</param>
    public FileProtectedStore(DataFolder folder, Action<string> warn, IClock? clock = null)
    {
        file = new StoreFile(folder.Combine(FileName), ownerOnly: true, warn, clock ?? new SystemClock());
        file.Load(Read, values.Clear);
    }

    public string FilePath => file.Path;

    /// <summary>The keys that hold a value, for moving them into another store.</summary>
    public IReadOnlyCollection<string> Keys => values.Keys;

    public string? Read(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        return values.GetValueOrDefault(key);
    }

    public void Write(string key, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(value);
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        file.Save(Write);
    }

    public void Clear(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        if (values.Remove(key)) file.Save(Write);
    }

    public override string ToString() => $"{nameof(FileProtectedStore)} at {file.Path} ({values.Count} keys)";

    private void Read(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");
        foreach (var entry in root.EnumerateObject())
        {
            if (entry.Name.Length == 0) throw new FormatException("a key is empty");
            if (entry.Value.ValueKind != JsonValueKind.String) throw new FormatException("a value is not text");
            values[entry.Name] = entry.Value.GetString()!;
        }
    }

    private void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in values) writer.WriteString(key, value);
        writer.WriteEndObject();
    }
}
