using Platform.Scene;
using Platform.Widgets;
using Script.Data.Adorn;
using Script.Source;

namespace Script.Ui.Adorn;

/// <summary>
/// One owned adornment with its toggle. Only the player's changes report: binding sets the toggle quietly, and a
/// toggle switched off because another of its place came on reports nothing, so that the place is not emptied
/// beside the new adornment's placing.
/// </summary>
public sealed class ChangeAdornCell : Component
{
    public Label NameLabel { get; set; } = null!;
    public SpriteView IconSprite { get; set; } = null!;
    public Toggle ItemView { get; set; } = null!;

    /// <summary>The adornment bound; 0 before binding.</summary>
    public uint AdornId { get; private set; }

    /// <summary>Reports the bound adornment when its toggle comes on, and 0 when the place is left with none on.</summary>
    public void SetOnAdornChangedListener(Action<uint> listener) => ItemView.OnChange += isOn =>
    {
        if (AdornId == 0) return;
        if (isOn) listener(AdornId);
        else if (!ItemView.AnyOnInGroup) listener(0);
    };

    public void OnBind(AdornShowData data)
    {
        AdornId = data.Id;
        NameLabel.Text = StringResource.GetString(data.Name);
        IconSprite.SpriteName = data.Icon;
        ItemView.Set(data.IsUsing, notify: false);
    }
}
