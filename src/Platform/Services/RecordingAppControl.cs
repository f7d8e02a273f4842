namespace Platform.Services;

/// <summary>App control for tests: remembers quits and opened URLs, refusing the same URLs the desktop would.</summary>
public sealed class RecordingAppControl : IAppControl
{
    private readonly List<string> openedUrls = new();

    public bool IsQuitRequested => QuitCount > 0;

    public int QuitCount { get; private set; }

    public IReadOnlyList<string> OpenedUrls => openedUrls;

    public event Action? QuitRequested;

    public void Quit()
    {
        QuitCount++;
        if (QuitCount == 1) QuitRequested?.Invoke();
    }

    public void OpenUrl(string url)
    {
        WebUrl.Parse(url);
        openedUrls.Add(url);
    }
}
