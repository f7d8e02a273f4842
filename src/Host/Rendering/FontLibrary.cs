using FontStashSharp;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Host.Rendering;

/// <summary>
/// The game's one typeface: a font system that rasterises glyphs on demand, and its fonts cached by size. The font
/// is read and parsed on the thread pool from the moment the library is made, while the window opens; its first
/// use waits for that, and a font that cannot be read fails there with the reading's own exception.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>The shipped font, relative to the app's folder; it covers Latin and Traditional Chinese.</summary>
    public const string FontFile = "Content/Fonts/wqy-microhei.ttf";

    private readonly Task<LoadedFont> loading;
    private readonly Dictionary<int, SpriteFontBase> bySize = new();

    private FontLibrary(Func<byte[]> read)
    {
        loading = Task.Run(() => LoadedFont.Of(read()));
    }

    /// <summary>The typeface's glyph outlines, for drawing letters into generated images; the font system draws from the same.</summary>
    public IFontSource Outlines => Loaded.Outlines;

    public static FontLibrary LoadShipped() => new(() => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, FontFile)));

    public SpriteFontBase Get(int size)
    {
        size = Math.Max(1, size);
        if (!bySize.TryGetValue(size, out var font))
        {
            font = Loaded.System.GetFont(size);
            bySize.Add(size, font);
        }
        return font;
    }

    /// <summary>Disposes the font system here when it is loaded already, or once its loading ends otherwise.</summary>
    public void Dispose() => loading.ContinueWith(static done => done.Result.System.Dispose(),
        TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously);

    private LoadedFont Loaded => loading.GetAwaiter().GetResult();

    private sealed record LoadedFont(IFontSource Outlines, FontSystem System)
    {
        public static LoadedFont Of(byte[] fontData)
        {
            var outlines = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(fontData);
            var system = new FontSystem(new FontSystemSettings { TextureWidth = 1024, TextureHeight = 1024, FontLoader = new LoadedFontLoader(outlines) });
            system.AddFont(fontData);
            return new LoadedFont(outlines, system);
        }
    }
}
