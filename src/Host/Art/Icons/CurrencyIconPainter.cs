using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Icons;

/// <summary>
/// The currency icons ("Icon_MailPt", "Icon_MailDiamond" …), the same for costs, rewards and awards: a cream
/// rounded-square frame with a thin darker outline around the currency's own figure in its colour: a gold coin, a
/// cyan diamond, a violet magic orb, a brown crumb, a red fire cracker, a scene coin, a steel blade for a hit.
/// </summary>
public static class CurrencyIconPainter
{
    public const string Prefix = "Icon_Mail";
    public const int Size = 64;

    private static readonly Vector2 Centre = new(Size / 2f);
    private static readonly Vector3 Cream = Rgb.Of(0xFFF6E6);
    private static readonly Vector3 Frame = Rgb.Of(0xC9B290);

    /// <summary>The icon of a currency by its sprite name; null for a name that is not one.</summary>
    public static SkinImage? Paint(string name)
    {
        if (!name.StartsWith(Prefix, StringComparison.Ordinal)) return null;
        Action<SkinCanvas>? figure = name[Prefix.Length..] switch
        {
            "Pt" => canvas => Coin(canvas, Rgb.Of(0xF6C945)),
            "Diamond" => Diamond,
            "Mp" => Orb,
            "Crumbs" => Crumb,
            "FireCracker" => FireCracker,
            "ATK" => Blade,
            ['C', 'R', '0', var n] when n is >= '1' and <= '8' => canvas => Coin(canvas, SceneCoin(n - '0')),
            _ => null,
        };
        if (figure == null) return null;
        var canvas = new SkinCanvas(Size, Size);
        canvas.Fill(p => SkinField.RoundedRect(p, Centre, Centre - new Vector2(1f), 14f), Frame);
        canvas.Fill(p => SkinField.RoundedRect(p, Centre, Centre - new Vector2(3f), 12f), Cream);
        figure(canvas);
        return canvas.ToImage(ArtLayout.Fit);
    }

    /// <summary>A round coin with a square hole.</summary>
    private static void Coin(SkinCanvas canvas, Vector3 colour)
    {
        Ink.Outlined(canvas, p => SkinField.Circle(p, Centre, 20f), colour, Light.Round(colour, Centre, 20f), 2.5f);
        canvas.Fill(p => SkinField.RoundedRect(p, Centre, new Vector2(5f), 1f), Ink.OutlineOf(colour));
    }

    private static void Diamond(SkinCanvas canvas)
    {
        var colour = Rgb.Of(0x6FD3E8);
        Ink.Outlined(canvas, p => SkinField.Triangle(p, new Vector2(32f, 54f), new Vector2(12f, 26f), new Vector2(52f, 26f)), colour);
        Ink.Outlined(canvas, p => SkinField.Triangle(p, new Vector2(12f, 26f), new Vector2(22f, 14f), new Vector2(52f, 26f)), Vector3.Lerp(colour, Vector3.One, 0.45f));
        Ink.Outlined(canvas, p => SkinField.Triangle(p, new Vector2(22f, 14f), new Vector2(42f, 14f), new Vector2(52f, 26f)), Vector3.Lerp(colour, Vector3.One, 0.3f));
    }

    private static void Orb(SkinCanvas canvas)
    {
        var colour = Rgb.Of(0xA98BE8);
        Ink.Outlined(canvas, p => SkinField.Circle(p, Centre, 19f), colour, Light.Round(colour, Centre, 19f), 2.5f);
        canvas.Fill(p => MathF.Min(SkinField.Segment(p, new Vector2(32f, 22f), new Vector2(32f, 42f), 2f),
            SkinField.Segment(p, new Vector2(22f, 32f), new Vector2(42f, 32f), 2f)), Vector3.One, 0.9f);
    }

    private static void Crumb(SkinCanvas canvas)
    {
        var colour = Rgb.Of(0xB87A45);
        Ink.Outlined(canvas, p => SkinField.Union(SkinField.Circle(p, new Vector2(28f, 34f), 15f), SkinField.Circle(p, new Vector2(38f, 28f), 11f), 4f), colour);
        foreach (var dot in new[] { new Vector2(26f, 32f), new Vector2(36f, 27f), new Vector2(31f, 41f) })
            canvas.Fill(p => SkinField.Circle(p, dot, 2.2f), Ink.OutlineOf(colour));
    }

    private static void FireCracker(SkinCanvas canvas)
    {
        var colour = Rgb.Of(0xDB3939);
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, new Vector2(32f, 36f), new Vector2(10f, 16f), 3f), colour);
        canvas.Fill(p => SkinField.Segment(p, new Vector2(32f, 20f), new Vector2(38f, 11f), 1.5f), Ink.Colour);
        canvas.Fill(p => SkinField.Circle(p, new Vector2(39f, 10f), 3f), Rgb.Of(0xF6C945));
    }

    private static void Blade(SkinCanvas canvas)
    {
        var colour = Rgb.Of(0xE4EAF3);
        Ink.Outlined(canvas, p => SkinField.Segment(p, new Vector2(22f, 42f), new Vector2(44f, 18f), 4.5f), colour);
        Ink.Outlined(canvas, p => SkinField.Segment(p, new Vector2(18f, 38f), new Vector2(26f, 46f), 3f), Rgb.Of(0x8A6A4A));
    }

    /// <summary>Each scene's coin in the warm colour of its group's title.</summary>
    private static Vector3 SceneCoin(int scene) => scene switch
    {
        1 => Rgb.Of(0xD9534F),
        2 => Rgb.Of(0x6FA8DC),
        3 => Rgb.Of(0x6CCB8E),
        4 => Rgb.Of(0xC0392B),
        _ => Rgb.Of(0xE8822A),
    };
}
