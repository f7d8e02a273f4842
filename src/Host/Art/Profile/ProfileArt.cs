using Host.Art.Skins;
using Script.Tools;

namespace Host.Art.Profile;

/// <summary>
/// The designed stand-ins of the profile and partner windows, by sprite name whatever the atlas, so that the hub and
/// the collection windows show the same pictures:
/// <list type="bullet">
/// <item>"Frame01" and on: rings around the head icon, its middle left clear; "None" nothing, the sprite of an empty slot.</item>
/// <item>"Trophy01_Lock" a grey cup with a padlock; "_Bronze", "_Silver", "_Gold" in the colours of the title rates.</item>
/// <item>"Theme01" icons, and any sprite of a theme atlas ("Atlas/Reference/Theme01", or the reference atlas
/// itself for the default theme): the theme's own colours, every theme unlike the others.</item>
/// <item>"Icon_Check", "Icon_InUse", "Icon_UseBox", "Icon_MaxLevel": the marks of the pickers and rows.</item>
/// </list>
/// Any other name gets null.
/// </summary>
public static class ProfileArt
{
    public static SkinImage? Paint(string atlas, string name)
    {
        if (atlas == Constant.THEME_ATLAS) return ThemePainter.Banner(0);
        if (atlas.StartsWith(Constant.DIR_THEME, StringComparison.Ordinal)) return Theme(ArtName.Of(atlas), banner: true);
        var art = ArtName.Of(name);
        return art.Family switch
        {
            "Frame" or FramePainter.None => FramePainter.Paint(name),
            "Trophy" when art.Number.Length > 0 => TrophyPainter.Paint(art.Variant),
            "Theme" => Theme(art, banner: false),
            _ => MarkPainter.Paint(name),
        };
    }

    private static SkinImage? Theme(ArtName name, bool banner)
    {
        if (name.Family != "Theme" || name.Number.Length == 0) return null;
        var number = int.Parse(name.Number, System.Globalization.CultureInfo.InvariantCulture);
        return banner ? ThemePainter.Banner(number) : ThemePainter.Icon(number);
    }
}
