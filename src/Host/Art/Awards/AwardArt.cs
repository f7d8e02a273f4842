using System.Globalization;
using Host.Art.Actors;
using Host.Art.Skins;

namespace Host.Art.Awards;

/// <summary>
/// The designed stand-ins of the collection windows, chosen by the name's pattern (see <see cref="ArtName"/>):
/// <list type="bullet">
/// <item>"Icon_MailPt", "Icon_MailDiamond", "Icon_MailMp", "Icon_MailCrumbs", "Icon_MailFrame", "Icon_MailTheme": the
/// award and currency icons; "Icon_Lock": a padlock; "Icon_Hero001": the spirit "Hero001" as its book picture.</item>
/// <item>"Star_1" to "Star_3": a title's rate as one to three stars.</item>
/// <item>"Trophy01_Lock", "…_Bronze", "…_Silver", "…_Gold": a trophy at each level.</item>
/// <item>"Vorrel01_A" and "Vorrel01_B": the full-screen scenes of a relic's two photo stories.</item>
/// </list>
/// Any other name gets null.
/// </summary>
public static class AwardArt
{
    private static readonly Dictionary<string, AwardSymbol> Icons = new(StringComparer.Ordinal)
    {
        ["MailPt"] = AwardSymbol.Coin, ["MailDiamond"] = AwardSymbol.Diamond, ["MailMp"] = AwardSymbol.Mp,
        ["MailCrumbs"] = AwardSymbol.Crumbs, ["MailFrame"] = AwardSymbol.Frame, ["MailTheme"] = AwardSymbol.Theme,
    };

    public static SkinImage? Paint(string path)
    {
        var name = ArtName.Of(path);
        return name.Family switch
        {
            "Icon" when name.Number.Length == 0 && Icons.TryGetValue(name.Variant, out var symbol) => AwardIconPainter.Paint(symbol),
            "Icon" when name.Number.Length == 0 && name.Variant == "Lock" => LockPainter.Paint(),
            "Icon" when name.Number.Length == 0 && ArtName.Of(name.Variant) is { Family: "Hero", Number.Length: 3, Variant.Length: 0 } hero
                => SpiritPainter.Paint(hero.Figure, EyeLook.Open),
            "Star" when name.Number.Length == 0 && name.Variant is "1" or "2" or "3" => StarsPainter.Paint(name.Variant[0] - '0'),
            "Trophy" when name.Number.Length == 2 && name.Variant is "Lock" or "Bronze" or "Silver" or "Gold" => TrophyPainter.Paint(name.Variant),
            "Vorrel" when name.Number.Length == 2 && name.Variant is "A" or "B"
                => StoryScenePainter.Paint(int.Parse(name.Number, CultureInfo.InvariantCulture), name.Variant == "B"),
            _ => null,
        };
    }
}
