namespace Platform.Services;

/// <summary>What the app may ask of the desktop around it: to end, and to show a web page in the user's browser.</summary>
public interface IAppControl
{
    /// <summary>True once a quit was asked for; the host watches it and closes the window.</summary>
    bool IsQuitRequested { get; }

    /// <summary>Raised once, on the first request to quit.</summary>
    event Action? QuitRequested;

    void Quit();

    /// <summary>Opens an absolute http or https URL in the browser; throws <see cref="ArgumentException"/> for any other.</summary>
    void OpenUrl(string url);
}
