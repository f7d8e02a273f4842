/*
 * Measures the letters in one pass and draws them in a second, because the offset that centres
 * their ink is known only once the whole extent is. Both passes must skip the same characters and
 * advance the pen alike, or the drawn letters drift from the measured box. Blit copies a glyph
 * into the mask.
 */
using FontStashSharp.Interfaces;

namespace Host.Art;

/// <summary>Rasterises a few letters of the game's font into a coverage mask, their ink centred on a point.</summary>
public sealed class LetterStamp(IFontSource font)
{
    /// <summary>A size-by-size mask, row by row from the top, of coverage from 0 to 1.</summary>
    public float[] Render(string letters, float fontSize, int size, float centreX, float centreY)
    {
        var mask = new float[size * size];
        var pen = 0;
        int left = int.MaxValue, right = int.MinValue, top = int.MaxValue, bottom = int.MinValue;
        foreach (var letter in letters)
        {
            if (font.GetGlyphId(letter) is not { } glyph) continue;
            font.GetGlyphMetrics(glyph, fontSize, out var advance, out var x0, out var y0, out var x1, out var y1);
            left = Math.Min(left, pen + x0);
            right = Math.Max(right, pen + x1);
            top = Math.Min(top, y0);
            bottom = Math.Max(bottom, y1);
            pen += advance;
        }
        // With no drawable ink the extremes may still hold their starting values, so this returns
        // the all-zero mask before they are used in arithmetic.
        if (left >= right || top >= bottom) return mask;
        // Ink from 2 to 18 with centreX 32 gives an origin of 22, placing the ink at 24 to 40.
        var originX = (int)MathF.Round(centreX - (left + right) / 2f);
        var baseline = (int)MathF.Round(centreY - (top + bottom) / 2f);
        pen = 0;
        foreach (var letter in letters)
        {
            if (font.GetGlyphId(letter) is not { } glyph) continue;
            font.GetGlyphMetrics(glyph, fontSize, out var advance, out var x0, out var y0, out var x1, out var y1);
            Blit(mask, size, glyph, fontSize, originX + pen + x0, baseline + y0, x1 - x0, y1 - y0);
            pen += advance;
        }
        return mask;
    }

    private void Blit(float[] mask, int size, int glyph, float fontSize, int atX, int atY, int width, int height)
    {
        if (width <= 0 || height <= 0) return;
        var bitmap = new byte[width * height];
        font.RasterizeGlyphBitmap(glyph, fontSize, bitmap, 0, width, height, width);
        for (var y = 0; y < height; y++)
        {
            var row = atY + y;
            // Rows and columns outside the mask are dropped, so oversized letters are cropped.
            if (row < 0 || row >= size) continue;
            for (var x = 0; x < width; x++)
            {
                var column = atX + x;
                if (column < 0 || column >= size) continue;
                var index = row * size + column;
                // The maximum keeps a neighbour's ink where glyph boxes overlap.
                mask[index] = MathF.Max(mask[index], bitmap[y * width + x] / 255f);
            }
        }
    }
}
