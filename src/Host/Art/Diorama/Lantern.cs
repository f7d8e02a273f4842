using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Diorama;

/// <summary>The festival's lantern, hung on its wall, held up as its container and carried as its props.</summary>
public static class Lantern
{
    /// <summary>A round red lantern with ribs, gold caps and a tassel, in its own glow.</summary>
    public static void Paint(SkinCanvas canvas, DioramaPalette palette, Vector2 centre, float radius)
    {
        var line = MathF.Max(0.6f, radius * 0.035f);
        Light.Glow(canvas, palette.Glow, centre, radius * 2.2f, 0.35f);
        var tassel = centre + new Vector2(0f, radius + 2f);
        canvas.Fill(p => SkinField.Segment(p, tassel, tassel + new Vector2(0f, radius * 0.9f), radius * 0.14f), palette.Accent);
        var body = new Vector2(radius * 1.15f, radius);
        Ink.Outlined(canvas, p => SkinField.Ellipse(p, centre, body), palette.Main, Light.Round(palette.Main, centre, radius), 2f * line);
        foreach (var width in new[] { 0.04f, 0.45f, 0.8f })
            canvas.Fill(p => MathF.Max(MathF.Abs(SkinField.Ellipse(p, centre, body * new Vector2(width, 1f))) - line, SkinField.Ellipse(p, centre, body)), palette.Shade);
        foreach (var side in new[] { -1f, 1f })
            Ink.Outlined(canvas, p => SkinField.RoundedRect(p, centre + new Vector2(0f, side * radius), new Vector2(radius * 0.55f, radius * 0.16f), radius * 0.06f),
                palette.Accent, line * 1.5f);
    }
}
