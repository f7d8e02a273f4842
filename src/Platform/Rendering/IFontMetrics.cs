namespace Platform.Rendering;

/// <summary>Text measurement, so that labels lay out without a window.</summary>
public interface IFontMetrics
{
    float MeasureWidth(ReadOnlySpan<char> text, int fontSize);
    float LineHeight(int fontSize);
}
