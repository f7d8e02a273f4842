using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Platform.Services;

/// <summary>
/// How a URL reaches the user's browser on each desktop. The URL always travels as one argument of its own, never
/// inside a command line, so nothing in it can be read as an option or a shell command.
/// </summary>
public static class BrowserLaunch
{
    public static ProcessStartInfo StartInfoFor(Uri url) => StartInfoFor(url, CurrentPlatform());

    public static ProcessStartInfo StartInfoFor(Uri url, OSPlatform platform)
    {
        var address = url.AbsoluteUri;
        if (platform == OSPlatform.Windows) return new ProcessStartInfo(address) { UseShellExecute = true };
        var info = new ProcessStartInfo(platform == OSPlatform.OSX ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(address);
        return info;
    }

    private static OSPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux;
}
