using Microsoft.Xna.Framework.Graphics;

namespace Host.Art;

/// <summary>An uploaded image and the way it is laid into a rectangle.</summary>
public sealed class ArtImage(Texture2D texture, ArtLayout layout, int border = 0, int density = 1)
{
    public Texture2D Texture { get; } = texture;
    public ArtLayout Layout { get; } = layout;

    /// <summary>Width of the fixed frame on every side of a nine-sliced image, in texels.</summary>
    public int Border { get; } = border;

    /// <summary>Texels per logical pixel at the image's own size.</summary>
    public int Density { get; } = density;
}
