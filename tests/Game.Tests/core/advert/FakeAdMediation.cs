/*
 * Records each call as text in Calls and does nothing else, so an outcome reaches the manager only
 * when a test calls one of the Raise methods.
 */
using Script.Manager;

namespace Script.Tests.Advert;

/// <summary>A mediation whose events the test raises by hand, recording what the manager asked of it.</summary>
public sealed class FakeAdMediation : IAdMediation
{
    public event Action? Initialized;
    public event Action? Ready;
    public event Action<string>? LoadFailed;
    public event Action? Rewarded;
    public event Action<string>? ShowFailed;

    /// <summary>
    /// Changed only by the test: neither Load nor Show touches it.
    /// </summary>
    public bool IsAvailable { get; set; }
    public List<string> Calls { get; } = new();

    public void Init(string appKey) => Calls.Add("Init " + appKey);
    /// <summary>
    /// The bool is written as "True" or "False" with a capital, the form the tests compare with.
    /// </summary>
    public void SetManualLoad(bool manual) => Calls.Add("SetManualLoad " + manual);
    public void Load() => Calls.Add("Load");
    public void Show() => Calls.Add("Show");
    public void ShowBanner() => Calls.Add("ShowBanner");
    public void HideBanner() => Calls.Add("HideBanner");

    /// <summary>
    /// Raising an event nobody has subscribed to does nothing.
    /// </summary>
    public void RaiseInitialized() => Initialized?.Invoke();
    public void RaiseReady() => Ready?.Invoke();
    public void RaiseLoadFailed(string error) => LoadFailed?.Invoke(error);
    public void RaiseRewarded() => Rewarded?.Invoke();
    public void RaiseShowFailed(string error) => ShowFailed?.Invoke(error);
}
