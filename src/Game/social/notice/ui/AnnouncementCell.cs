/*
 * Shows one announcement record in a grid row and reports clicks on its button. The adapter sets
 * the listener once and then calls OnBind for the record to show; the click handler looks up the
 * bound record when it runs, so rebinding needs no new listener.
 */
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Notice;
using Script.Extension;
using Script.Source;
using Script.Tools;

namespace Script.Ui.Notice;

/// <summary>One announcement: its title, the day it was posted and its button; the read mark comes from the window.</summary>
public sealed class AnnouncementCell : Component
{
    private Action<AnnouncementShowData>? readListener;

    public AnnouncementShowData? Data { get; private set; }

    public Label TitleLabel { get; set; } = null!;
    public Label TimeLabel { get; set; } = null!;
    public ClickOnceButton Button { get; set; } = null!;
    public Label ButtonLabel { get; set; } = null!;

    public void SetOnReadListener(Action<AnnouncementShowData> listener)
    {
        readListener = listener;
        Button.SetOnClickListener(_ =>
        {
            // Data is null until the first bind, so a click before then does nothing.
            if (Data != null) readListener?.Invoke(Data);
        });
    }

    public void OnBind(AnnouncementShowData data)
    {
        Data = data;
        TitleLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, data.Title).LabelString;
        var posted = DateTimeOffset.FromUnixTimeSeconds(data.StartTimestamp).ToOffset(TimeZoneInfo.Local.BaseUtcOffset);
        // The invariant culture keeps the slashes and the Gregorian calendar whatever the device's
        // culture. With a base offset of +2 hours, 82800 is 23:00 UTC on 1970/01/01 and shows as
        // 1970/01/02.
        TimeLabel.Text = new[]
        {
            new ColorSpan(Rs.Color.NOTICE_LIGHT_TEXT_COLOR, Rs.String.ANNOUNCEMENT_POST_TIME_TEXT),
            new ColorSpan(Rs.Color.NOTICE_LIGHT_TEXT_COLOR, posted.ToString("yyyy/MM/dd", System.Globalization.CultureInfo.InvariantCulture)),
        }.ConcatLabelString();
        ButtonLabel.Text = StringResource.GetString(data.HasRead ? Rs.String.ANNOUNCEMENT_HAS_READ_TEXT : Rs.String.ANNOUNCEMENT_READ_TEXT);
    }
}
