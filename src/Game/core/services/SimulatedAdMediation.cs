using System.Collections;
using Platform.Scene;
using Script.Manager;

namespace Script.Services;

/// <summary>
/// An ad mediation that plays pretend videos, driven by the stage's frames: a load is ready after
/// <see cref="LoadSeconds"/> (or fails when <see cref="FailLoads"/> is set), a shown video runs for
/// <see cref="VideoSeconds"/> and then pays its reward. The overlay that draws the video reads
/// <see cref="IsShowing"/> and <see cref="Progress"/> and calls <see cref="Close"/> from its close button. The
/// events of <see cref="Init"/>, <see cref="Load"/> and <see cref="Show"/> come from frame tasks, never inside the
/// call, as a real SDK's would.
/// </summary>
public sealed class SimulatedAdMediation : IAdMediation
{
    public const float LoadSeconds = 0.5f;
    public const float VideoSeconds = 3f;
    public const string LoadFailedError = "simulated load failure";
    public const string NotAvailableError = "no video is available";
    public const string AlreadyShowingError = "a video is already showing";
    public const string ClosedError = "closed";

    private readonly Stage stage;
    private bool manualLoad;
    private bool loading;
    private float watched;
    private int showCount;

    public SimulatedAdMediation(Stage stage, bool failLoads = false)
    {
        this.stage = stage;
        FailLoads = failLoads;
    }

    public event Action? Initialized;
    public event Action? Ready;
    public event Action<string>? LoadFailed;
    public event Action? Rewarded;
    public event Action<string>? ShowFailed;

    /// <summary>Makes every load end in <see cref="LoadFailed"/>.</summary>
    public bool FailLoads { get; set; }

    public bool IsInitialized { get; private set; }
    public bool IsAvailable { get; private set; }
    public bool IsShowing { get; private set; }
    public bool IsBannerShown { get; private set; }

    /// <summary>How much of the showing video has played, from 0 to 1.</summary>
    public float Progress => Math.Clamp(watched / VideoSeconds, 0f, 1f);

    public void Init(string appKey)
    {
        if (IsInitialized) return;
        IsInitialized = true;
        stage.Tasks.Start(RaiseNextFrame(() =>
        {
            Initialized?.Invoke();
            if (!manualLoad) Load();
        }));
    }

    public void SetManualLoad(bool manual) => manualLoad = manual;

    public void Load()
    {
        if (loading || IsAvailable) return;
        loading = true;
        stage.Tasks.Start(LoadVideo());
    }

    public void Show()
    {
        if (IsShowing)
        {
            stage.Tasks.Start(RaiseNextFrame(() => ShowFailed?.Invoke(AlreadyShowingError)));
            return;
        }
        if (!IsAvailable)
        {
            stage.Tasks.Start(RaiseNextFrame(() => ShowFailed?.Invoke(NotAvailableError)));
            return;
        }
        IsAvailable = false;
        IsShowing = true;
        watched = 0f;
        showCount++;
        stage.Tasks.Start(PlayVideo(showCount));
    }

    /// <summary>Ends the showing video before its reward: the show fails with "closed". Does nothing when no video shows.</summary>
    public void Close()
    {
        if (!IsShowing) return;
        EndShow();
        ShowFailed?.Invoke(ClosedError);
    }

    public void ShowBanner() => IsBannerShown = true;

    public void HideBanner() => IsBannerShown = false;

    private IEnumerator LoadVideo()
    {
        var waited = 0f;
        while (waited < LoadSeconds)
        {
            yield return null;
            waited += stage.Clock.UnscaledDeltaTime;
        }
        loading = false;
        if (FailLoads)
        {
            LoadFailed?.Invoke(LoadFailedError);
            yield break;
        }
        IsAvailable = true;
        Ready?.Invoke();
    }

    private IEnumerator PlayVideo(int show)
    {
        while (true)
        {
            yield return null;
            // A video closed and followed by a new show leaves this task behind; only the newest show plays.
            if (!IsShowing || show != showCount) yield break;
            watched += stage.Clock.UnscaledDeltaTime;
            if (watched < VideoSeconds) continue;
            EndShow();
            Rewarded?.Invoke();
            yield break;
        }
    }

    private void EndShow()
    {
        IsShowing = false;
        if (!manualLoad) Load();
    }

    private static IEnumerator RaiseNextFrame(Action raise)
    {
        yield return null;
        raise();
    }
}
