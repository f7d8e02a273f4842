using Host.Art.Skins;
using Script.Templates;
using Script.Tools;

namespace Host.Art.Profile;

/// <summary>
/// The designed stand-ins of the profile and partner windows:
/// <list type="bullet">
/// <item>"Frame01" to "Frame08" of the frame atlas: rings around the head icon, its middle left clear; "None" nothing.</item>
/// <item>"Icon_Hero001": the face of spirit "Hero001"; "Icon_Partner01": the pet of partner 1.</item>
/// <item>"Trophy01_Lock" a grey cup; "_Bronze", "_Silver", "_Gold" in the colours of the title rates.</item>
/// <item>"Theme01" icons, and any sprite of a theme atlas ("Atlas/Reference/Theme01", or the reference atlas
/// itself for the default theme): the theme's own colours, every theme unlike the others.</item>
/// <item>"Icon_Check", "Icon_InUse", "Icon_UseBox", "Icon_Lock", "Icon_MaxLevel": the marks of the pickers and rows.</item>
/// </list>
/// Any other name gets null.
/// </summary>
public static class ProfileArt
{
    private const string HeroIcon = "Icon_Hero";
    private const string PartnerIcon = "Icon_Partner";

    public static SkinImage? Paint(string atlas, string name)
    {
        if (atlas == Constant.FRAME_ATLAS) return FramePainter.Paint(name);
        if (atlas == Constant.THEME_ATLAS) return ThemePainter.Banner(0);
        if (atlas.StartsWith(Constant.DIR_THEME, StringComparison.Ordinal)) return Theme(ArtName.Of(atlas), banner: true);
        if (atlas != IconAtlas.IconName) return null;
        if (name.StartsWith(HeroIcon, StringComparison.Ordinal)) return RelicArt.Paint("Hero" + name[HeroIcon.Length..]);
        if (name.StartsWith(PartnerIcon, StringComparison.Ordinal)) return RelicArt.Paint("Pet" + name[PartnerIcon.Length..]);
        var art = ArtName.Of(name);
        return art.Family switch
        {
            "Trophy" => TrophyPainter.Paint(art.Variant),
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
