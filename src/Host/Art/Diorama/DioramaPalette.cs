using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Diorama;

/// <summary>
/// The few flat colours of one relic's diorama: its back wall and the wall's detail, its ground and the ground's
/// detail, the main colour of its container and props with their shade, an accent, wood, and the warm light of
/// lanterns and windows; and whether a moon hangs over it.
/// </summary>
public sealed record DioramaPalette(
    RelicSetting Setting,
    Vector3 Wall,
    Vector3 WallDetail,
    Vector3 Ground,
    Vector3 GroundDetail,
    Vector3 Main,
    Vector3 Shade,
    Vector3 Accent,
    Vector3 Wood,
    Vector3 Glow,
    bool Moonlit = false)
{
    private static readonly DioramaPalette[] Groups =
    [
        // A pumpkin patch at dusk: navy sky warming to the horizon, brown soil, orange pumpkins.
        new(RelicSetting.PumpkinPatch, Rgb.Of(0x2C3A66), Rgb.Of(0x28423F), Rgb.Of(0x74503A), Rgb.Of(0x87603F),
            Rgb.Of(0xEE8030), Rgb.Of(0xB9561E), Rgb.Of(0x8CC152), Rgb.Of(0x9C6B43), Rgb.Of(0xF3A550)),
        // The same patch by moonlight: violet sky, darker soil, lanterns carved from the pumpkins.
        new(RelicSetting.PumpkinPatch, Rgb.Of(0x2A2454), Rgb.Of(0x1F2A44), Rgb.Of(0x503C4C), Rgb.Of(0x604A5A),
            Rgb.Of(0xF09A45), Rgb.Of(0xB35E2A), Rgb.Of(0x6FB59A), Rgb.Of(0x6E5062), Rgb.Of(0xFFD36B), Moonlit: true),
        // A kitchen late at night: blue tiles, a plank floor, copper pots in the lamplight.
        new(RelicSetting.Kitchen, Rgb.Of(0x35506E), Rgb.Of(0x42617F), Rgb.Of(0x8A5A3A), Rgb.Of(0x9E6B47),
            Rgb.Of(0xD9824A), Rgb.Of(0x9E5530), Rgb.Of(0xE0735A), Rgb.Of(0xB07A4E), Rgb.Of(0xF6C97A)),
        // A lantern festival: a red hall, stone paving, red and gold.
        new(RelicSetting.Festival, Rgb.Of(0x7A2A36), Rgb.Of(0x62202C), Rgb.Of(0x4F5570), Rgb.Of(0x5E6582),
            Rgb.Of(0xDB3939), Rgb.Of(0x9E2A2A), Rgb.Of(0xF3A550), Rgb.Of(0x6B3A2A), Rgb.Of(0xFFD36B)),
    ];

    /// <summary>The palette of a relic group by its number; numbers past the table's take the settings in turn.</summary>
    public static DioramaPalette Of(int group) => Groups[(Math.Max(group, 1) - 1) % Groups.Length];
}
