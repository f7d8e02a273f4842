namespace Platform.Rendering;

/// <summary>Metrics without a font: Latin characters half a size wide, others a full size; lines 1.25 sizes high.</summary>
public sealed class FixedFontMetrics : IFontMetrics
{
    public float MeasureWidth(ReadOnlySpan<char> text, int fontSize)
    {
        var width = 0f;
        foreach (var c in text) width += c < 0x2E80 ? fontSize * 0.5f : fontSize;
        return width;
    }

    public float LineHeight(int fontSize) => fontSize * 1.25f;
}
