/*
 * Draws one frame record in its cell; ticking and reporting are left to ToggleChoiceCell, which
 * calls Show on each bind.
 */
using Platform.Widgets;
using Script.Data.PlayerInfo;
using Script.Source;

namespace Script.Ui.PlayerInfo.Frame;

/// <summary>A frame to choose: the frame and its name.</summary>
public sealed class ChangeFrameCell : ToggleChoiceCell<PlayerFrame>
{
    public SpriteView FrameSprite { get; set; } = null!;
    public Label NameLabel { get; set; } = null!;

    /// <summary>
    /// Sets both widgets each time, since a reused cell still carries the previous record. The
    /// record's name is a string-table id, not text.
    /// </summary>
    protected override void Show(PlayerFrame record)
    {
        FrameSprite.SpriteName = record.SpriteName;
        NameLabel.Text = StringResource.GetString(record.FrameName);
    }
}
