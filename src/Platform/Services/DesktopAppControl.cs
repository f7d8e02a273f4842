using System.ComponentModel;
using System.Diagnostics;

namespace Platform.Services;

/// <summary>App control on a desktop: quitting raises a flag for the host, URLs go to the system's browser launcher.</summary>
public sealed class DesktopAppControl : IAppControl
{
    private readonly Action<string> warn;

    /// <param name="warn">Where a browser that fails to start is reported, usually the engine log's Warning.</param>
    public DesktopAppControl(Action<string> warn) => this.warn = warn;

    public bool IsQuitRequested { get; private set; }

    public event Action? QuitRequested;

    public void Quit()
    {
        if (IsQuitRequested) return;
        IsQuitRequested = true;
        QuitRequested?.Invoke();
    }

    public void OpenUrl(string url)
    {
        var start = BrowserLaunch.StartInfoFor(WebUrl.Parse(url));
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException)
        {
            warn($"could not open {url} in a browser ({start.FileName}: {exception.Message})");
        }
    }
}
