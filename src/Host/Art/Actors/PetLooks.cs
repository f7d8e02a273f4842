using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Actors;

/// <summary>
/// Which animal each partner's pet is and how it is coloured. The partner table's pets are designed one by one, and
/// so is the cat of the monster fight; a pet number the table does not know yet still gets an animal and colours of
/// its own, drawn from its name.
/// </summary>
public static class PetLooks
{
    public static readonly PetLook Cat = new(PetKind.Kitten, Rgb.Of(0x5A6079), Rgb.Of(0xD3D8E6), Rgb.Of(0x3C4159));

    private static readonly Dictionary<string, PetLook> Designed = new(StringComparer.Ordinal)
    {
        ["Pet01"] = new(PetKind.Kitten, Rgb.Of(0xF0A25E), Rgb.Of(0xFFF1DC), Rgb.Of(0xC96F35)),
        ["Pet07"] = new(PetKind.Bunny, Rgb.Of(0xF8E8D6), Rgb.Of(0xFFFBF4), Rgb.Of(0xF4A3B4)),
        ["Pet08"] = new(PetKind.Owl, Rgb.Of(0xB3A2F0), Rgb.Of(0xF7EFDD), Rgb.Of(0x8571CF)),
        ["Pet10"] = new(PetKind.Dragon, Rgb.Of(0x8ED8B8), Rgb.Of(0xF5DA82), Rgb.Of(0x5FAE8E)),
    };

    public static PetLook Of(string figure)
    {
        if (Designed.TryGetValue(figure, out var look)) return look;
        var seed = new ArtSeed(figure);
        var kind = (PetKind)seed.Below(Enum.GetValues<PetKind>().Length);
        var coat = ArtPalette.Fills[seed.Below(ArtPalette.Fills.Length)].ToNumerics();
        return new PetLook(kind, coat, Vector3.Lerp(coat, Rgb.Of(0xFFF4E0), 0.7f), coat * 0.75f);
    }
}
