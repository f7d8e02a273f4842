/*
 * Paints a ground picture in canvas pixels, with y growing downwards towards the viewer and no
 * Placement in between. Paint first covers the canvas with a gradient of the ground colour, then
 * lets one painter, chosen by the palette's setting, lay its pattern on top. Shapes are distance
 * functions, negative inside, and repeated patterns come either from a loop or from folding x into
 * one tile with a remainder. Later fills cover earlier ones, so the rug and the carpet follow the
 * floor they lie on.
 */
using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Diorama;

/// <summary>
/// The ground of a relic's diorama, stretched over the lower part of the scene below its back wall: furrowed soil
/// under a grassy edge for a pumpkin patch, a plank floor with a rug for a kitchen, stone paving with a red carpet for
/// a festival.
/// </summary>
public static class GroundPainter
{
    public const int Width = 180;
    public const int Height = 140;

    public static SkinImage Paint(DioramaPalette palette)
    {
        var canvas = new SkinCanvas(Width, Height);
        // The rectangle reaches one pixel past each edge, so the canvas border is not softened by
        // the shape's own edge. The colour rises from 85% brightness at the top to full at the
        // bottom.
        canvas.Fill(p => SkinField.RoundedRect(p, new Vector2(Width, Height) / 2f, new Vector2(Width, Height) / 2f + new Vector2(1f), 0f),
            p => new Vector4(Vector3.Lerp(palette.Ground * 0.85f, palette.Ground, p.Y / Height), 1f));
        switch (palette.Setting)
        {
            case RelicSetting.Kitchen: PaintFloor(canvas, palette); break;
            case RelicSetting.Festival: PaintPaving(canvas, palette); break;
            default: PaintSoil(canvas, palette); break;
        }
        return canvas.ToImage(ArtLayout.Stretch);
    }

    private static void PaintSoil(SkinCanvas canvas, DioramaPalette palette)
    {
        // Furrows bow gently towards the viewer, wider as they come nearer.
        for (var i = 0; i < 4; i++)
        {
            // Centres are at y = 26, 56, 86 and 116, with half-widths from 4 to 8.8. The squared
            // term adds 0 in the middle and 6 at either side, so the first furrow runs from 32 at
            // the edges up to 26.
            var y = 26f + i * 30f;
            var half = 4f + i * 1.6f;
            canvas.Fill(p => MathF.Abs(p.Y - y - 6f * MathF.Pow((p.X - Width / 2f) / (Width / 2f), 2f)) - half, palette.GroundDetail);
        }
        foreach (var (x, y, r) in new[] { (24f, 44f, 2.2f), (70f, 100f, 1.8f), (130f, 60f, 2.5f), (160f, 118f, 2f), (104f, 132f, 1.6f) })
            canvas.Fill(p => SkinField.Ellipse(p, new Vector2(x, y), new Vector2(r * 1.4f, r)), palette.Ground * 1.25f);
        var grass = palette.Accent * 0.72f;
        canvas.Fill(p =>
        {
            // The two sines swing by at most 4 together, so the grass edge stays between y = 2 and
            // 10. The tufts below are rooted at about 9 in the same colour and merge with it.
            var wave = 6f + 2.5f * MathF.Sin(p.X * 0.35f) + 1.5f * MathF.Sin(p.X * 0.9f + 1f);
            return p.Y - wave;
        }, grass);
        for (var x = 8f; x < Width; x += 19f)
        {
            var root = new Vector2(x, 9f);
            canvas.Fill(p => MathF.Min(SkinField.Leaf(p, root + new Vector2(-2f, -1f), 10f, 3.5f, -0.4f),
                SkinField.Leaf(p, root + new Vector2(2f, -2f), 12f, 3.5f, 0.3f)), grass);
        }
    }

    private static void PaintFloor(SkinCanvas canvas, DioramaPalette palette)
    {
        const float plank = 18f;
        for (var row = 0; row * plank < Height; row++)
        {
            // The plank's lower edge. Eight rows are needed to fill 140 pixels, and the last edge,
            // at 144, falls off the canvas.
            var y = (row + 1) * plank;
            canvas.Fill(p => MathF.Abs(p.Y - y) - 0.7f, palette.Ground * 0.72f);
            // Even rows have seams at x = 0, 60, 120 and 180, odd rows at 30, 90 and 150. The
            // double remainder keeps the folded x from going negative, and the second Max term
            // holds a seam within its own plank.
            var offset = row % 2 == 0 ? 0f : 30f;
            // Seams across the planks, every 60 pixels, staggered from row to row.
            canvas.Fill(p => MathF.Max(29.3f - MathF.Abs(((p.X + offset) % 60f + 60f) % 60f - 30f), MathF.Abs(p.Y - y + plank / 2f) - plank / 2f),
                palette.Ground * 0.72f);
            canvas.Fill(p => MathF.Abs(p.Y - y + plank * 0.7f) - 1.5f, palette.GroundDetail, 0.6f);
        }
        var rug = new Vector2(Width / 2f, 76f);
        Ink.Outlined(canvas, p => SkinField.Ellipse(p, rug, new Vector2(70f, 40f)), palette.Accent, 1.5f);
        canvas.Fill(p => SkinField.Ellipse(p, rug, new Vector2(62f, 33f)), Vector3.Lerp(palette.Accent, palette.Glow, 0.45f));
        canvas.Fill(p => SkinField.Ellipse(p, rug, new Vector2(52f, 25f)), palette.Accent * 0.9f);
    }

    private static void PaintPaving(SkinCanvas canvas, DioramaPalette palette)
    {
        const float stone = 22f;
        for (var row = 0; row * 16f < Height; row++)
        {
            var y = 8f + row * 16f;
            var shift = row % 2 == 0 ? 0f : stone / 2f;
            canvas.Fill(p =>
            {
                // Folds x into one stone's width, so a single rectangle repeats along the row: x =
                // 25 becomes 3 in an even row and 14 in an odd one. The rectangle is 2.4 smaller
                // than its 22 by 16 cell, which leaves the joints.
                var x = ((p.X + shift) % stone + stone) % stone;
                return SkinField.RoundedRect(new Vector2(x, p.Y), new Vector2(stone / 2f, y), new Vector2(stone / 2f - 1.2f, 6.8f), 2.5f);
            }, p => new Vector4(Vector3.Lerp(palette.GroundDetail, palette.Ground, 0.3f * (row % 3)), 1f));
        }
        var carpet = Width / 2f;
        // Half the carpet's width: 26 at the top and 42.8 at the bottom. Shifting this one
        // function gives the border 3 pixels outside and the stripe 6 inside, so they follow the
        // same slant.
        Func<Vector2, float> runner = p => MathF.Abs(p.X - carpet) - (26f + p.Y * 0.12f);
        canvas.Fill(p => runner(p) - 3f, palette.Accent);
        canvas.Fill(runner, p => new Vector4(Vector3.Lerp(palette.Main * 0.85f, palette.Main, p.Y / Height), 1f));
        canvas.Fill(p => MathF.Abs(runner(p) + 6f) - 1f, palette.Accent, 0.8f);
    }
}
