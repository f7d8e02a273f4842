using StbImageSharp;

namespace Host.Tests;

/// <summary>A decoded PNG screenshot of the logical screen, and questions about its pixels.</summary>
public sealed class Screenshot
{
    private readonly ImageResult image;

    public Screenshot(string path)
    {
        using var file = File.OpenRead(path);
        image = ImageResult.FromStream(file, ColorComponents.RedGreenBlueAlpha);
    }

    public int Width => image.Width;
    public int Height => image.Height;

    public (int R, int G, int B) Pixel(int x, int y)
    {
        var i = (y * image.Width + x) * 4;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    /// <summary>Pixels inside the rectangle that stand out from its most common colour, as the strokes of text do.</summary>
    public int InkPixels(ScreenBox box)
    {
        box = Clip(box);
        var counts = new Dictionary<(int, int, int), int>();
        foreach (var pixel in Pixels(box)) counts[pixel] = counts.GetValueOrDefault(pixel) + 1;
        var background = counts.MaxBy(pair => pair.Value).Key;
        return Pixels(box).Count(pixel => Difference(pixel, background) > 90);
    }

    /// <summary>Pixels inside the rectangle that differ between this screenshot and another.</summary>
    public int ChangedPixels(Screenshot other, ScreenBox box)
    {
        box = Clip(box);
        var changed = 0;
        for (var y = box.Y; y < box.Bottom; y++)
            for (var x = box.X; x < box.Right; x++)
                if (Difference(Pixel(x, y), other.Pixel(x, y)) > 90) changed++;
        return changed;
    }

    private ScreenBox Clip(ScreenBox box)
    {
        var x = Math.Clamp(box.X, 0, Width);
        var y = Math.Clamp(box.Y, 0, Height);
        return new ScreenBox(x, y, Math.Clamp(box.Right, x, Width) - x, Math.Clamp(box.Bottom, y, Height) - y);
    }

    private IEnumerable<(int, int, int)> Pixels(ScreenBox box)
    {
        for (var y = box.Y; y < box.Bottom; y++)
            for (var x = box.X; x < box.Right; x++)
                yield return Pixel(x, y);
    }

    private static int Difference((int R, int G, int B) a, (int R, int G, int B) b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}
