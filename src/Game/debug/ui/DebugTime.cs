using System.Globalization;

namespace Script.Tools.ApiRecorder;

/// <summary>The viewer's times: Unix seconds written in the device's local time.</summary>
public static class DebugTime
{
    public const string Format = "yyyy/MM/dd HH:mm:ss";

    public static string Of(long unixSeconds) => Of(unixSeconds, TimeZoneInfo.Local);

    public static string Of(long unixSeconds, TimeZoneInfo zone) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixSeconds), zone).ToString(Format, CultureInfo.InvariantCulture);
}
