using System.Numerics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Host.Art.Skins;

/// <summary>
/// Paints a skin in layers, each a shape given by its signed distance (negative inside) and laid over the layers
/// before it. Painters work in logical pixels, y down; the canvas holds <see cref="Density"/> texels per logical pixel
/// and turns distances into edge coverage, so every edge is smooth but no softer than one texel.
/// </summary>
public sealed class SkinCanvas
{
    public const int Density = 2;

    /// <summary>Texels on a side of the blocks a layer is tested in before it is painted texel by texel.</summary>
    private const int Block = 8;

    /// <summary>How far from a block's centre, in logical pixels, its texels' edges can reach, with a texel to spare.</summary>
    private const float BlockReach = Block * 0.7072f / Density + 1f / Density;

    private readonly int width;
    private readonly int height;
    private readonly Vector4[] pixels;

    /// <summary>A transparent canvas of this logical size.</summary>
    public SkinCanvas(int logicalWidth, int logicalHeight)
    {
        width = logicalWidth * Density;
        height = logicalHeight * Density;
        pixels = new Vector4[width * height];
    }

    public void Fill(Func<Vector2, float> distance, Vector3 colour, float alpha = 1f) =>
        Fill(distance, _ => new Vector4(colour, alpha));

    /// <summary>
    /// A layer whose colour and opacity vary over it; <paramref name="paint"/> gives unpremultiplied colour and alpha.
    /// Rows of blocks touch texels of their own only, so they are painted side by side: painters' shapes and paints
    /// only read what they were built with.
    /// </summary>
    public void Fill(Func<Vector2, float> distance, Func<Vector2, Vector4> paint)
    {
        Parallel.For(0, (height + Block - 1) / Block, row =>
        {
            var blockY = row * Block;
            for (var blockX = 0; blockX < width; blockX += Block)
            {
                // Most layers are small: a block whose centre lies farther outside than its corners reach stays untouched.
                var centre = new Vector2(blockX + Block / 2f, blockY + Block / 2f) / Density;
                if (distance(centre) > BlockReach) continue;
                FillBlock(distance, paint, blockX, blockY);
            }
        });
    }

    public SkinImage ToImage(ArtLayout layout, int logicalBorder = 0)
    {
        var colours = new XnaColor[pixels.Length];
        for (var i = 0; i < pixels.Length; i++) colours[i] = new XnaColor(pixels[i]);
        return new SkinImage(colours, width, height, layout, logicalBorder * Density, Density);
    }

    private void FillBlock(Func<Vector2, float> distance, Func<Vector2, Vector4> paint, int left, int top)
    {
        for (var y = top; y < Math.Min(top + Block, height); y++)
        {
            for (var x = left; x < Math.Min(left + Block, width); x++)
            {
                var p = new Vector2((x + 0.5f) / Density, (y + 0.5f) / Density);
                var coverage = Math.Clamp(0.5f - distance(p) * Density, 0f, 1f);
                if (coverage <= 0f) continue;
                var colour = paint(p);
                var alpha = Math.Clamp(colour.W, 0f, 1f) * coverage;
                var index = y * width + x;
                pixels[index] = new Vector4(new Vector3(colour.X, colour.Y, colour.Z) * alpha, alpha) + pixels[index] * (1f - alpha);
            }
        }
    }
}
