using Microsoft.Xna.Framework;
using Vector2 = System.Numerics.Vector2;
using Vector3 = Microsoft.Xna.Framework.Vector3;

namespace Host.Art;

/// <summary>
/// Paints the stand-in image of a name: a soft shape in a pastel fill, lit from the upper left, with a thin darker
/// outline and the name's initials. Shape and fill come from the name's stable hash, so a name always looks the same.
/// </summary>
public sealed class ArtPainter(LetterStamp letters)
{
    private const float Margin = 0.42f;
    private const float OutlineWidth = 0.035f;

    /// <summary>Premultiplied pixels of a size-by-size image, row by row from the top.</summary>
    public Color[] Paint(string name, string initials, int size)
    {
        var hash = StableHash.Of(name);
        var shape = (ArtShape)(hash % (uint)Enum.GetValues<ArtShape>().Length);
        var fill = ArtPalette.Fills[(hash >> 8) % (uint)ArtPalette.Fills.Length];
        var outline = Vector3.Lerp(fill * 0.55f, ArtPalette.Ink, 0.35f);
        var radius = size * Margin;
        var centre = size / 2f;
        var letterCentre = ShapeField.LetterCentre(shape);
        var fontSize = size * (initials.Length > 1 ? 0.36f : 0.46f);
        var ink = letters.Render(initials, fontSize, size, centre + letterCentre.X * radius, centre - letterCentre.Y * radius);
        var outlinePixels = size * OutlineWidth;
        var pixels = new Color[size * size];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var p = new Vector2((x + 0.5f - centre) / radius, (centre - y - 0.5f) / radius);
                var distance = ShapeField.Distance(shape, p) * radius;
                var coverage = Math.Clamp(0.5f - distance, 0f, 1f);
                if (coverage <= 0f) continue;
                var inner = Math.Clamp(0.5f - (distance + outlinePixels), 0f, 1f);
                var colour = Vector3.Lerp(outline, Lit(fill, p), inner);
                colour = Vector3.Lerp(colour, ArtPalette.Ink, ink[y * size + x] * 0.88f * inner);
                pixels[y * size + x] = new Color(colour * coverage) { A = (byte)MathF.Round(coverage * 255f) };
            }
        }
        return pixels;
    }

    /// <summary>The fill, lighter towards the top and with a soft glow at the upper left.</summary>
    private static Vector3 Lit(Vector3 fill, Vector2 p)
    {
        var height = Math.Clamp((p.Y + 1f) / 2f, 0f, 1f);
        var shaded = Vector3.Lerp(fill * 0.86f, Vector3.Lerp(fill, Vector3.One, 0.2f), height);
        var glow = 1f - Math.Clamp((p - new Vector2(-0.35f, 0.42f)).Length() / 0.5f, 0f, 1f);
        return Vector3.Lerp(shaded, Vector3.One, 0.22f * glow * glow);
    }
}
