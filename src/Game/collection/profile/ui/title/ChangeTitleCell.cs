using Platform.Widgets;
using Script.Data.PlayerInfo;

namespace Script.Ui.PlayerInfo.Title;

/// <summary>A title to choose: its name in the colour of its rate.</summary>
public sealed class ChangeTitleCell : ToggleChoiceCell<PlayerTitle>
{
    public Label TitleLabel { get; set; } = null!;

    protected override void Show(PlayerTitle record) => TitleLabel.Text = record.ColorSpan.LabelString;
}
