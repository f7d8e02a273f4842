using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Profile;

/// <summary>
/// Themes: each a sky of its own colours. A banner (what themed sprites draw) is a pale wash of them, so that text
/// stays readable on it; an icon shows them whole, with a moon, a blossom, a lantern or a leaf.
/// </summary>
public static class ThemePainter
{
    private const int BannerWidth = 232;
    private const int BannerHeight = 100;
    private const int IconWidth = 136;
    private const int IconHeight = 120;

    private static readonly (int Top, int Bottom, int Accent)[] Looks =
    [
        (0xE9EEF7, 0xF8F3E8, 0xC9B290),
        (0x3B4F9C, 0x9CB4E8, 0xF7E9A8),
        (0xF39AC1, 0xFCE3EE, 0xFFFFFF),
        (0xC8322F, 0xF6B25A, 0xFFE08A),
        (0x4FB89A, 0xCFF2E2, 0x2E7D5B),
    ];

    public static SkinImage Banner(int theme)
    {
        var (top, bottom, accent) = LookOf(theme);
        var canvas = new SkinCanvas(BannerWidth, BannerHeight);
        var pale = theme == 0 ? 0f : 0.55f;
        canvas.Fill(p => SkinField.RoundedRect(p, new Vector2(BannerWidth / 2f, BannerHeight / 2f), new Vector2(BannerWidth / 2f, BannerHeight / 2f), 14f),
            p => new Vector4(Vector3.Lerp(Vector3.Lerp(top, bottom, p.Y / BannerHeight), Vector3.One, pale), 1f));
        // A few faint dots along the edges only, so that nothing busy sits behind the texts in the middle.
        for (var i = 0; i < 6; i++)
        {
            var at = new Vector2(14f + i * 41f, i % 2 == 0 ? 8f : BannerHeight - 8f);
            canvas.Fill(p => SkinField.Circle(p, at, 4f), Vector3.Lerp(accent, Vector3.One, pale * 0.5f), 0.45f);
        }
        return canvas.ToImage(ArtLayout.Stretch);
    }

    public static SkinImage Icon(int theme)
    {
        var (top, bottom, accent) = LookOf(theme);
        var canvas = new SkinCanvas(IconWidth, IconHeight);
        var centre = new Vector2(IconWidth / 2f, IconHeight / 2f);
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, centre, centre - new Vector2(4f), 16f), top,
            p => new Vector4(Vector3.Lerp(top, bottom, p.Y / IconHeight), 1f));
        var motif = new Vector2(IconWidth * 0.68f, IconHeight * 0.36f);
        switch (theme % Looks.Length)
        {
            case 1:
                canvas.Fill(p => Math.Max(SkinField.Circle(p, motif, 18f), -SkinField.Circle(p, motif + new Vector2(8f, -6f), 15f)), accent);
                break;
            case 2:
                for (var i = 0; i < 5; i++)
                    canvas.Fill(p => SkinField.Leaf(p, motif, 18f, 10f, MathF.Tau * i / 5f), accent);
                break;
            case 3:
                Ink.Outlined(canvas, p => SkinField.Ellipse(p, motif, new Vector2(15f, 19f)), accent);
                break;
            case 4:
                canvas.Fill(p => SkinField.Leaf(p, motif, 26f, 12f, -0.6f), accent);
                break;
            default:
                canvas.Fill(p => SkinField.Circle(p, motif, 14f), accent);
                break;
        }
        canvas.Fill(p => SkinField.Ellipse(p, new Vector2(centre.X, IconHeight - 14f), new Vector2(IconWidth / 2f - 10f, 14f)),
            Vector3.Lerp(bottom, Ink.Colour, 0.2f), 0.6f);
        return canvas.ToImage(ArtLayout.Fit);
    }

    private static (Vector3, Vector3, Vector3) LookOf(int theme)
    {
        var look = Looks[Math.Abs(theme) % Looks.Length];
        return (Rgb.Of(look.Top), Rgb.Of(look.Bottom), Rgb.Of(look.Accent));
    }
}
