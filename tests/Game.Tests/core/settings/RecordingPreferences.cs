/*
 * Wraps an in-memory store and forwards each call to it, noting the key and value of every string
 * write on the way. Tests search that record for a secret, so a text that was later overwritten or
 * deleted still counts as written.
 */
using Platform.Services;

namespace Script.Tests.Settings;

/// <summary>Preferences that remember every text ever written to them, to prove what never reached the store.</summary>
public sealed class RecordingPreferences : IPreferences
{
    private readonly InMemoryPreferences inner = new();

    public List<string> WrittenTexts { get; } = new();

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
    public void SetInt(string key, int value) => inner.SetInt(key, value);
    public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);
    public void SetFloat(string key, float value) => inner.SetFloat(key, value);
    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

    public void SetString(string key, string value)
    {
        // Entries stay after DeleteKey and DeleteAll; int and float writes are not recorded.
        WrittenTexts.Add(key);
        WrittenTexts.Add(value);
        inner.SetString(key, value);
    }

    public bool HasKey(string key) => inner.HasKey(key);
    public void DeleteKey(string key) => inner.DeleteKey(key);
    public void DeleteAll() => inner.DeleteAll();
    public void Save() => inner.Save();
}
