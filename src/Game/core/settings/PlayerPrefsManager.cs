using Platform.Services;

namespace Script.Manager;

/// <summary>
/// Base of the settings classes over the player-preferences store. Booleans are kept as the integers 1 and 0 so
/// that every kind of value fits the store's three types; a boolean reads true only for a stored 1.
/// </summary>
public abstract class PlayerPrefsManager
{
    protected PlayerPrefsManager(IPreferences preferences)
    {
        Preferences = preferences;
    }

    protected IPreferences Preferences { get; }

    protected void SetPref(string key, float value) => Preferences.SetFloat(key, value);

    protected void SetPref(string key, int value) => Preferences.SetInt(key, value);

    protected void SetPref(string key, string value) => Preferences.SetString(key, value);

    protected void SetPref(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    protected float GetPref(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    protected int GetPref(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    protected string GetPref(string key, string defaultValue) => Preferences.GetString(key, defaultValue);

    protected bool GetPref(string key, bool defaultValue) => Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;
}
