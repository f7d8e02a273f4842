using Platform.Scene;
using Platform.Widgets;
using Script.Data.PlayerInfo;

namespace Script.Ui.PlayerInfo.Icon;

/// <summary>A caught spirit's icon to choose; its used mark shows the current choice.</summary>
public sealed class ChangeIconCell : Component
{
    public SpriteView IconSprite { get; set; } = null!;
    public ClickOnceButton Button { get; set; } = null!;
    public Node UsedMark { get; set; } = null!;

    public PlayerIcon? Data { get; private set; }

    public void Bind(PlayerIcon icon, bool isUsed)
    {
        Data = icon;
        IconSprite.SpriteName = icon.SpriteName;
        SetUsed(isUsed);
    }

    public void SetUsed(bool isUsed) => UsedMark.SetActive(isUsed);
}
