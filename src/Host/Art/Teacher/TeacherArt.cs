using Host.Art.Actors;
using Host.Art.Skins;
using Script.Ui.Teacher;

namespace Host.Art.Teacher;

/// <summary>
/// The designed stand-ins of the tutorials, chosen by sprite name whatever the atlas:
/// <list type="bullet">
/// <item>"Teacher_Guide": the small pumpkin who guides the first play and the first crumb.</item>
/// <item>"Teacher_Partner": partner 1's pet, who introduces itself in the partner's tutorial, as the relic shows it.</item>
/// <item>"Teacher_Tap": the mark that a tap goes on.</item>
/// </list>
/// Any other name gets null.
/// </summary>
public static class TeacherArt
{
    private const string PartnerFigure = "Pet01";

    public static SkinImage? Paint(string name) => name switch
    {
        TeacherTemplates.GuideSprite => GuidePainter.Paint(EyeLook.Open),
        TeacherTemplates.PartnerSprite => PetPainter.Paint(PetLooks.Of(PartnerFigure), EyeLook.Open),
        TeacherTemplates.TapSprite => TapMarkPainter.Paint(),
        _ => null,
    };
}
