using System.Globalization;
using Platform.Scene;
using Platform.Timing;
using Platform.Widgets;
using Script.Data.Event;
using Script.Extension;
using Script.Tools;

namespace Script.Ui.Ranking;

/// <summary>
/// One player's row of the event ranking, whose head icon opens the player's info. Names are other players' own
/// text, shown as it is in the label's colour: colour markup in a name must neither recolour nor hide it.
/// </summary>
public sealed class RankCell : Component
{
    public RankCellShowData? Data { get; private set; }

    public SpriteView IconSprite { get; set; } = null!;
    public SpriteView FrameSprite { get; set; } = null!;
    public Label TitleLabel { get; set; } = null!;
    public Label NameLabel { get; set; } = null!;
    public Label LastLoginLabel { get; set; } = null!;
    public Label RankLabel { get; set; } = null!;
    public Label FireCrackerLabel { get; set; } = null!;
    public ClickOnceButton IconButton { get; set; } = null!;

    /// <summary>The head icon reports the row shown, once there is one.</summary>
    public void SetOnIconClickListener(Action<RankCellShowData> openInfo) => IconButton.SetOnClickListener(_ =>
    {
        if (Data != null) openInfo(Data);
    });

    public void OnBind(RankCellShowData data, IClock clock)
    {
        Data = data;
        IconSprite.SpriteName = data.IconSpriteName;
        FrameSprite.SpriteName = data.FrameSpriteName;
        TitleLabel.Text = data.Title.LabelString;
        NameLabel.SupportMarkup = false;
        NameLabel.Color = Platform.Color.FromHex(Rs.Color.NORMAL_TEXT_COLOR);
        NameLabel.Text = data.Name;
        LastLoginLabel.Text = new ColorSpan(Rs.Color.LIGHT_TEXT_COLOR,
            DateTimeOffset.FromUnixTimeSeconds(data.LastLoginTime).GetLastLoginText(clock)).LabelString;
        RankLabel.Text = new ColorSpan(Rs.Color.RANK_COLOR, string.Create(CultureInfo.InvariantCulture, $"{data.Rank}{RankSuffix.Of(data.Rank)}")).LabelString;
        FireCrackerLabel.Text = new ColorSpan(Rs.Color.RANK_COLOR, data.TotalFireCracker.ToString(CultureInfo.InvariantCulture)).LabelString;
    }
}
