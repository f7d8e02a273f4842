using System.Globalization;
using Host.Art.Actors;
using Host.Art.Skins;
using Script.Tools;
using Script.Ui.Main;

namespace Host.Art.Hub;

/// <summary>
/// The designed stand-ins of the hub and its pop-ups, chosen by sprite name whatever the atlas:
/// <list type="bullet">
/// <item>"None": nothing at all, the sprite of an empty slot (a player without a frame).</item>
/// <item>"Icon_Hero001": a spirit's head icon, the spirit itself; "Frame01": a frame around it; "Head_Slot": its slot.</item>
/// <item>"Icon_MailPt", "Icon_MailMp", "Icon_MailDiamond" and the other currency icons (<see cref="CurrencyIconPainter"/>).</item>
/// <item>"Round_Friend" and the other round buttons (<see cref="Glyph"/>); "Menu_Tab", "New_Dot", "SpeedUp_Badge".</item>
/// <item>"Ribbon_Bronze", "Ribbon_Silver", "Ribbon_Gold": the pop-up ribbons.</item>
/// </list>
/// Any other name gets null.
/// </summary>
public static class HubArt
{
    private const string HeroIconPrefix = "Icon_Hero";
    private const string FramePrefix = "Frame";

    public static SkinImage? Paint(string name) => name switch
    {
        Constant.EMPTY_SPRITE_NAME => Empty(),
        MainAtlas.HeadSlot => HubPiecesPainter.HeadSlot(),
        MainAtlas.MenuTab => HubPiecesPainter.MenuTab(),
        MainAtlas.NewDot => HubPiecesPainter.NewDot(),
        MainAtlas.SpeedUpBadge => HubPiecesPainter.SpeedUpBadge(),
        MainAtlas.RibbonBronze => RibbonPainter.Paint(Rgb.Of(0x795336)),
        MainAtlas.RibbonSilver => RibbonPainter.Paint(Rgb.Of(0x849BB7)),
        MainAtlas.RibbonGold => RibbonPainter.Paint(Rgb.Of(0xF3A550)),
        _ when name.StartsWith(MainAtlas.ButtonPrefix, StringComparison.Ordinal)
            && Enum.TryParse<Glyph>(name[MainAtlas.ButtonPrefix.Length..], out var glyph) && Enum.IsDefined(glyph) => RoundButtonPainter.Paint(glyph),
        _ when Number(name, HeroIconPrefix, 3) is { } hero => SpiritPainter.Paint("Hero" + hero, EyeLook.Open),
        _ when Number(name, FramePrefix, 2) is { } frame => FramePainter.Paint(int.Parse(frame, CultureInfo.InvariantCulture)),
        _ => CurrencyIconPainter.Paint(name),
    };

    /// <summary>The digits after the prefix when there are exactly that many and nothing else.</summary>
    private static string? Number(string name, string prefix, int digits) =>
        name.Length == prefix.Length + digits && name.StartsWith(prefix, StringComparison.Ordinal) && name[prefix.Length..].All(char.IsAsciiDigit)
            ? name[prefix.Length..]
            : null;

    private static SkinImage Empty() => new SkinCanvas(1, 1).ToImage(ArtLayout.Stretch);
}
