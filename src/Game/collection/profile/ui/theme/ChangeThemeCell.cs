/*
 * Fills a cell with one theme; Show takes the sprite name as it stands but looks the name up as a
 * string resource at each call, so the label holds resolved text.
 */
using Platform.Widgets;
using Script.Data.PlayerInfo;
using Script.Source;

namespace Script.Ui.PlayerInfo.Theme;

/// <summary>A theme to choose: its icon and its name.</summary>
public sealed class ChangeThemeCell : ToggleChoiceCell<PlayerTheme>
{
    public SpriteView IconSprite { get; set; } = null!;
    public Label NameLabel { get; set; } = null!;

    protected override void Show(PlayerTheme record)
    {
        IconSprite.SpriteName = record.IconSpriteName;
        NameLabel.Text = StringResource.GetString(record.ThemeName);
    }
}
