using FontStashSharp;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Host.Rendering;

/// <summary>The game's one typeface: a font system that rasterises glyphs on demand, and its fonts cached by size.</summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>The shipped font, relative to the app's folder; it covers Latin and Traditional Chinese.</summary>
    public const string FontFile = "Content/Fonts/wqy-microhei.ttf";

    private readonly FontSystem system;
    private readonly Dictionary<int, SpriteFontBase> bySize = new();

    public FontLibrary(byte[] fontData)
    {
        Outlines = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(fontData);
        system = new FontSystem(new FontSystemSettings { TextureWidth = 1024, TextureHeight = 1024, FontLoader = new LoadedFontLoader(Outlines) });
        system.AddFont(fontData);
    }

    /// <summary>The typeface's glyph outlines, for drawing letters into generated images; the font system draws from the same.</summary>
    public IFontSource Outlines { get; }

    public static FontLibrary LoadShipped() => new(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, FontFile)));

    public SpriteFontBase Get(int size)
    {
        size = Math.Max(1, size);
        if (!bySize.TryGetValue(size, out var font))
        {
            font = system.GetFont(size);
            bySize.Add(size, font);
        }
        return font;
    }

    public void Dispose() => system.Dispose();
}
