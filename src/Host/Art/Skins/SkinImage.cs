using Microsoft.Xna.Framework;

namespace Host.Art.Skins;

/// <summary>The painted pixels of a skin, premultiplied, row by row from the top, with the way it is laid out.</summary>
public sealed record SkinImage(Color[] Pixels, int Width, int Height, ArtLayout Layout, int Border, int Density);
