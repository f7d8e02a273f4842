using Host.Art.Skins;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Host.Art.Diorama;

/// <summary>
/// The photo of a relic at one of its levels, as the scene lists show it: the diorama in miniature, its back wall
/// above, its ground below and its container standing in the middle, in a card with rounded corners and a thin
/// darker frame, so that the player recognises the scene the photo leads to.
/// </summary>
public static class PhotoPainter
{
    public const int Width = 250;
    public const int Height = 150;

    private const float Radius = 14f;
    private const float Frame = 2f;
    private const float GroundTop = 0.62f;
    private const float ContainerHeight = 0.78f;

    public static SkinImage Paint(DioramaPalette palette, int level)
    {
        var density = SkinCanvas.Density;
        int width = Width * density, height = Height * density;
        var pixels = new XnaColor[width * height];
        var groundTop = (int)(height * GroundTop);
        Draw(pixels, width, BackWallPainter.Paint(palette), 0, 0, width, groundTop + 4 * density);
        Draw(pixels, width, GroundPainter.Paint(palette), 0, groundTop, width, height - groundTop);
        var size = (int)(height * ContainerHeight);
        Draw(pixels, width, ContainerPainter.Paint(palette, level), (width - size) / 2, height - size - 6 * density, size, size);
        Card(pixels, width, height, density, Ink.OutlineOf(palette.Ground));
        return new SkinImage(pixels, width, height, ArtLayout.Fit, 0, density);
    }

    /// <summary>Draws an image stretched over a rectangle of the photo, over what is there; the colours are premultiplied.</summary>
    private static void Draw(XnaColor[] target, int targetWidth, SkinImage image, int left, int top, int width, int height)
    {
        var targetHeight = target.Length / targetWidth;
        for (var y = Math.Max(top, 0); y < Math.Min(top + height, targetHeight); y++)
        {
            var sourceY = (y - top) * image.Height / height;
            for (var x = Math.Max(left, 0); x < Math.Min(left + width, targetWidth); x++)
            {
                var source = image.Pixels[sourceY * image.Width + (x - left) * image.Width / width];
                if (source.A == 0) continue;
                var index = y * targetWidth + x;
                var under = target[index];
                var keep = 255 - source.A;
                target[index] = new XnaColor(source.R + under.R * keep / 255, source.G + under.G * keep / 255,
                    source.B + under.B * keep / 255, source.A + under.A * keep / 255);
            }
        }
    }

    /// <summary>Cuts the rounded corners away and draws the frame along the edge.</summary>
    private static void Card(XnaColor[] pixels, int width, int height, int density, System.Numerics.Vector3 frame)
    {
        var half = new System.Numerics.Vector2(Width, Height) / 2f;
        var edge = new XnaColor(frame.X, frame.Y, frame.Z);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var p = new System.Numerics.Vector2((x + 0.5f) / density, (y + 0.5f) / density);
                var distance = SkinField.RoundedRect(p, half, half, Radius);
                var index = y * width + x;
                if (distance > 0f) pixels[index] = XnaColor.Transparent;
                else if (distance > -Frame) pixels[index] = edge;
            }
        }
    }
}
