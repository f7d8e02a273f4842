/*
 * Looks up a sprite by atlas and name and paints it on request. The bar fill comes from a
 * RoundedSkin and is nine-sliced; the icons go through Icon, which hands a fresh canvas to a
 * drawing method, here or in FriendIconPainter, and converts the result. Nothing is cached, so
 * each matching call paints again.
 */
using System.Numerics;
using Host.Art.Skins;
using Script.Templates;
using Script.Ui.Event;
using Script.Ui.Friend;
using Script.Ui.Notice;

namespace Host.Art.Social;

/// <summary>
/// The friend, notice and event pieces: the friend window's button pictures (<see cref="FriendIconPainter"/>), the
/// bin, the ranking cup and the New Year bar's fill, gold at the top running into fire-cracker red.
/// </summary>
public static class SocialArt
{
    /// <summary>
    /// The figures use literal coordinates on a 64-pixel square, so a larger size alone would leave
    /// them in the upper left.
    /// </summary>
    private const int IconSize = 64;

    private static readonly Vector2 Centre = new(IconSize / 2f);
    private static readonly Vector3 Red = Rgb.Of(0xDB3939);
    private static readonly Vector3 Gold = Rgb.Of(0xF6C945);
    private static readonly Vector3 Steel = Rgb.Of(0x8C9AAE);
    /// <summary>
    /// With no lip the border equals the radius, so this paints a 17-pixel square: two 8-pixel
    /// frames and one pixel to stretch.
    /// </summary>
    private static readonly RoundedSkin NewYearFill = new(8, Gold) { FaceBottom = Red };

    /// <summary>
    /// Atlas and name must match together; a known name under the other atlas gives null, like an
    /// unknown one.
    /// </summary>
    public static SkinImage? Paint(string atlas, string name) => (atlas, name) switch
    {
        (UiAtlas.UiName, EventTemplates.FillSprite) => NewYearFill.Paint(),
        (UiAtlas.IconName, NoticeTemplates.BinSprite) => Icon(Bin),
        (UiAtlas.IconName, EventTemplates.RankCupSprite) => Icon(Cup),
        (UiAtlas.IconName, FriendTemplates.GiftSprite) => Icon(canvas => FriendIconPainter.Gift(canvas, canSend: true)),
        (UiAtlas.IconName, FriendTemplates.GiftGreySprite) => Icon(canvas => FriendIconPainter.Gift(canvas, canSend: false)),
        (UiAtlas.IconName, FriendTemplates.VisitSprite) => Icon(FriendIconPainter.Door),
        (UiAtlas.IconName, FriendTemplates.AddFriendSprite) => Icon(FriendIconPainter.AddFriend),
        (UiAtlas.IconName, FriendTemplates.RefuseSprite) => Icon(FriendIconPainter.Refuse),
        (UiAtlas.IconName, FriendTemplates.SearchSprite) => Icon(FriendIconPainter.Search),
        _ => null,
    };

    private static SkinImage Icon(Action<SkinCanvas> figure)
    {
        var canvas = new SkinCanvas(IconSize, IconSize);
        figure(canvas);
        return canvas.ToImage(ArtLayout.Fit);
    }

    /// <summary>A grey bin with a lid and three grooves.</summary>
    private static void Bin(SkinCanvas canvas)
    {
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, new Vector2(32f, 38f), new Vector2(15f, 17f), 3f), Steel);
        // Painted after the box, the lid's outline reaches down to y = 23 and covers the box's top
        // edge at 21; the knob overlaps the lid likewise.
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, new Vector2(32f, 17f), new Vector2(20f, 3.5f), 2f), Steel);
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, new Vector2(32f, 11f), new Vector2(6f, 3f), 2f), Steel);
        foreach (var x in new[] { 25f, 32f, 39f })
            canvas.Fill(p => SkinField.Segment(p, new Vector2(x, 28f), new Vector2(x, 48f), 1.4f), Ink.OutlineOf(Steel));
    }

    /// <summary>A gold cup with two handles on a red foot.</summary>
    private static void Cup(SkinCanvas canvas)
    {
        // The handles are rings centred on the bowl's sides, x = 17 and 47, and come first so that
        // the bowl hides their inner halves.
        foreach (var side in new[] { -1f, 1f })
            Ink.Outlined(canvas, p => MathF.Abs(SkinField.Circle(p, new Vector2(32f + side * 15f, 22f), 7f)) - 2.2f, Gold, 1.8f);
        // The rectangle squares off the ellipse's upper half into a straight rim at y = 8, and the
        // smoothing of 2 blends the joins. Light is centred on the canvas, below the bowl, which
        // keeps the bowl mostly in the brighter range.
        Ink.Outlined(canvas, p => SkinField.Union(SkinField.Ellipse(p, new Vector2(32f, 22f), new Vector2(15f, 14f)),
            SkinField.RoundedRect(p, new Vector2(32f, 14f), new Vector2(15f, 6f), 2f), 2f), Gold, Light.Round(Gold, Centre, 20f));
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, new Vector2(32f, 40f), new Vector2(3.5f, 5f), 1f), Gold);
        // The foot follows the stem so that its outline closes over the stem's lower end at y =
        // 45.
        Ink.Outlined(canvas, p => SkinField.RoundedRect(p, new Vector2(32f, 50f), new Vector2(12f, 5f), 2f), Red);
    }
}
