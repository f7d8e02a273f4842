/*
 * Paints a pumpkin back to front onto the given canvas, scaling its parts by the radius.
 */
using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Diorama;

/// <summary>A small three-lobed pumpkin with a stem, as the patch's props pile them.</summary>
public static class SmallPumpkin
{
    public static void Paint(SkinCanvas canvas, DioramaPalette palette, Vector2 centre, float radius)
    {
        var line = MathF.Max(1f, radius * 0.09f);
        var (stemFoot, stemTop) = (centre - new Vector2(0f, radius * 0.7f), centre + new Vector2(radius * 0.2f, -radius * 1.15f));
        // Goes first so that the middle lobe, reaching 0.78 radius up, covers the stem's foot at
        // 0.7.
        Ink.Outlined(canvas, p => SkinField.Segment(p, stemFoot, stemTop, radius * 0.14f), palette.Wood, line);
        // The middle lobe comes last, to overlap the dimmer side ones.
        foreach (var (x, light) in new[] { (-0.45f, 0.88f), (0.45f, 0.88f), (0f, 1f) })
        {
            var lobe = centre + new Vector2(x * radius, 0f);
            // Shading takes the whole pumpkin's centre and radius, not the lobe's, so the lobes
            // share one light.
            Ink.Outlined(canvas, p => SkinField.Ellipse(p, lobe, new Vector2(radius * 0.62f, radius * 0.78f)), palette.Shade,
                Light.Round(palette.Main * light, centre, radius), line);
        }
    }
}
