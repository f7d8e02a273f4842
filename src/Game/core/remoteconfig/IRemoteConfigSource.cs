namespace Script.Source.RemoteConfig;

/// <summary>The five values of the remote configuration that the start-up and later pages act on.</summary>
public interface IRemoteConfigSource
{
    int AppStatus { get; }
    string Announcement { get; }
    string DomainUrl { get; }
    int DownloadFileSize { get; }
    bool EnableDebug { get; }

    /// <summary>Prepares the service and hands it the defaults; the continuation runs on the main thread.</summary>
    void Init(Action continuation);

    /// <summary>Fetches and activates; the continuation runs on the main thread with whether new values were activated, also after a failed fetch.</summary>
    void FetchAndActiveRemoteConfig(Action<bool> continuation);
}
