using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Profile;

/// <summary>Trophy cups ("Trophy01_Lock", "…_Bronze", "…_Silver", "…_Gold"): grey with a padlock while locked, then bronze, silver and gold in the colours of the title rates.</summary>
public static class TrophyPainter
{
    private const int Size = 96;

    public static SkinImage? Paint(string level)
    {
        Vector3? colour = level switch
        {
            "Lock" => Rgb.Of(0xB9BEC8),
            "Bronze" => Rgb.Of(0x795336),
            "Silver" => Rgb.Of(0x849BB7),
            "Gold" => Rgb.Of(0xF3A550),
            _ => null,
        };
        if (colour is not { } fill) return null;
        var canvas = new SkinCanvas(Size, Size);
        var shine = Vector3.Lerp(fill, Vector3.One, 0.35f);
        // Handles first, so that the bowl covers where they meet it.
        Ink.Outlined(canvas, p => MathF.Abs(SkinField.Circle(p, new Vector2(24f, 36f), 11f)) - 3f, fill, 1.5f);
        Ink.Outlined(canvas, p => MathF.Abs(SkinField.Circle(p, new Vector2(72f, 36f), 11f)) - 3f, fill, 1.5f);
        Ink.Outlined(canvas, p => Math.Max(SkinField.Ellipse(p, new Vector2(48f, 30f), new Vector2(26f, 34f)), 22f - p.Y), fill,
            p => new Vector4(Vector3.Lerp(shine, fill, Math.Clamp((p.X - 30f) / 30f, 0f, 1f)), 1f));
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, new Vector2(48f, 68f), new Vector2(5f, 8f), 2f), fill);
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, new Vector2(48f, 82f), new Vector2(22f, 7f), 4f), fill);
        if (level == "Lock")
            LockPainter.Draw(canvas, new Vector2(48f, 40f), 0.6f);
        return canvas.ToImage(ArtLayout.Fit);
    }
}
