using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Hub;

/// <summary>
/// The hub's round icon buttons: a pastel key with a darker lip and rim, a shine along its top, and its glyph in cream
/// outlined in ink. The own page's buttons are gold, the side menu's each in a colour of its own.
/// </summary>
public static class RoundButtonPainter
{
    private const int Size = 96;
    private const float Lip = 5f;
    private const float Rim = 2.5f;

    private static readonly Vector3 Cream = Rgb.Of(0xFFF6E6);

    public static SkinImage Paint(Glyph glyph)
    {
        var face = FaceOf(glyph);
        var canvas = new SkinCanvas(Size, Size);
        var centre = new Vector2(Size / 2f);
        var radius = Size / 2f - 1f;
        var faceCentre = centre - new Vector2(0f, Lip / 2f);
        var faceRadius = radius - Rim - Lip / 2f;
        canvas.Fill(p => SkinField.Circle(p, centre, radius), Ink.OutlineOf(face));
        canvas.Fill(p => SkinField.Circle(p, centre, radius - Rim), face * 0.8f);
        canvas.Fill(p => SkinField.Circle(p, faceCentre, faceRadius), Light.Round(face, faceCentre, faceRadius));
        canvas.Fill(p => MathF.Max(MathF.Abs(SkinField.Circle(p, faceCentre, faceRadius - 3f)) - 1.3f, p.Y - faceCentre.Y + 12f),
            Vector3.One, 0.4f);
        var glyphShape = GlyphShapes.Of(glyph, faceCentre);
        var fill = glyph == Glyph.Bug ? Rgb.Of(0xDB3939) : Cream;
        Ink.Outlined(canvas, glyphShape, fill, 2.2f);
        if (glyph == Glyph.Bug) canvas.Fill(GlyphShapes.BugMarks(faceCentre), Ink.Colour);
        return canvas.ToImage(ArtLayout.Fit);
    }

    private static Vector3 FaceOf(Glyph glyph) => glyph switch
    {
        Glyph.Partner or Glyph.Upgrade or Glyph.Scene or Glyph.Dlc => Rgb.Of(0xF3B54A),
        Glyph.Friend => Rgb.Of(0xF29AA8),
        Glyph.Mission => Rgb.Of(0xE8B84E),
        Glyph.Book => Rgb.Of(0x8CC7A1),
        Glyph.Note => Rgb.Of(0xC9A27A),
        Glyph.Notice => Rgb.Of(0x86BFF0),
        Glyph.Shop => Rgb.Of(0xB3A2F0),
        Glyph.Option => Rgb.Of(0x9DADC2),
        Glyph.Bug => Rgb.Of(0xC6D1DF),
        _ => Rgb.Of(0x86BFF0),
    };
}
