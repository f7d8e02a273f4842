/*
 * Serves settings from an in-memory table that the constructor fills from JSON, so the getters
 * never read the file. Setters and deletes hand the table's answer to Change, which has StoreFile
 * save the entire table again, not just the altered key. Read and Write are two halves of one
 * format, such as {"volume":{"float":"0.5"}}, and have to be changed together.
 */
using System.Globalization;
using System.Text.Json;
using Platform.Timing;

namespace Platform.Services;

/// <summary>
/// Preferences kept in "prefs.json" in the data folder, each value tagged with its type. Every change is written
/// at once, atomically, so that quitting in any way never loses or corrupts a setting.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    public const string FileName = "prefs.json";

    /// <summary>
    /// These tags are part of the stored format: after a rename, ReadValue would reject values
    /// saved under the old tag.
    /// </summary>
    private const string IntTag = "int";
    private const string FloatTag = "float";
    private const string StringTag = "string";

    private readonly PreferenceTable table = new();
    private readonly StoreFile file;

    /// <param name="warn">Where problems with the file are reported, usually the engine log's Warning.</param>
    /// <param name="clock">Stamps the name of a damaged file when it is set aside; the system clock by default.</param>
    public FilePreferences(DataFolder folder, Action<string> warn, IClock? clock = null)
    {
        file = new StoreFile(folder.Combine(FileName), ownerOnly: false, warn, clock ?? new SystemClock());
        // Read fills the table entry by entry, so a failure midway leaves the earlier entries in
        // it; the second callback is what empties it. The lambda only drops the bool that Clear
        // returns.
        file.Load(Read, () => table.Clear());
    }

    public string FilePath => file.Path;

    public int GetInt(string key, int defaultValue = 0) => table.GetInt(key, defaultValue);
    public void SetInt(string key, int value) => Change(table.Set(key, PreferenceValue.Of(value)));
    public float GetFloat(string key, float defaultValue = 0f) => table.GetFloat(key, defaultValue);
    public void SetFloat(string key, float value) => Change(table.Set(key, PreferenceValue.Of(value)));
    public string GetString(string key, string defaultValue = "") => table.GetString(key, defaultValue);
    public void SetString(string key, string value) => Change(table.Set(key, PreferenceValue.Of(value)));
    public bool HasKey(string key) => table.Has(key);
    public void DeleteKey(string key) => Change(table.Delete(key));
    public void DeleteAll() => Change(table.Clear());
    /// <summary>
    /// Writes even when nothing has changed, unlike the setters.
    /// </summary>
    public void Save() => file.Save(Write);

    private void Change(bool changed)
    {
        if (changed) Save();
    }

    private void Read(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");
        foreach (var entry in root.EnumerateObject())
        {
            if (entry.Name.Length == 0) throw new FormatException("a key is empty");
            // Goes straight to the table rather than through Change, so loading does not trigger a
            // save for each entry.
            table.Set(entry.Name, ReadValue(entry.Value));
        }
    }

    private static PreferenceValue ReadValue(JsonElement tagged)
    {
        if (tagged.ValueKind != JsonValueKind.Object) throw new FormatException("a value is not tagged with its type");
        using var properties = tagged.EnumerateObject();
        // Exactly one property is accepted: {} fails here, and {"int":1,"float":"1"} fails at the
        // second MoveNext. Current is read between the two calls because the second one moves past
        // it.
        if (!properties.MoveNext()) throw new FormatException("a value is not tagged with its type");
        var property = properties.Current;
        if (properties.MoveNext()) throw new FormatException("a value carries more than one type");
        var value = property.Value;
        switch (property.Name)
        {
            // The kind is tested first because TryGetInt32 throws on a non-number. For 1.5 or
            // 3000000000 it returns false, and the value falls through to the default case.
            case IntTag when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number):
                return PreferenceValue.Of(number);
            // A bare JSON number under this tag is rejected, since Write stores floats as text.
            // The invariant culture keeps "0.5" readable where the decimal sign is a comma.
            case FloatTag when value.ValueKind == JsonValueKind.String
                               && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var real):
                return PreferenceValue.Of(real);
            case StringTag when value.ValueKind == JsonValueKind.String:
                return PreferenceValue.Of(value.GetString()!);
            default:
                throw new FormatException("a value has an unknown type or does not match its type");
        }
    }

    private void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in table.Values)
        {
            writer.WriteStartObject(key);
            // A kind without a case here would be written as {}, which ReadValue refuses on the
            // next load, so a new kind needs a case in both methods.
            switch (value.Kind)
            {
                case PreferenceKind.Int:
                    writer.WriteNumber(IntTag, value.Int);
                    break;
                case PreferenceKind.Float:
                    // Written as text so every float, NaN and infinities included, reads back bit for bit.
                    writer.WriteString(FloatTag, value.Float.ToString("R", CultureInfo.InvariantCulture));
                    break;
                case PreferenceKind.String:
                    writer.WriteString(StringTag, value.String);
                    break;
            }
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
    }
}
