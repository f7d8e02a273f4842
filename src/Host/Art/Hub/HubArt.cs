using Host.Art.Skins;
using Script.Ui.Main;

namespace Host.Art.Hub;

/// <summary>
/// The designed stand-ins of the hub and its pop-ups, chosen by sprite name whatever the atlas:
/// <list type="bullet">
/// <item>"Head_Slot": the slot of the head icon (the icon and its frame are the shared ones of <see cref="IconArt"/>
/// and <see cref="Profile.ProfileArt"/>).</item>
/// <item>"Round_Friend" and the other round buttons (<see cref="Glyph"/>); "Menu_Tab", "New_Dot", "SpeedUp_Badge".</item>
/// <item>"Ribbon_Bronze", "Ribbon_Silver", "Ribbon_Gold": the pop-up ribbons.</item>
/// </list>
/// Any other name gets null.
/// </summary>
public static class HubArt
{
    public static SkinImage? Paint(string name) => name switch
    {
        MainAtlas.HeadSlot => HubPiecesPainter.HeadSlot(),
        MainAtlas.MenuTab => HubPiecesPainter.MenuTab(),
        MainAtlas.NewDot => HubPiecesPainter.NewDot(),
        MainAtlas.SpeedUpBadge => HubPiecesPainter.SpeedUpBadge(),
        MainAtlas.RibbonBronze => RibbonPainter.Paint(Rgb.Of(0x795336)),
        MainAtlas.RibbonSilver => RibbonPainter.Paint(Rgb.Of(0x849BB7)),
        MainAtlas.RibbonGold => RibbonPainter.Paint(Rgb.Of(0xF3A550)),
        _ when name.StartsWith(MainAtlas.ButtonPrefix, StringComparison.Ordinal)
            && Enum.TryParse<Glyph>(name[MainAtlas.ButtonPrefix.Length..], out var glyph) && Enum.IsDefined(glyph) => RoundButtonPainter.Paint(glyph),
        _ => null,
    };
}
