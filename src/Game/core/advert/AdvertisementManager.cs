using Platform.Logging;

namespace Script.Manager;

/// <summary>
/// Rewarded videos and the banner over the ad mediation. One pair of load listeners and one pair of show listeners
/// may be pending; a pair is taken off before its listener runs, so a listener may start the next load or show.
/// With an app key that the mediation cannot take, the game runs without adverts: the mediation is never started,
/// every load and show fails at once and no banner is shown.
/// </summary>
public sealed class AdvertisementManager
{
    public const string NoAdvertsError = "adverts are off: the app's ad key is not valid";

    private readonly IAdMediation mediation;
    private readonly EngineLog log;
    private readonly bool enabled;
    private Action? onLoadSuccessListener;
    private Action<string>? onLoadFailListener;
    private Action? onShowSuccessListener;
    private Action<string>? onShowFailListener;
    private bool initialized;

    /// <param name="appKey">The app's key for the mediation: nine lower-case hexadecimal characters, else no adverts.</param>
    public AdvertisementManager(IAdMediation mediation, string appKey, EngineLog log)
    {
        this.mediation = mediation;
        this.log = log;
        AppKey = appKey;
        enabled = IsAppKey(appKey);
    }

    public string AppKey { get; }

    public void Initialize()
    {
        if (initialized) return;
        initialized = true;
        if (!enabled)
        {
            log.Warning($"\"{AppKey}\" is not an ad app key (nine lower-case hexadecimal characters); the game runs without adverts");
            return;
        }
        // Handlers go on before the mediation starts, so that an event raised while starting is not lost.
        mediation.Initialized += OnInitialized;
        mediation.Ready += OnReady;
        mediation.LoadFailed += OnLoadFailed;
        mediation.Rewarded += OnRewarded;
        mediation.ShowFailed += OnShowFailed;
        mediation.SetManualLoad(true);
        mediation.Init(AppKey);
    }

    public void Load(Action onSuccess, Action<string> onFail)
    {
        if (!enabled)
        {
            onFail(NoAdvertsError);
            return;
        }
        if (mediation.IsAvailable)
        {
            onSuccess();
            return;
        }
        onLoadSuccessListener = onSuccess;
        onLoadFailListener = onFail;
        mediation.Load();
    }

    /// <summary>
    /// Shows the ready video. Exactly one of the listeners is called for every show that is not ignored; a show
    /// asked for while another is pending is ignored. With no video ready, the mediation reports the failure.
    /// </summary>
    public void ShowAdvertisement(Action onSuccess, Action<string> onFail)
    {
        if (!enabled)
        {
            onFail(NoAdvertsError);
            return;
        }
        if (onShowSuccessListener != null) return;
        onShowSuccessListener = onSuccess;
        onShowFailListener = onFail;
        mediation.Show();
    }

    public void LoadBanner()
    {
        if (enabled) mediation.ShowBanner();
    }

    public void CloseBanner()
    {
        if (enabled) mediation.HideBanner();
    }

    private void OnInitialized() => log.Info("the ad mediation has started");

    private void OnReady() => onLoadSuccessListener?.Invoke();

    private void OnLoadFailed(string error)
    {
        var listener = onLoadFailListener;
        ClearLoadListeners();
        listener?.Invoke(error);
    }

    private void OnRewarded()
    {
        var listener = onShowSuccessListener;
        ClearAllListeners();
        listener?.Invoke();
    }

    private void OnShowFailed(string error)
    {
        var listener = onShowFailListener;
        ClearAllListeners();
        listener?.Invoke(error);
    }

    private void ClearLoadListeners()
    {
        onLoadSuccessListener = null;
        onLoadFailListener = null;
    }

    private void ClearAllListeners()
    {
        ClearLoadListeners();
        onShowSuccessListener = null;
        onShowFailListener = null;
    }

    private static bool IsAppKey(string? key)
    {
        if (key is not { Length: 9 }) return false;
        foreach (var c in key)
            if (c is not (>= '0' and <= '9' or >= 'a' and <= 'f')) return false;
        return true;
    }
}
