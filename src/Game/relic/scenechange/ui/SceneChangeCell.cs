using System.Globalization;
using Platform;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.SceneChange;

namespace Script.Ui.SceneChange;

/// <summary>One scene of a scene-change list: its photo, its name in its group's colour and its spirit count; a click changes to it.</summary>
public sealed class SceneChangeCell : Component
{
    public const string PhotoFolder = "Texture/Relic_Photo/";

    private Action<uint, uint, uint>? changeListener;
    private SceneShowData? record;

    public ClickOnceButton ItemView { get; set; } = null!;
    public Label NameLabel { get; set; } = null!;
    public Label AmountLabel { get; set; } = null!;
    public TextureView IconTexture { get; set; } = null!;

    /// <summary>Told the scene's uid, container id and group id when the cell is clicked.</summary>
    public void SetChangeListener(Action<uint, uint, uint> listener) => changeListener = listener;

    public void OnBind(SceneShowData data)
    {
        record = data;
        NameLabel.Text = data.SceneName;
        NameLabel.OutlineColor = Color.TryParseHex(data.TitleColor, out var colour) ? colour : Color.Black;
        AmountLabel.Text = data.SpiritAmount.ToString(CultureInfo.InvariantCulture);
        IconTexture.TexturePath = PhotoFolder + data.IconName;
    }

    protected override void OnStart() => ItemView.SetOnClickListener(_ =>
    {
        if (record is { } shown) changeListener?.Invoke(shown.Uid, shown.ContainerId, shown.GroupId);
    });
}
