/*
 * Paints the backdrop of a diorama, choosing one of three scenes by the palette's setting. Paint
 * makes the canvas and passes it to a private method, which first fills the whole area and then
 * adds layers from far to near. Shapes are functions of the canvas position that are negative
 * inside, with Y growing downward. Positions are fixed numbers for a canvas of 180 by 160, so a
 * change of Width or Height means checking them again.
 */
using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Diorama;

/// <summary>
/// The back wall of a relic's diorama, stretched over the upper part of the scene: a dusky or moonlit sky over hills
/// and a fence for a pumpkin patch, blue tiles with a shelf, a window and panelling for a kitchen, a red hall with a
/// string of lanterns for a festival.
/// </summary>
public static class BackWallPainter
{
    public const int Width = 180;
    public const int Height = 160;

    private static readonly Vector3 Moon = Rgb.Of(0xF8EDC8);
    private static readonly Vector3 Star = Rgb.Of(0xFFF6E6);

    /// <summary>
    /// Canvas positions and radii. They all lie at y 56 or higher up, well clear of the hills,
    /// whose crests start at 114.
    /// </summary>
    private static readonly (float X, float Y, float Radius)[] Stars =
    [
        (18f, 16f, 1.3f), (46f, 34f, 1f), (70f, 12f, 1.5f), (104f, 28f, 1f), (128f, 10f, 1.2f), (160f, 42f, 1.4f), (30f, 56f, 0.9f),
        (92f, 52f, 1.1f),
    ];
    private static readonly Vector3 Night = ArtPalette.Night.ToVector3().ToNumerics();

    public static SkinImage Paint(DioramaPalette palette)
    {
        var canvas = new SkinCanvas(Width, Height);
        // A setting other than Kitchen or Festival gets the pumpkin patch.
        switch (palette.Setting)
        {
            case RelicSetting.Kitchen: PaintKitchen(canvas, palette); break;
            case RelicSetting.Festival: PaintFestival(canvas, palette); break;
            default: PaintPatch(canvas, palette); break;
        }
        return canvas.ToImage(ArtLayout.Stretch);
    }

    /// <summary>
    /// Covers the canvas and one unit beyond it on each side, so the shape's edge falls outside the
    /// picture.
    /// </summary>
    private static float Whole(Vector2 p) => SkinField.RoundedRect(p, new Vector2(Width, Height) / 2f,
        new Vector2(Width, Height) / 2f + new Vector2(1f), 0f);

    private static void PaintPatch(SkinCanvas canvas, DioramaPalette palette)
    {
        var horizon = palette.Moonlit ? Vector3.Lerp(palette.Wall, Moon, 0.14f) : Vector3.Lerp(palette.Wall, palette.Glow, 0.5f);
        // The power of 1.6 keeps the upper sky near the wall colour for longer: halfway down, the
        // mix is about 0.33 and not 0.5.
        canvas.Fill(Whole, p => new Vector4(Vector3.Lerp(palette.Wall, horizon, MathF.Pow(p.Y / Height, 1.6f)), 1f));
        foreach (var (x, y, r) in Stars)
            canvas.Fill(p => SkinField.Circle(p, new Vector2(x, y), r), Star, palette.Moonlit ? 0.9f : 0.55f);
        if (palette.Moonlit)
        {
            var moon = new Vector2(138f, 40f);
            // The halo's opacity is 0.25 at the moon's edge (14 from the centre), about 0.06 at 22
            // and zero at 30. It ends exactly at the circle's radius, so no rim shows.
            canvas.Fill(p => SkinField.Circle(p, moon, 30f),
                p => new Vector4(Moon, 0.25f * MathF.Pow(1f - Math.Clamp(((p - moon).Length() - 14f) / 16f, 0f, 1f), 2f)));
            canvas.Fill(p => SkinField.Circle(p, moon, 14f), Moon);
            canvas.Fill(p => SkinField.Circle(p, moon + new Vector2(4f, -3f), 3f), Moon * 0.9f);
            canvas.Fill(p => SkinField.Circle(p, moon + new Vector2(-5f, 4f), 2.2f), Moon * 0.9f);
        }
        var far = Vector3.Lerp(palette.WallDetail, horizon, 0.3f);
        // The circles are centred below the canvas, so only their tops show as hills. These crest
        // at 114 and 116; the nearer pair, at 130 and 140, is painted next and overlaps them.
        canvas.Fill(p => MathF.Min(SkinField.Circle(p, new Vector2(30f, 210f), 96f), SkinField.Circle(p, new Vector2(140f, 220f), 104f)), far);
        canvas.Fill(p => MathF.Min(SkinField.Circle(p, new Vector2(90f, 250f), 120f), SkinField.Circle(p, new Vector2(-10f, 200f), 60f)), palette.WallDetail);
        PaintFence(canvas, palette.Wood);
    }

    private static void PaintFence(SkinCanvas canvas, Vector3 wood)
    {
        // Rails are 4 longer than the canvas at each end, so their outlined ends stay out of
        // sight. They are painted before the posts, which stand in front.
        foreach (var y in new[] { 136f, 147f })
            Ink.Outlined(canvas, p => SkinField.RoundedRect(p, new Vector2(Width / 2f, y), new Vector2(Width / 2f + 4f, 2.5f), 1.5f), wood, 1.2f);
        // Eight posts, from x = 10 to 164. Each runs from its point at 124 down to 164, past the
        // bottom edge, and the light uses the same two heights.
        for (var x = 10f; x < Width; x += 22f)
        {
            var post = new Vector2(x, 146f);
            Ink.Outlined(canvas, p => MathF.Min(SkinField.RoundedRect(p, post, new Vector2(3.5f, 18f), 1.5f),
                SkinField.Triangle(p, post + new Vector2(-3.5f, -17f), post + new Vector2(3.5f, -17f), post + new Vector2(0f, -22f))), wood, Light.Flat(wood, 124f, 164f), 1.2f);
        }
    }

    private static void PaintKitchen(SkinCanvas canvas, DioramaPalette palette)
    {
        canvas.Fill(Whole, palette.Wall);
        const float tile = 15f;
        canvas.Fill(p =>
        {
            var x = MathF.Abs(p.X % tile - tile / 2f);
            var y = MathF.Abs(p.Y % tile - tile / 2f);
            return tile / 2f - 0.6f - MathF.Max(x, y);
        }, palette.WallDetail);
        var window = new Vector2(128f, 52f);
        var pane = new Vector2(24f, 22f);
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, window, pane + new Vector2(4f), 4f), palette.Wood, 1.5f);
        canvas.Fill(p => SkinField.RoundedRect(p, window, pane, 2f), p => new Vector4(Vector3.Lerp(Night, palette.Wall, p.Y / 140f), 1f));
        canvas.Fill(p => SkinField.Circle(p, window + new Vector2(9f, -9f), 6f), Moon);
        // A smaller circle in the night colour, shifted up and right, covers part of the moon and
        // leaves a crescent.
        canvas.Fill(p => SkinField.Circle(p, window + new Vector2(12f, -11f), 5f), Night);
        canvas.Fill(p => MathF.Min(SkinField.RoundedRect(p, window, new Vector2(1.5f, pane.Y), 0f),
            SkinField.RoundedRect(p, window, new Vector2(pane.X, 1.5f), 0f)), palette.Wood);
        foreach (var side in new[] { -1f, 1f })
        {
            // Each curtain starts at an upper outer corner of the window, and side mirrors it so
            // that its top edge runs 16 inward. It is painted after the frame and hangs in front.
            var top = window + new Vector2(side * (pane.X + 2f), -pane.Y - 6f);
            Ink.Outlined(canvas, p => SkinField.Triangle(p, top, top + new Vector2(-side * 16f, 0f), top + new Vector2(0f, 2f * pane.Y + 8f)) - 1f, palette.Accent, 1.2f);
        }
        var shelf = new Vector2(50f, 48f);
        foreach (var (x, height, colour) in new[] { (-22f, 16f, palette.Main), (-4f, 22f, palette.Accent), (14f, 13f, palette.Glow), (30f, 18f, palette.Main) })
        {
            // The jar's centre is set so that its foot meets the shelf's top edge whatever its
            // height: for 16 it is at y 37.5, and the foot at 45.5. The shelf is painted
            // afterwards, over the lower outlines.
            var jar = shelf + new Vector2(x, -height / 2f - 2.5f);
            Ink.Outlined(canvas, p => SkinField.RoundedRect(p, jar, new Vector2(6.5f, height / 2f), 3f), colour,
                Light.Flat(colour, jar.Y - height / 2f, jar.Y + height / 2f), 1.2f);
            Ink.Outlined(canvas, p => SkinField.RoundedRect(p, jar - new Vector2(0f, height / 2f + 1.5f), new Vector2(4.5f, 2f), 1f), palette.Wood, 1f);
        }
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, shelf, new Vector2(40f, 2.5f), 1f), palette.Wood, 1.2f);
        foreach (var side in new[] { -1f, 1f })
        {
            var bracket = shelf + new Vector2(side * 30f, 2f);
            Ink.Outlined(canvas, p => SkinField.Triangle(p, bracket - new Vector2(3f, 0f), bracket + new Vector2(3f, 0f), bracket + new Vector2(0f, 8f)), palette.Wood, 1f);
        }
        var panel = Vector3.Lerp(palette.Wood, palette.Wall, 0.2f);
        // Fills everything below y 118, covering the tiles there. The moulding painted next
        // straddles that line and hides the join.
        canvas.Fill(p => 118f - p.Y, Light.Flat(panel, 118f, Height));
        canvas.Fill(p => MathF.Abs(p.Y - 119f) - 2.5f, Vector3.Lerp(panel, Vector3.One, 0.2f));
        // Six panels, centred from x = 18 to 168, each 20 wide with gaps of 10.
        for (var x = 6f; x < Width; x += 30f)
            Ink.Outlined(canvas, p => SkinField.RoundedRect(p, new Vector2(x + 12f, 140f), new Vector2(10f, 13f), 2f), panel * 0.92f, 1f);
    }

    private static void PaintFestival(SkinCanvas canvas, DioramaPalette palette)
    {
        canvas.Fill(Whole, p => new Vector4(Vector3.Lerp(palette.Wall, palette.WallDetail, p.Y / Height), 1f));
        foreach (var x in new[] { 16f, Width - 16f })
        {
            // The pillar spans y 10 to 170: its top ends under the eaves painted later, and its
            // foot runs off the canvas.
            var pillar = new Vector2(x, Height / 2f + 10f);
            Ink.Outlined(canvas, p => SkinField.RoundedRect(p, pillar, new Vector2(8f, Height / 2f), 0f), palette.Main * 0.8f, 1.2f);
            Ink.Outlined(canvas, p => SkinField.RoundedRect(p, pillar + new Vector2(0f, 10f - Height / 2f), new Vector2(11f, 3f), 1f), palette.Accent, 1.2f);
        }
        // Eaves: a dark band of roof tiles with a gold trim along its lower edge.
        canvas.Fill(p => p.Y - 16f, palette.Wood);
        canvas.Fill(p => MathF.Abs(p.Y - 17f) - 2f, palette.Accent);
        // The end at x = Width is included, so the row is cut off evenly at both edges of the
        // canvas, with half a tile at each.
        for (var x = 0f; x <= Width; x += 12f)
        {
            var tileEnd = new Vector2(x, 12f);
            canvas.Fill(p => SkinField.Circle(p, tileEnd, 4f), palette.Wood * 1.3f);
        }
        // A string of lanterns sags between the pillars.
        Func<float, float> sag = x => 34f + 16f * MathF.Sin(MathF.PI * Math.Clamp((x - 16f) / (Width - 32f), 0f, 1f));
        canvas.Fill(p => MathF.Abs(p.Y - sag(p.X)) - 0.8f, palette.Wood * 1.4f);
        for (var i = 0; i < 5; i++)
        {
            // Lanterns sit at 36, 63, 90, 117 and 144, even about the middle, and take their
            // height from sag so that they follow the string. The middle one is centred at y 62.
            var x = 36f + i * 27f;
            var lantern = new Vector2(x, sag(x) + 12f);
            Lantern.Paint(canvas, palette, lantern, 9f);
        }
        // The floor is the lowest 12 units, painted last so that it covers the feet of the
        // pillars.
        canvas.Fill(p => Height - 12f - p.Y, palette.Ground);
        canvas.Fill(p => MathF.Abs(p.Y - (Height - 12f)) - 1.5f, palette.Accent);
    }
}
