namespace Platform.Services;

/// <summary>Preferences that live only as long as the object: for tests and for runs that must leave no trace.</summary>
public sealed class InMemoryPreferences : IPreferences
{
    private readonly PreferenceTable table = new();

    public int GetInt(string key, int defaultValue = 0) => table.GetInt(key, defaultValue);
    public void SetInt(string key, int value) => table.Set(key, PreferenceValue.Of(value));
    public float GetFloat(string key, float defaultValue = 0f) => table.GetFloat(key, defaultValue);
    public void SetFloat(string key, float value) => table.Set(key, PreferenceValue.Of(value));
    public string GetString(string key, string defaultValue = "") => table.GetString(key, defaultValue);
    public void SetString(string key, string value) => table.Set(key, PreferenceValue.Of(value));
    public bool HasKey(string key) => table.Has(key);
    public void DeleteKey(string key) => table.Delete(key);
    public void DeleteAll() => table.Clear();
    public void Save() { }
}
