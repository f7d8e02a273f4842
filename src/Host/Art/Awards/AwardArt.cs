using System.Globalization;
using Host.Art.Skins;

namespace Host.Art.Awards;

/// <summary>
/// The designed stand-ins of the collection windows, chosen by the name's pattern (see <see cref="ArtName"/>):
/// <list type="bullet">
/// <item>"Star_1" to "Star_3": a title's rate as one to three stars.</item>
/// <item>"Vorrel01_A" and "Vorrel01_B": the full-screen scenes of a relic's two photo stories.</item>
/// </list>
/// Their trophies and frames are the profile's (<see cref="Profile.ProfileArt"/>), their currency icons, padlock and
/// spirit pictures the shared icons (<see cref="IconArt"/>). Any other name gets null.
/// </summary>
public static class AwardArt
{
    public static SkinImage? Paint(string path)
    {
        var name = ArtName.Of(path);
        return name.Family switch
        {
            "Star" when name.Number.Length == 0 && name.Variant is "1" or "2" or "3" => StarsPainter.Paint(name.Variant[0] - '0'),
            "Vorrel" when name.Number.Length == 2 && name.Variant is "A" or "B"
                => StoryScenePainter.Paint(int.Parse(name.Number, CultureInfo.InvariantCulture), name.Variant == "B"),
            _ => null,
        };
    }
}
