namespace Script.Source.RemoteConfig;

/// <summary>
/// A remote-configuration service: typed values by key, defaults for keys it has no value for, and a fetch that
/// activates the fetched values. Every callback arrives on the main thread.
/// </summary>
public interface IRemoteConfigService
{
    /// <summary>Makes sure the service can run; the callback comes whatever the outcome.</summary>
    void CheckDependencies(Action onChecked);

    /// <summary>A zero time-out leaves the service's own; a zero interval lets every fetch go to the network.</summary>
    void SetSettings(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval);

    /// <summary>Values read for keys that no activated fetch has given; each is an int, a long, a bool or a string.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches and activates the remote values; the callback receives whether new values were activated, and comes also when the fetch fails.</summary>
    void FetchAndActivate(Action<bool> onDone);

    long GetInt(string key);
    string GetString(string key);
    bool GetBool(string key);
}
