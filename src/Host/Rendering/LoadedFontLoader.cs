using FontStashSharp.Interfaces;

namespace Host.Rendering;

/// <summary>
/// Hands the font system a source that is loaded already. The rasteriser copies the whole font file into memory
/// of its own for every source, so the font system and the art's letters share one source instead of two copies.
/// </summary>
internal sealed class LoadedFontLoader(IFontSource source) : IFontLoader
{
    public IFontSource Load(byte[] data) => source;
}
