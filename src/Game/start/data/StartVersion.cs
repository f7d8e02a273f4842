using System.Globalization;
using Script.Tools;

namespace Script.Data.Start;

/// <summary>The app's version as the start and option pages show it.</summary>
public static class StartVersion
{
    public const string AppVersion = "1.2.1";

    /// <summary>The version line of the start and option pages: the app's version, its build number and the data version.</summary>
    public static string Line(uint server) =>
        string.Format(CultureInfo.InvariantCulture, "{0}({1}) Server : {2}", AppVersion, CurrentBundleVersion.CurrentBundleVersionCode, server);
}
