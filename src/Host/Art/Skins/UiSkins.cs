using System.Numerics;
using Script.Templates;

namespace Host.Art.Skins;

/// <summary>
/// The finished art of the interface atlas: rounded panels, cells, buttons and bars that are nine-sliced, and the
/// close button, touch ring and logo drawn whole. White skins are tinted by the game; buttons carry their own colours.
/// </summary>
public static class UiSkins
{
    private static readonly RoundedSkin Panel = new(24, Vector3.One);
    private static readonly RoundedSkin Cell = new(16, Vector3.One);

    private static readonly RoundedSkin YellowButton = new(20, Rgb.Of(0xF6C945))
    {
        Lip = 6, LipColour = Rgb.Of(0xD9A32B), Rim = 2f, RimColour = Rgb.Of(0xA87A22), Shine = 0.55f,
    };

    private static readonly RoundedSkin GreyButton = new(20, Rgb.Of(0xC6D1DF))
    {
        Lip = 6, LipColour = Rgb.Of(0x9DADC2), Rim = 2f, RimColour = Rgb.Of(0x74849C), Shine = 0.55f,
    };

    // Bars are 16 high, so a radius of 8 rounds their ends fully; the track looks sunk in, the fill raised.
    private static readonly RoundedSkin Track = new(8, new Vector3(0.78f)) { FaceBottom = Vector3.One };
    private static readonly RoundedSkin Fill = new(8, Vector3.One) { FaceBottom = new Vector3(0.8f) };

    /// <summary>The skin of a sprite, or null for a name that is not one of the interface's skins.</summary>
    public static SkinImage? Paint(string atlas, string name)
    {
        if (atlas != UiAtlas.UiName) return null;
        return name switch
        {
            UiAtlas.Panel => Panel.Paint(),
            UiAtlas.Cell => Cell.Paint(),
            UiAtlas.ButtonYellow => YellowButton.Paint(),
            UiAtlas.ButtonGrey => GreyButton.Paint(),
            UiAtlas.ButtonClose => CloseButtonPainter.Paint(),
            UiAtlas.ProgressTrack => Track.Paint(),
            UiAtlas.ProgressFill => Fill.Paint(),
            UiAtlas.TouchRing => TouchRingPainter.Paint(),
            UiAtlas.Logo => LogoPainter.Paint(),
            _ => null,
        };
    }
}
