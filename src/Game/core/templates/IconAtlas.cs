using Platform.Widgets;
using Script.Tools;

namespace Script.Templates;

/// <summary>
/// The atlases of the game's icons, named by the tables: spirits' head icons, trophies, partners, themes and
/// currencies in one, and the frames around head icons in the frame reference atlas.
/// </summary>
public static class IconAtlas
{
    public const string IconName = "Atlas/Icon";

    public static readonly Atlas Icon = new(IconName);

    public static readonly Atlas Frame = new(Constant.FRAME_ATLAS);
}
