namespace Script.Manager;

/// <summary>
/// An ad mediation SDK: rewarded videos and a top banner. Events arrive on the main thread. Every <see cref="Show"/>
/// ends in exactly one <see cref="Rewarded"/> or <see cref="ShowFailed"/>, also when no video is available.
/// </summary>
public interface IAdMediation
{
    event Action? Initialized;
    event Action? Ready;
    event Action<string>? LoadFailed;
    event Action? Rewarded;
    event Action<string>? ShowFailed;

    /// <summary>Whether a rewarded video is loaded and may be shown.</summary>
    bool IsAvailable { get; }

    void Init(string appKey);

    /// <summary>With manual loading, a video is loaded only when <see cref="Load"/> asks for one.</summary>
    void SetManualLoad(bool manual);

    void Load();

    void Show();

    void ShowBanner();

    void HideBanner();
}
