/*
 * Maps a fixed set of sprite names to small drawings, with null for other names. Both ticks come
 * from one method that swaps colours and stroke width, while the box and the badge have their own.
 * Each call paints a new canvas, later fills lying over earlier ones.
 */
using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Profile;

/// <summary>
/// The small marks of the pickers and partner rows: the tick of a chosen cell and of the partner in use, the box it
/// sits in and the badge of a partner at its last level.
/// </summary>
public static class MarkPainter
{
    private const int Size = 48;
    private static readonly Vector3 Green = Rgb.Of(0x4FB763);

    public static SkinImage? Paint(string name) => name switch
    {
        "Icon_Check" => Tick(round: true),
        "Icon_InUse" => Tick(round: false),
        "Icon_UseBox" => Box(),
        "Icon_MaxLevel" => MaxBadge(),
        _ => null,
    };

    private static SkinImage Tick(bool round)
    {
        var canvas = new SkinCanvas(Size, Size);
        var centre = new Vector2(Size / 2f);
        if (round) Ink.Outlined(canvas, p => SkinField.Circle(p, centre, 21f), Green);
        var colour = round ? Vector3.One : Green;
        var width = round ? 3.2f : 4.5f;
        // The two strokes share the point (21, 33), and taking the smaller distance merges them
        // into one shape, so the corner is filled once.
        canvas.Fill(p => Math.Min(SkinField.Segment(p, new Vector2(13f, 25f), new Vector2(21f, 33f), width),
            SkinField.Segment(p, new Vector2(21f, 33f), new Vector2(36f, 15f), width)), colour);
        return canvas.ToImage(ArtLayout.Fit);
    }

    private static SkinImage Box()
    {
        var canvas = new SkinCanvas(Size, Size);
        var centre = new Vector2(Size / 2f);
        // The white square is 3 pixels smaller on each side, so the grey beneath remains as a
        // border.
        canvas.Fill(p => SkinField.RoundedRect(p, centre, new Vector2(20f), 7f), Rgb.Of(0x9DADC2));
        canvas.Fill(p => SkinField.RoundedRect(p, centre, new Vector2(17f), 5f), Vector3.One);
        return canvas.ToImage(ArtLayout.Fit);
    }

    private static SkinImage MaxBadge()
    {
        const int width = 96;
        const int height = 40;
        var canvas = new SkinCanvas(width, height);
        var gold = Rgb.Of(0xF3A550);
        // The badge keeps a 4-pixel margin all round (48 - 44 and 20 - 16), and its gold is palest
        // at the top.
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, new Vector2(width / 2f, height / 2f), new Vector2(44f, 16f), 14f), gold,
            p => new Vector4(Vector3.Lerp(Vector3.Lerp(gold, Vector3.One, 0.35f), gold, p.Y / height), 1f));
        for (var i = 0; i < 3; i++)
        {
            // The arrowheads centre on 30, 48 and 66, symmetric about the middle of the 96-pixel
            // width, with 4-pixel gaps between their 14-pixel bases.
            var x = 30f + i * 18f;
            canvas.Fill(p => SkinField.Triangle(p, new Vector2(x, 9f), new Vector2(x - 7f, 30f), new Vector2(x + 7f, 30f)), Vector3.One);
        }
        return canvas.ToImage(ArtLayout.Fit);
    }
}
