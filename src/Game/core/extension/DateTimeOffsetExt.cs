using System.Globalization;
using Platform.Timing;
using Script.Source;
using Script.Tools;

namespace Script.Extension;

public static class DateTimeOffsetExt
{
    /// <summary>How long ago a player was last seen, in the coarsest unit that is more than one: days up to 30, then "long ago".</summary>
    public static string GetLastLoginText(this DateTimeOffset time, IClock clock)
    {
        var span = clock.UtcNow - time;
        if (span.TotalDays > 30) return StringResource.GetString(Rs.String.LONG_TIME_AGO_TEXT);
        if (span.TotalDays > 1) return Format(Rs.String.SEVERAL_DAYS_AGO_FORMAT, span.Days);
        if (span.TotalHours > 1) return Format(Rs.String.SEVERAL_HOURS_AGO_FORMAT, span.Hours);
        if (span.TotalMinutes > 1) return Format(Rs.String.SEVERAL_MINUTES_AGO_FORMAT, span.Minutes);
        return StringResource.GetString(Rs.String.SEVERAL_SECONDS_AGO_TEXT);
    }

    private static string Format(uint formatId, int value) =>
        string.Format(CultureInfo.InvariantCulture, StringResource.GetString(formatId), value);
}
