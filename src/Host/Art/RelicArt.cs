using System.Globalization;
using Host.Art.Actors;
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
            _ => null,
        };
    }

    /// <summary>Open eyes without a variant, <paramref name="look"/> for the variant <paramref name="shut"/>; null for any other.</summary>
    private static EyeLook? Eyes(ArtName name, string shut, EyeLook look = EyeLook.Closed) =>
        name.Variant.Length == 0 ? EyeLook.Open : name.Variant == shut ? look : null;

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
