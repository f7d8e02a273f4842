using System.Globalization;
using Host.Art.Actors;
using Host.Art.Diorama;
using Host.Art.Skins;

namespace Host.Art;

/// <summary>
/// The designed stand-ins of the relic scene, chosen by the name's pattern (see <see cref="ArtName"/>):
/// <list type="bullet">
/// <item>"Hero001": a spirit; "Hero001_Blink" the same spirit with its eyes shut, the frame a blink shows.</item>
/// <item>"Pet01": a partner's pet, larger than a spirit; "Pet01_Blink" with its eyes shut.</item>
/// <item>"Buff001" to "Buff005": the coin, clock, play, red envelope and sword tokens; "Crumb": the crumb token.</item>
/// <item>"Monster01" to "Monster06": the six monsters; "Monster01_Hurt" flinching from a blow.</item>
/// <item>"Cat": the cat of the monster fight ("Cat_Blink" too); "Cat_Swipe": its claw strokes.</item>
/// <item>"Shadow": the soft shadow under a figure; "SpeechBubble": the pet's nine-sliced cream bubble.</item>
/// <item>"Texture/Relic_Photo/Relic01_Lv1": the photo of a relic at a level, its diorama in miniature.</item>
/// <item>"Relic01_Wall" and "Relic01_Ground": the back wall and ground of a relic's diorama (a texture path works
/// as well as a sprite); "Relic01_Lv1" to "Relic01_Lv5": its container at each level, the container table's icons.</item>
/// <item>"Item111": an item, by the item table's digits: relic group, position in the relic (1 to 3), level (1 to 3).</item>
/// <item>"Decorate11": an adornment, by relic group and kind: 1 and 2 stand in front, 3 and 4 at the back.</item>
/// </list>
/// Any other name is not the relic scene's and gets null, so that it falls back to the initials stand-in.
/// </summary>
public static class RelicArt
{
    public const string Blink = "Blink";
    public const string Hurt = "Hurt";
    public const string Swipe = "Swipe";

    private static readonly Dictionary<string, TokenIcon> Tokens = new(StringComparer.Ordinal)
    {
        ["001"] = TokenIcon.Coin, ["002"] = TokenIcon.Clock, ["003"] = TokenIcon.Play,
        ["004"] = TokenIcon.RedEnvelope, ["005"] = TokenIcon.Sword,
    };

    public static SkinImage? Paint(string path)
    {
        var name = ArtName.Of(path);
        if (path.StartsWith(PhotoFolder, StringComparison.Ordinal)) return Photo(name);
        return name.Family switch
        {
            "Hero" when name.Number.Length == 3 && Eyes(name, Blink) is { } eyes => SpiritPainter.Paint(name.Figure, eyes),
            "Pet" when name.Number.Length == 2 && Eyes(name, Blink) is { } eyes => PetPainter.Paint(PetLooks.Of(name.Figure), eyes),
            "Buff" when name.Variant.Length == 0 && Tokens.TryGetValue(name.Number, out var icon) => TokenPainter.Paint(icon),
            "Crumb" when name.Number.Length == 0 && name.Variant.Length == 0 => TokenPainter.Paint(TokenIcon.Crumb),
            "Monster" when name.Number.Length == 2 && Eyes(name, Hurt, EyeLook.Squeezed) is { } eyes => Monster(name, eyes),
            "Cat" when name.Number.Length == 0 && name.Variant == Swipe => SwipePainter.Paint(),
            "Cat" when name.Number.Length == 0 && Eyes(name, Blink) is { } eyes => PetPainter.Paint(PetLooks.Cat, eyes),
            "Shadow" when name.Number.Length == 0 && name.Variant.Length == 0 => ShadowPainter.Paint(),
            "SpeechBubble" when name.Number.Length == 0 && name.Variant.Length == 0 => SpeechBubblePainter.Paint(),
            "Relic" when name.Number.Length == 2 => Diorama(name),
            "Item" when name.Variant.Length == 0 && name.Number.Length == 3 && name.Digit(0) >= 1
                && name.Digit(1) is >= 1 and <= ItemPainter.Positions && name.Digit(2) is >= 1 and <= ItemPainter.Levels
                => ItemPainter.Paint(DioramaPalette.Of(name.Digit(0)), name.Digit(1), name.Digit(2)),
            "Decorate" when name.Variant.Length == 0 && name.Number.Length == 2 && name.Digit(0) >= 1 && name.Digit(1) is >= 1 and <= AdornmentPainter.Kinds
                => AdornmentPainter.Paint(DioramaPalette.Of(name.Digit(0)), name.Digit(1)),
            _ => null,
        };
    }

    /// <summary>The folder of the scene lists' photos: "Texture/Relic_Photo/Relic01_Lv1" is the whole diorama at level 1.</summary>
    public const string PhotoFolder = "Texture/Relic_Photo/";

    private static SkinImage? Photo(ArtName name) =>
        name.Family == "Relic" && name.Number.Length == 2 && name.Variant is ['L', 'v', var level] && level >= '1' && level <= '0' + ContainerPainter.Levels
            ? PhotoPainter.Paint(DioramaPalette.Of(int.Parse(name.Number, CultureInfo.InvariantCulture)), level - '0')
            : null;

    /// <summary>Open eyes without a variant, <paramref name="look"/> for the variant <paramref name="shut"/>; null for any other.</summary>
    private static EyeLook? Eyes(ArtName name, string shut, EyeLook look = EyeLook.Closed) =>
        name.Variant.Length == 0 ? EyeLook.Open : name.Variant == shut ? look : null;

    private static SkinImage? Diorama(ArtName name)
    {
        var palette = DioramaPalette.Of(int.Parse(name.Number, CultureInfo.InvariantCulture));
        return name.Variant switch
        {
            "Wall" => BackWallPainter.Paint(palette),
            "Ground" => GroundPainter.Paint(palette),
            ['L', 'v', var level] when level >= '1' && level <= '0' + ContainerPainter.Levels => ContainerPainter.Paint(palette, level - '0'),
            _ => null,
        };
    }

    /// <summary>Numbers past the table's six take the monsters in turn again, in colours of their own.</summary>
    private static SkinImage Monster(ArtName name, EyeLook eyes)
    {
        var number = int.Parse(name.Number, CultureInfo.InvariantCulture);
        var kinds = Enum.GetValues<MonsterKind>();
        var kind = kinds[(number + kinds.Length - 1) % kinds.Length];
        var colour = number >= 1 && number <= kinds.Length
            ? MonsterPainter.ColourOf(kind)
            : ArtPalette.Fills[new ArtSeed(name.Figure).Below(ArtPalette.Fills.Length)].ToNumerics();
        return MonsterPainter.Paint(kind, colour, eyes);
    }
}
