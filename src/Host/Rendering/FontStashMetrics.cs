using Platform.Rendering;

namespace Host.Rendering;

/// <summary>
/// Text measurement with the real font, so that labels lay out as they will be drawn. Widths are cached by size
/// and text, and looked up by span, so measuring a text seen before allocates nothing.
/// </summary>
public sealed class FontStashMetrics(FontLibrary fonts) : IFontMetrics
{
    /// <summary>Texts remembered per size; past this the cache starts again, as a typing player keeps making new ones.</summary>
    private const int CacheLimit = 4096;

    private readonly Dictionary<int, Dictionary<string, float>> widths = new();

    public float MeasureWidth(ReadOnlySpan<char> text, int fontSize)
    {
        if (text.IsEmpty) return 0f;
        if (!widths.TryGetValue(fontSize, out var cache))
        {
            cache = new Dictionary<string, float>(StringComparer.Ordinal);
            widths.Add(fontSize, cache);
        }
        var lookup = cache.GetAlternateLookup<ReadOnlySpan<char>>();
        if (lookup.TryGetValue(text, out var width)) return width;
        if (cache.Count >= CacheLimit) cache.Clear();
        var key = text.ToString();
        width = fonts.Get(fontSize).MeasureString(key).X;
        cache.Add(key, width);
        return width;
    }

    public float LineHeight(int fontSize) => fonts.Get(fontSize).LineHeight;
}
