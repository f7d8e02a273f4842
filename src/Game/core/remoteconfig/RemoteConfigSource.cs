using Platform.Logging;
using Script.Source.Backend;
using Script.Source.Setting;

namespace Script.Source.RemoteConfig;

/// <summary>
/// The remote configuration as the game reads it. Values come from the service at every read. A remote
/// "DomainUrl" that is not a trusted address is ignored in favour of the default, since the server base receives
/// the player's credentials; the log says so, once for each such address, so that a mistyped value is found.
/// </summary>
public sealed class RemoteConfigSource : IRemoteConfigSource
{
    public const string AppStatusKey = "AppStatus";
    public const string AnnouncementKey = "Announcement";
    public const string DomainUrlKey = "DomainUrl";
    public const string DownloadFileSizeKey = "DownloadFileSize";
    public const string EnableDebugKey = "EnableDebug";

    private readonly IRemoteConfigService service;
    private readonly EngineLog log;
    private readonly string defaultDomainUrl;
    private readonly Dictionary<string, object> defaults;

    public RemoteConfigSource(IRemoteConfigService service, AppSettings settings, EngineLog log)
    {
        this.service = service;
        this.log = log;
        defaultDomainUrl = settings.DefaultDomain;
        defaults = new Dictionary<string, object>
        {
            [AppStatusKey] = 0L,
            [DomainUrlKey] = defaultDomainUrl,
            [DownloadFileSizeKey] = 0L,
            [EnableDebugKey] = false,
        };
    }

    public int AppStatus => unchecked((int)service.GetInt(AppStatusKey));

    public string Announcement => service.GetString(AnnouncementKey).Replace("\\n", "\n", StringComparison.Ordinal);

    public string DomainUrl
    {
        get
        {
            var url = service.GetString(DomainUrlKey);
            // The default is what an ignored value falls back to, so reading it back is nothing to warn about.
            if (url == defaultDomainUrl || TrustedUrl.IsTrusted(url)) return url;
            log.WarningOnce("remote DomainUrl:" + url,
                $"the remote DomainUrl \"{url}\" is ignored: only https, or http to this machine, is allowed; the server stays at \"{defaultDomainUrl}\"");
            return defaultDomainUrl;
        }
    }

    public int DownloadFileSize => unchecked((int)service.GetInt(DownloadFileSizeKey));

    public bool EnableDebug => service.GetBool(EnableDebugKey);

    public void Init(Action continuation) =>
        service.CheckDependencies(() =>
        {
            service.SetSettings(TimeSpan.Zero, TimeSpan.Zero);
            service.SetDefaults(defaults);
            continuation();
        });

    public void FetchAndActiveRemoteConfig(Action<bool> continuation) => service.FetchAndActivate(continuation);
}
