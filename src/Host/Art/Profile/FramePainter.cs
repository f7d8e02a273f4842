/*
 * Draws a frame by name on a transparent 120-pixel canvas. Paint answers None with the untouched
 * canvas and rejects names that do not parse as a numbered frame. For the rest it picks a look,
 * fills the ring twice and sets the beads on its middle line.
 */
using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Profile;

/// <summary>
/// Head-icon frames: a ring in the frame's colour with beads or petals of its accent, its middle clear so that the
/// head icon shows through; "None" is an empty picture.
/// </summary>
public static class FramePainter
{
    public const string None = "None";

    private const int Size = 120;
    private const float Outer = 58f;
    private const float Inner = 46f;

    private static readonly (int Ring, int Accent, int Beads)[] Looks =
    [
        (0xA8754A, 0xD9A877, 0),
        (0xE08A2E, 0x5F9E43, 6),
        (0x4D6BC9, 0xF7E27A, 8),
        (0x8FD3E0, 0xF39AC1, 10),
        (0xF2EFE6, 0xE05A5A, 12),
        (0xD33A3A, 0xF6C945, 8),
        (0xF3B53A, 0xB03ACD, 5),
        (0x7C5CD6, 0x5EC8A3, 14),
    ];

    public static SkinImage? Paint(string name)
    {
        var canvas = new SkinCanvas(Size, Size);
        if (name == None) return canvas.ToImage(ArtLayout.Fit);
        var art = ArtName.Of(name);
        if (art.Family != "Frame" || art.Number.Length == 0) return null;
        // Numbers count from 1 and wrap: 1 and 9 both take the first look. Adding the length keeps
        // 0 from giving a negative index; it takes the last look.
        var look = Looks[(int.Parse(art.Number, System.Globalization.CultureInfo.InvariantCulture) + Looks.Length - 1) % Looks.Length];
        var centre = new Vector2(Size / 2f);
        var ring = Rgb.Of(look.Ring);
        canvas.Fill(p => Ring(p, centre), Ink.OutlineOf(ring));
        // Adding 2 to the distance shrinks the band from 46–58 to 48–56, leaving the darker fill
        // as a rim on both edges.
        canvas.Fill(p => Ring(p, centre) + 2f, p => new Vector4(Vector3.Lerp(ring, Vector3.One, Math.Clamp((centre.Y - p.Y) / Outer, 0f, 1f) * 0.35f), 1f));
        var accent = Rgb.Of(look.Accent);
        for (var i = 0; i < look.Beads; i++)
        {
            // The quarter turn back puts the first bead at the top.
            var angle = MathF.Tau * i / look.Beads - MathF.PI / 2f;
            var at = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * ((Outer + Inner) / 2f);
            Ink.Outlined(canvas, p => SkinField.Circle(p, at, 5.5f), accent, 1.5f);
        }
        return canvas.ToImage(ArtLayout.Fit);
    }

    private static float Ring(Vector2 p, Vector2 centre) => MathF.Abs((p - centre).Length() - (Outer + Inner) / 2f) - (Outer - Inner) / 2f;
}
