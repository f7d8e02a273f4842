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
        var background = Background(box);
        return Pixels(box).Count(pixel => IsInk(pixel, background));
    }

    /// <summary>
    /// Pixels that are ink in one of two rectangles of the same size and not at the same place in the other: few when
    /// both show the same text the same way round.
    /// </summary>
    public int InkDifference(ScreenBox one, ScreenBox other)
    {
        one = Clip(one);
        other = Clip(other);
        Assert.Equal((one.Width, one.Height), (other.Width, other.Height));
        var oneBackground = Background(one);
        var otherBackground = Background(other);
        var different = 0;
        for (var y = 0; y < one.Height; y++)
            for (var x = 0; x < one.Width; x++)
                if (IsInk(Pixel(one.X + x, one.Y + y), oneBackground) != IsInk(Pixel(other.X + x, other.Y + y), otherBackground))
                    different++;
        return different;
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

    /// <summary>Pixels inside the rectangle that are not exactly the same in this screenshot and another.</summary>
    public int DifferentPixels(Screenshot other, ScreenBox box)
    {
        box = Clip(box);
        var different = 0;
        for (var y = box.Y; y < box.Bottom; y++)
            for (var x = box.X; x < box.Right; x++)
                if (Pixel(x, y) != other.Pixel(x, y)) different++;
        return different;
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

    /// <summary>The rectangle's most common colour.</summary>
    private (int, int, int) Background(ScreenBox box)
    {
        var counts = new Dictionary<(int, int, int), int>();
        foreach (var pixel in Pixels(box)) counts[pixel] = counts.GetValueOrDefault(pixel) + 1;
        return counts.MaxBy(pair => pair.Value).Key;
    }

    private static bool IsInk((int R, int G, int B) pixel, (int R, int G, int B) background) => Difference(pixel, background) > 90;

    private static int Difference((int R, int G, int B) a, (int R, int G, int B) b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}
