/*
 * Shows one title and its award, and passes a tap on the claim button to the listener with the
 * title's id and award detail. TitleAdapter sets the listener on creation and then binds the data.
 */
using Platform.Widgets;
using Platform.Scene;
using Script.Data;
using Script.Data.Achievement;
using Script.Extension;
using Script.Source;
using Script.Tools;

namespace Script.Ui.Achievement;

/// <summary>One title of a trophy row: its rate's stars, its name, its award and the claim button.</summary>
public sealed class TitleCell : Component
{
    public const string AmountColor = "263142";

    private Action<ClickOnceButton, uint, string>? claimListener;
    private uint titleId;
    private string awardDetail = "";

    public SpriteView RateSprite { get; set; } = null!;
    public Label TitleLabel { get; set; } = null!;
    public SpriteView AwardSprite { get; set; } = null!;
    public Label AwardAmountLabel { get; set; } = null!;
    public ClickOnceButton AwardButton { get; set; } = null!;

    public void SetListener(Action<ClickOnceButton, uint, string> listener) => claimListener = listener;

    public void OnBind(TitleCellShowData data)
    {
        titleId = data.Id;
        awardDetail = data.AwardShowData.AwardDetail;
        RateSprite.SpriteName = data.RateIcon;
        TitleLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, data.Title).LabelString;
        AwardSprite.SpriteName = data.AwardShowData.AwardType.GetShowIcon();
        AwardAmountLabel.Text = new ColorSpan(AmountColor, "x" + AwardAmount.Of(data.AwardShowData)).LabelString;
        // The status gives three looks: Award shows a button that can be pressed, Received hides
        // it, and any other status leaves it visible but disabled.
        AwardButton.SetEnable(data.AwardShowData.AwardStatus == AwardStatus.Award);
        AwardButton.Node.SetActive(data.AwardShowData.AwardStatus != AwardStatus.Received);
        // The fields are read at the click, so the latest bound title is reported; without a
        // listener the click does nothing.
        AwardButton.SetOnClickListener(button => claimListener?.Invoke(button, titleId, awardDetail));
    }
}
