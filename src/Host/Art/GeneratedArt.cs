using Microsoft.Xna.Framework.Graphics;
using Platform.Logging;

namespace Host.Art;

/// <summary>
/// Stand-in images until real art exists: every sprite, atlas and texture path gets a generated image of its own,
/// made once and kept. Each missing name is reported once in the engine log. Lookups of names seen before allocate
/// nothing, as they happen every frame.
/// </summary>
public sealed class GeneratedArt(GraphicsDevice device, ArtPainter painter, EngineLog log) : IDisposable
{
    /// <summary>Width and height of every generated image, in pixels.</summary>
    public const int ImageSize = 128;

    private readonly Dictionary<string, Dictionary<string, Texture2D>> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);

    /// <summary>The image of a sprite of an atlas; an empty sprite name stands for the whole atlas.</summary>
    public Texture2D Sprite(string atlas, string name)
    {
        if (!sprites.TryGetValue(atlas, out var byName))
        {
            byName = new Dictionary<string, Texture2D>(StringComparer.Ordinal);
            sprites.Add(atlas, byName);
        }
        if (byName.TryGetValue(name, out var texture)) return texture;
        var key = name.Length == 0 ? atlas : atlas + "/" + name;
        log.WarningOnce("art:" + key, name.Length == 0
            ? $"no art for atlas \"{atlas}\": drawing a generated stand-in"
            : $"no art for sprite \"{name}\" of atlas \"{atlas}\": drawing a generated stand-in");
        texture = Create(key, Initials.Of(name.Length == 0 ? atlas : name));
        byName.Add(name, texture);
        return texture;
    }

    /// <summary>The image of a texture by resource path.</summary>
    public Texture2D Texture(string path)
    {
        if (textures.TryGetValue(path, out var texture)) return texture;
        log.WarningOnce("art:" + path, $"no art for texture \"{path}\": drawing a generated stand-in");
        texture = Create(path, Initials.Of(path));
        textures.Add(path, texture);
        return texture;
    }

    public void Dispose()
    {
        foreach (var byName in sprites.Values)
            foreach (var texture in byName.Values) texture.Dispose();
        foreach (var texture in textures.Values) texture.Dispose();
    }

    private Texture2D Create(string name, string initials)
    {
        var texture = new Texture2D(device, ImageSize, ImageSize);
        texture.SetData(painter.Paint(name, initials, ImageSize));
        return texture;
    }
}
