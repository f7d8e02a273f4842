using System.Numerics;
using Host.Art.Actors;
using Host.Art.Diorama;
using Host.Art.Icons;
using Host.Art.Skins;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Host.Art;

/// <summary>
/// The shared "Icon_" sprites, the same in every window and atlas, chosen by the name's pattern:
/// <list type="bullet">
/// <item>"Icon_MailPt", "Icon_MailCR01" and the other currency and award icons (<see cref="CurrencyIconPainter"/>).</item>
/// <item>"Icon_Hero001": a spirit's head icon, the spirit itself; "Icon_Partner01": the pet of partner 1.</item>
/// <item>"Icon_Lock": the padlock of whatever is not open yet.</item>
/// <item>"Icon_Item111": an item's icon, by the item table's digits (relic group, position, level): the item's
/// silhouette on a round badge whose colour grows richer with the level.</item>
/// <item>"Icon_Decorate11": an adornment's icon, the adornment as it stands in the relic.</item>
/// </list>
/// Any other name gets null.
/// </summary>
public static class IconArt
{
    private const string Prefix = "Icon_";

    /// <summary>Pale cream, warm gold and a deep amber: the badges of levels 1 to 3.</summary>
    private static readonly Vector3[] LevelColours = [Rgb.Of(0xF3EAD7), Rgb.Of(0xF6D27A), Rgb.Of(0xEE9B3A)];

    public static SkinImage? Paint(string path)
    {
        var start = path.LastIndexOf('/') + 1;
        if (string.CompareOrdinal(path, start, Prefix, 0, Prefix.Length) != 0) return null;
        if (string.CompareOrdinal(path, start, CurrencyIconPainter.Prefix, 0, CurrencyIconPainter.Prefix.Length) == 0)
            return CurrencyIconPainter.Paint(path[start..]);
        var name = ArtName.Of(path[(start + Prefix.Length)..]);
        return name.Family switch
        {
            "Item" when name.Variant.Length == 0 && name.Number.Length == 3 && name.Digit(0) >= 1
                && name.Digit(1) is >= 1 and <= ItemPainter.Positions && name.Digit(2) is >= 1 and <= ItemPainter.Levels
                => Item(name.Digit(0), name.Digit(1), name.Digit(2)),
            "Decorate" when name.Variant.Length == 0 && name.Number.Length == 2 && name.Digit(0) >= 1
                && name.Digit(1) is >= 1 and <= AdornmentPainter.Kinds
                => AdornmentPainter.Paint(DioramaPalette.Of(name.Digit(0)), name.Digit(1)),
            "Hero" when name.Number.Length == 3 && name.Variant.Length == 0 => SpiritPainter.Paint(name.Figure, EyeLook.Open),
            "Partner" when name.Number.Length == 2 && name.Variant.Length == 0 => PetPainter.Paint(PetLooks.Of("Pet" + name.Number), EyeLook.Open),
            "Lock" when name.Number.Length == 0 && name.Variant.Length == 0 => LockPainter.Paint(),
            _ => null,
        };
    }

    private static SkinImage Item(int group, int position, int level)
    {
        const int size = ItemPainter.Size;
        var badge = new SkinCanvas(size, size);
        var colour = LevelColours[level - 1];
        var centre = new Vector2(size / 2f);
        badge.Fill(p => SkinField.Circle(p, centre, size / 2f - 2f), Ink.OutlineOf(colour));
        badge.Fill(p => SkinField.Circle(p, centre, size / 2f - 5f), colour);
        if (level == ItemPainter.Levels) badge.Fill(p => MathF.Abs(SkinField.Circle(p, centre, size / 2f - 10f)) - 1.2f, Vector3.One, 0.7f);
        var back = badge.ToImage(ArtLayout.Fit);
        var item = ItemPainter.Paint(DioramaPalette.Of(group), position, level);
        return back with { Pixels = Over(item.Pixels, back.Pixels) };
    }

    /// <summary>Lays one premultiplied image over another of the same size.</summary>
    private static XnaColor[] Over(XnaColor[] top, XnaColor[] under)
    {
        var result = new XnaColor[under.Length];
        for (var i = 0; i < result.Length; i++)
        {
            var front = top[i].ToVector4();
            result[i] = new XnaColor(front + under[i].ToVector4() * (1f - front.W));
        }
        return result;
    }
}
