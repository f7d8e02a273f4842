using Microsoft.Xna.Framework;

namespace Host.Art;

/// <summary>Warm pastel fills that sit well on the night-blue backdrop, and the dark ink drawn over them.</summary>
public static class ArtPalette
{
    /// <summary>The backdrop of the screen behind every scene.</summary>
    public static readonly Color Night = new(0x16, 0x1C, 0x33);

    /// <summary>Outlines and letters: a deep blue, so that every fill keeps the backdrop's mood.</summary>
    public static readonly Vector3 Ink = new(0.11f, 0.13f, 0.25f);

    public static readonly Vector3[] Fills =
    [
        Hex(0xF4B860), Hex(0xF28C74), Hex(0xEE8FA8), Hex(0xB3A2F0), Hex(0x86BFF0), Hex(0x8ED8B8),
        Hex(0xF5DA82), Hex(0xF6B08F), Hex(0x6FCAC8), Hex(0xD79CE0), Hex(0xB5D08A), Hex(0xF0A25E),
    ];

    private static Vector3 Hex(int rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);
}
