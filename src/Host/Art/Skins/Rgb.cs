using System.Numerics;

namespace Host.Art.Skins;

/// <summary>Colours written as the game writes them, 0xRRGGBB.</summary>
public static class Rgb
{
    public static Vector3 Of(int rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);
}
