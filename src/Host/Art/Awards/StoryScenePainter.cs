/*
 * Builds a tall scene from back to front: sky, sun or moon, stars at night, two hills, ground,
 * three rounded shapes with stubs on top, then glowing sparkles. The order of the fills is what
 * gives depth, as each layer covers the ones before it. The group only selects the palette and the
 * dawn flag the sky, so the layout of hills, ground and props is the same for each story.
 */
using System.Numerics;
using Host.Art.Diorama;
using Host.Art.Hub;
using Host.Art.Skins;

namespace Host.Art.Awards;

/// <summary>
/// A photo story's full-screen scene, in its relic's colours: story A under a night sky with the moon, story B at
/// dawn with the sun rising; hills, the relic's ground, its pumpkins or props, and sparkles in the air.
/// </summary>
public static class StoryScenePainter
{
    public const int Width = 360;
    public const int Height = 640;

    private const float Horizon = 370f;

    public static SkinImage Paint(int group, bool dawn)
    {
        var palette = DioramaPalette.Of(group);
        var canvas = new SkinCanvas(Width, Height);
        var top = dawn ? Vector3.Lerp(palette.Wall, Rgb.Of(0x86BFF0), 0.5f) : palette.Wall * 0.8f;
        var low = dawn ? Rgb.Of(0xF8C98A) : Vector3.Lerp(palette.Wall, palette.Glow, 0.45f);
        // The constant -1 counts as inside everywhere, so this covers the whole canvas. The
        // gradient ends at Horizon (370), and the clamp keeps the low colour below it.
        canvas.Fill(_ => -1f, p => new Vector4(Vector3.Lerp(top, low, Math.Clamp(p.Y / Horizon, 0f, 1f)), 1f));
        // At dawn the sun is centred at y 340 with radius 34, and the right hill, painted later,
        // hides its lower part. That makes it appear to rise from behind the hill.
        var orb = dawn ? new Vector2(250f, Horizon - 30f) : new Vector2(90f, 120f);
        var orbColour = dawn ? Rgb.Of(0xFFD36B) : Rgb.Of(0xFFF6E6);
        Light.Glow(canvas, orbColour, orb, 90f, 0.5f);
        canvas.Fill(p => SkinField.Circle(p, orb, 34f), orbColour);
        if (!dawn)
            foreach (var star in new[] { new Vector2(200f, 60f), new Vector2(300f, 140f), new Vector2(160f, 200f), new Vector2(320f, 50f), new Vector2(40f, 260f) })
                canvas.Fill(p => GlyphShapes.Star(p, star, 5f, 2.25f), Vector3.One, 0.8f);
        canvas.Fill(p => SkinField.Ellipse(p, new Vector2(60f, Horizon + 20f), new Vector2(170f, 70f)), palette.WallDetail);
        canvas.Fill(p => SkinField.Ellipse(p, new Vector2(300f, Horizon + 30f), new Vector2(150f, 60f)), palette.WallDetail * 0.9f);
        // The ground starts at y 390, across the lower half of both hills. It darkens to 75% by y
        // 570 and stays at that shade down to the bottom edge.
        canvas.Fill(p => Horizon + 20f - p.Y, p => new Vector4(Vector3.Lerp(palette.Ground, palette.Ground * 0.75f, Math.Clamp((p.Y - Horizon) / 200f, 0f, 1f)), 1f));
        foreach (var (place, radius) in new[] { (new Vector2(80f, 420f), 30f), (new Vector2(190f, 445f), 40f), (new Vector2(295f, 415f), 26f) })
        {
            Ink.Outlined(canvas, p => SkinField.Ellipse(p, place, new Vector2(radius * 1.2f, radius)), palette.Main, Light.Round(palette.Main, place, radius), 3f);
            canvas.Fill(p => SkinField.RoundedRect(p, place + new Vector2(0f, -radius), new Vector2(4f, 9f), 2f), palette.Accent);
        }
        foreach (var sparkle in new[] { new Vector2(130f, 330f), new Vector2(240f, 290f), new Vector2(320f, 340f), new Vector2(60f, 300f) })
            Light.Glow(canvas, palette.Glow, sparkle, 12f, 0.9f);
        return canvas.ToImage(ArtLayout.Stretch);
    }
}
