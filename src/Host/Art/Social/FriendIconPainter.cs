using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Social;

/// <summary>
/// The pictures on the friend window's buttons, drawn on a 64-pixel square: the present of a magic-point gift (violet,
/// or grey while no gift may be sent), the door of a visit, a player with a green plus for an invitation, the red
/// cross of a refusal and the magnifier of the search field.
/// </summary>
public static class FriendIconPainter
{
    private static readonly Vector3 Violet = Rgb.Of(0xA67BE0);
    private static readonly Vector3 Gold = Rgb.Of(0xF6C945);
    private static readonly Vector3 Grey = Rgb.Of(0xA9B3C1);
    private static readonly Vector3 GreyRibbon = Rgb.Of(0xD5DBE3);
    private static readonly Vector3 Wood = Rgb.Of(0xC08552);
    private static readonly Vector3 Jamb = Rgb.Of(0x8C5A36);
    private static readonly Vector3 Pink = Rgb.Of(0xF29AA8);
    private static readonly Vector3 Green = Rgb.Of(0x4FB763);
    private static readonly Vector3 Red = Rgb.Of(0xDB3939);
    private static readonly Vector3 Cream = Rgb.Of(0xFFF6E6);
    private static readonly Vector3 Glass = Rgb.Of(0xBFE6F5);
    private static readonly Vector3 Steel = Rgb.Of(0x8C9AAE);

    /// <summary>A present: a box under a wider lid, a ribbon down its middle and a bow of two loops on top.</summary>
    public static void Gift(SkinCanvas canvas, bool canSend)
    {
        var box = canSend ? Violet : Grey;
        var ribbon = canSend ? Gold : GreyRibbon;
        foreach (var side in new[] { -1f, 1f })
            Ink.Outlined(canvas, p => SkinField.Ellipse(SkinField.Rotate(p - new Vector2(32f + side * 8f, 14f), side * 0.5f), Vector2.Zero,
                new Vector2(8.5f, 5.5f)), ribbon, 2f);
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, new Vector2(32f, 40f), new Vector2(17f, 14f), 3f), box, Light.Flat(box, 26f, 54f));
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, new Vector2(32f, 25f), new Vector2(21f, 6f), 2.5f), box, Light.Flat(box, 19f, 31f));
        canvas.Fill(p => SkinField.RoundedRect(p, new Vector2(32f, 38f), new Vector2(4.5f, 17.5f), 1f), ribbon);
        Ink.Outlined(canvas, p => SkinField.Circle(p, new Vector2(32f, 18f), 4f), ribbon, 2f);
    }

    /// <summary>A wooden door with a rounded top in its darker frame, two panels and a gold knob.</summary>
    public static void Door(SkinCanvas canvas)
    {
        Ink.Outlined(canvas, p => Arched(p, new Vector2(32f, 34f), new Vector2(17f, 22f)), Jamb);
        canvas.Fill(p => Arched(p, new Vector2(32f, 36f), new Vector2(12.5f, 19f)), Light.Flat(Wood, 16f, 56f));
        foreach (var y in new[] { 28f, 45f })
            canvas.Fill(p => MathF.Abs(SkinField.RoundedRect(p, new Vector2(32f, y), new Vector2(7f, 6f), 1.5f)) - 0.9f, Ink.OutlineOf(Wood));
        Ink.Outlined(canvas, p => SkinField.Circle(p, new Vector2(40.5f, 38f), 2.6f), Gold, 1.4f);
    }

    /// <summary>A player's bust with a green plus badge at its lower right.</summary>
    public static void AddFriend(SkinCanvas canvas)
    {
        Ink.Outlined(canvas, p => Above(SkinField.Ellipse(p, new Vector2(27f, 54f), new Vector2(18f, 15f)), p, 52f), Pink,
            Light.Flat(Pink, 39f, 52f));
        Ink.Outlined(canvas, p => SkinField.Circle(p, new Vector2(27f, 24f), 11f), Pink, Light.Round(Pink, new Vector2(27f, 24f), 11f));
        var badge = new Vector2(46f, 42f);
        Ink.Outlined(canvas, p => SkinField.Circle(p, badge, 11f), Green, Light.Round(Green, badge, 11f), 2f);
        canvas.Fill(p => MathF.Min(SkinField.Segment(p, badge - new Vector2(6f, 0f), badge + new Vector2(6f, 0f), 2.2f),
            SkinField.Segment(p, badge - new Vector2(0f, 6f), badge + new Vector2(0f, 6f), 2.2f)), Cream);
    }

    /// <summary>A white cross on a red disc, the twin of the green tick that accepts.</summary>
    public static void Refuse(SkinCanvas canvas)
    {
        var centre = new Vector2(32f);
        Ink.Outlined(canvas, p => SkinField.Circle(p, centre, 26f), Red, Light.Round(Red, centre, 26f));
        var a = new Vector2(11f);
        var b = new Vector2(11f, -11f);
        canvas.Fill(p => MathF.Min(SkinField.Segment(p, centre - a, centre + a, 4f), SkinField.Segment(p, centre - b, centre + b, 4f)), Vector3.One);
    }

    /// <summary>A magnifier: a steel ring round pale glass with a shine, and a brown handle to the lower right.</summary>
    public static void Search(SkinCanvas canvas)
    {
        var lens = new Vector2(27f, 27f);
        Ink.Outlined(canvas, p => SkinField.Segment(p, new Vector2(40f, 40f), new Vector2(53f, 53f), 4.5f), Jamb, 2f);
        canvas.Fill(p => SkinField.Circle(p, lens, 14f), Glass);
        canvas.Fill(p => MathF.Max(MathF.Abs(SkinField.Circle(p, lens, 9f)) - 1.6f, p.X + p.Y - 50f), Vector3.One, 0.8f);
        Ink.Outlined(canvas, p => MathF.Abs(SkinField.Circle(p, lens, 15.5f)) - 2.5f, Steel, 1.5f);
    }

    /// <summary>A rectangle whose top is a half circle as wide as it is.</summary>
    private static float Arched(Vector2 p, Vector2 centre, Vector2 halfSize)
    {
        var shoulder = centre.Y - halfSize.Y + halfSize.X;
        var body = SkinField.RoundedRect(p, new Vector2(centre.X, (shoulder + centre.Y + halfSize.Y) / 2f),
            new Vector2(halfSize.X, (centre.Y + halfSize.Y - shoulder) / 2f), 1f);
        return MathF.Min(body, MathF.Max(SkinField.Circle(p, new Vector2(centre.X, shoulder), halfSize.X), p.Y - shoulder));
    }

    /// <summary>The part of the shape above the line at <paramref name="y"/> (y grows downwards).</summary>
    private static float Above(float shape, Vector2 p, float y) => MathF.Max(shape, p.Y - y);
}
