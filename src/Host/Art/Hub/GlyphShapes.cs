using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Hub;

/// <summary>
/// The glyphs of the round buttons as signed distances around a centre, about 40 logical pixels across: a paw, an
/// arrow up, a little house, a star, two friends, a cup, a book, a note, a bell, a bag, a gear, a ladybird, an arrow back.
/// </summary>
public static class GlyphShapes
{
    public static Func<Vector2, float> Of(Glyph glyph, Vector2 c) => glyph switch
    {
        Glyph.Partner => p => Min(SkinField.Ellipse(p, c + new Vector2(0f, 7f), new Vector2(11f, 9f)),
            SkinField.Circle(p, c + new Vector2(-13f, -5f), 5f), SkinField.Circle(p, c + new Vector2(-5f, -13f), 5f),
            SkinField.Circle(p, c + new Vector2(5f, -13f), 5f), SkinField.Circle(p, c + new Vector2(13f, -5f), 5f)),
        Glyph.Upgrade => p => Min(SkinField.Triangle(p, c + new Vector2(0f, -19f), c + new Vector2(-16f, 0f), c + new Vector2(16f, 0f)) - 1.5f,
            SkinField.RoundedRect(p, c + new Vector2(0f, 9f), new Vector2(6.5f, 11f), 2f)),
        Glyph.Scene => p => Min(SkinField.Triangle(p, c + new Vector2(0f, -18f), c + new Vector2(-19f, -1f), c + new Vector2(19f, -1f)) - 1.5f,
            Cut(SkinField.RoundedRect(p, c + new Vector2(0f, 8f), new Vector2(13f, 10f), 2f),
                SkinField.RoundedRect(p, c + new Vector2(0f, 12f), new Vector2(4f, 7f), 1.5f))),
        Glyph.Dlc => p => Star(p, c, 19f, 8.5f),
        Glyph.Friend => p => Min(SkinField.Circle(p, c + new Vector2(-7f, -8f), 7f), SkinField.Ellipse(p, c + new Vector2(-7f, 11f), new Vector2(12f, 8f)),
            SkinField.Circle(p, c + new Vector2(10f, -5f), 5.5f), SkinField.Ellipse(p, c + new Vector2(11f, 12f), new Vector2(9f, 6.5f))),
        Glyph.Mission => p => Min(Below(SkinField.Circle(p, c + new Vector2(0f, -8f), 13f), p, c.Y - 11f),
            SkinField.RoundedRect(p, c + new Vector2(0f, 7f), new Vector2(3f, 6f), 1f), SkinField.RoundedRect(p, c + new Vector2(0f, 15f), new Vector2(11f, 3f), 1.5f),
            MathF.Abs(SkinField.Circle(p, c + new Vector2(-13f, -10f), 5f)) - 1.8f, MathF.Abs(SkinField.Circle(p, c + new Vector2(13f, -10f), 5f)) - 1.8f),
        Glyph.Book => p => Min(SkinField.RoundedRect(p, c + new Vector2(-9.5f, 0f), new Vector2(9f, 15f), 2.5f),
            SkinField.RoundedRect(p, c + new Vector2(9.5f, 0f), new Vector2(9f, 15f), 2.5f)),
        Glyph.Note => p => Cut(SkinField.RoundedRect(p, c, new Vector2(14f, 18f), 3f),
            Min(SkinField.Segment(p, c + new Vector2(-8f, -8f), c + new Vector2(8f, -8f), 1.6f),
                SkinField.Segment(p, c + new Vector2(-8f, 0f), c + new Vector2(8f, 0f), 1.6f),
                SkinField.Segment(p, c + new Vector2(-8f, 8f), c + new Vector2(3f, 8f), 1.6f))),
        Glyph.Notice => p => Min(Above(SkinField.Ellipse(p, c + new Vector2(0f, 1f), new Vector2(13f, 16f)), p, c.Y + 9f),
            SkinField.RoundedRect(p, c + new Vector2(0f, 9f), new Vector2(17f, 2.5f), 2f), SkinField.Circle(p, c + new Vector2(0f, 15f), 4f),
            SkinField.Circle(p, c + new Vector2(0f, -17f), 3f)),
        Glyph.Shop => p => Min(SkinField.RoundedRect(p, c + new Vector2(0f, 5f), new Vector2(15f, 13f), 3f),
            Above(MathF.Abs(SkinField.Circle(p, c + new Vector2(0f, -7f), 8f)) - 2.2f, p, c.Y - 7f)),
        Glyph.Option => p => Cut(MathF.Min(SkinField.Circle(p, c, 13f), Teeth(p, c)), SkinField.Circle(p, c, 5.5f)),
        Glyph.Bug => p => Min(SkinField.Ellipse(p, c + new Vector2(0f, 4f), new Vector2(13f, 14f)), SkinField.Circle(p, c + new Vector2(0f, -12f), 7f)),
        _ => p => Min(SkinField.Triangle(p, c + new Vector2(-18f, 0f), c + new Vector2(-2f, -14f), c + new Vector2(-2f, 14f)) - 1.5f,
            SkinField.RoundedRect(p, c + new Vector2(7f, 0f), new Vector2(11f, 5.5f), 2f)),
    };

    /// <summary>The spots and the parting line of the ladybird, drawn in ink over its shell.</summary>
    public static Func<Vector2, float> BugMarks(Vector2 c) => p => Min(SkinField.Segment(p, c + new Vector2(0f, -9f), c + new Vector2(0f, 17f), 1.2f),
        SkinField.Circle(p, c + new Vector2(-6f, 0f), 3f), SkinField.Circle(p, c + new Vector2(6f, 0f), 3f),
        SkinField.Circle(p, c + new Vector2(-6f, 10f), 2.5f), SkinField.Circle(p, c + new Vector2(6f, 10f), 2.5f));

    /// <summary>A five-pointed star, one point up: a point on each side of a pentagon.</summary>
    public static float Star(Vector2 p, Vector2 c, float outer, float inner)
    {
        var distance = SkinField.Circle(p, c, inner);
        for (var i = 0; i < 5; i++)
        {
            var tip = c + Direction(i * MathF.Tau / 5f) * outer;
            var left = c + Direction((i - 0.5f) * MathF.Tau / 5f) * inner;
            var right = c + Direction((i + 0.5f) * MathF.Tau / 5f) * inner;
            distance = MathF.Min(distance, SkinField.Triangle(p, left, tip, right));
        }
        return distance;
    }

    /// <summary>The unit vector at an angle clockwise from straight up, on the y-down canvas.</summary>
    private static Vector2 Direction(float angle) => new(MathF.Sin(angle), -MathF.Cos(angle));

    private static float Teeth(Vector2 p, Vector2 c)
    {
        var q = p - c;
        var angle = MathF.Atan2(q.Y, q.X);
        var sector = MathF.Tau / 8f;
        var a = ((angle % sector) + sector) % sector - sector / 2f;
        var local = new Vector2(MathF.Cos(a), MathF.Sin(a)) * q.Length();
        return SkinField.RoundedRect(local, new Vector2(15f, 0f), new Vector2(5f, 4f), 1.5f);
    }

    private static float Min(params float[] distances) => distances.Min();

    private static float Cut(float shape, float hole) => MathF.Max(shape, -hole);

    /// <summary>The part of the shape above the line at <paramref name="y"/> (y grows downwards).</summary>
    private static float Above(float shape, Vector2 p, float y) => MathF.Max(shape, p.Y - y);

    /// <summary>The part of the shape below the line at <paramref name="y"/>.</summary>
    private static float Below(float shape, Vector2 p, float y) => MathF.Max(shape, y - p.Y);
}
