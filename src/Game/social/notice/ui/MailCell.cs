using System.Globalization;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Notice;
using Script.Extension;
using Script.Source;
using Script.Tools;

namespace Script.Ui.Notice;

/// <summary>
/// One mail: its award's icon and text, how long it can still be claimed, and its button. The cell changes nothing
/// itself: the claimed mark comes from the window once the server has taken the claim.
/// </summary>
public sealed class MailCell : Component
{
    private const long SecondsPerDay = 86400;

    private Action<MailShowData>? claimListener;

    public MailShowData? Data { get; private set; }

    public SpriteView IconSprite { get; set; } = null!;
    public Label TitleLabel { get; set; } = null!;
    public Label AwardLabel { get; set; } = null!;
    public Label EndTimeLabel { get; set; } = null!;
    public ClickOnceButton Button { get; set; } = null!;
    public Label ButtonLabel { get; set; } = null!;

    public void SetOnClaimListener(Action<MailShowData> listener)
    {
        claimListener = listener;
        Button.SetOnClickListener(_ =>
        {
            if (Data != null) claimListener?.Invoke(Data);
        });
    }

    public void OnBind(MailShowData data)
    {
        Data = data;
        IconSprite.SpriteName = data.AwardIcon;
        TitleLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, data.Title).LabelString;
        AwardLabel.Text = new ColorSpan(Rs.Color.NOTICE_LIGHT_TEXT_COLOR, data.AwardDetail).LabelString;
        EndTimeLabel.Text = new[] { new ColorSpan(Rs.Color.NOTICE_LIGHT_TEXT_COLOR, Rs.String.RECEIVE_AWARD_DEADLINE_TEXT), RemainText(data.RemainTime) }
            .ConcatLabelString();
        ButtonLabel.Text = StringResource.GetString(data.HasGotAward ? Rs.String.MAIL_HAS_READ_TEXT : Rs.String.MAIL_READ_TEXT);
    }

    /// <summary>Whole days left, counted toward zero: a mail in its last day, or ended, reads in red.</summary>
    public static ColorSpan RemainText(long remainSeconds)
    {
        var days = remainSeconds / SecondsPerDay;
        return days <= 0
            ? new ColorSpan(Rs.Color.RED, Rs.String.IN_A_DAY_TEXT)
            : new ColorSpan(Rs.Color.NOTICE_LIGHT_TEXT_COLOR,
                string.Format(CultureInfo.InvariantCulture, StringResource.GetString(Rs.String.SEVERAL_DAYS_AFTER_FORMAT), days));
    }
}
