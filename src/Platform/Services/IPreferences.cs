namespace Platform.Services;

/// <summary>
/// Small settings that outlive the app: integers, floats and strings by key. Each key holds one type; reading it as
/// another type gives the default, as does reading a key that was never set.
/// </summary>
public interface IPreferences
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    float GetFloat(string key, float defaultValue = 0f);
    void SetFloat(string key, float value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Writes everything out now; stores that write every change at once use it to retry a failed write.</summary>
    void Save();
}
