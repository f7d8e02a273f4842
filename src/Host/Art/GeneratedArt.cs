using Host.Art.Awards;
using Host.Art.Icons;
using Host.Art.Profile;
using Host.Art.Hub;
using Host.Art.Skins;
using Microsoft.Xna.Framework.Graphics;
using Platform.Logging;

namespace Host.Art;

/// <summary>
/// Generated images until drawn art exists: the interface's skins, the relic scene's figures, tokens and diorama
/// pieces, and the hub's icons, buttons and ribbons are painted as designed art; every other sprite, atlas and texture path gets a stand-in of its own, and each
/// missing name is reported once in the engine log.
/// Images are made once and kept; lookups of names seen before allocate nothing, as they happen every frame.
/// </summary>
public sealed class GeneratedArt(GraphicsDevice device, ArtPainter painter, EngineLog log) : IDisposable
{
    /// <summary>Width and height of every stand-in image, in pixels.</summary>
    public const int ImageSize = 128;

    private readonly Dictionary<string, Dictionary<string, ArtImage>> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ArtImage> textures = new(StringComparer.Ordinal);

    /// <summary>The image of a sprite of an atlas; an empty sprite name stands for the whole atlas.</summary>
    public ArtImage Sprite(string atlas, string name)
    {
        if (!sprites.TryGetValue(atlas, out var byName))
        {
            byName = new Dictionary<string, ArtImage>(StringComparer.Ordinal);
            sprites.Add(atlas, byName);
        }
        if (byName.TryGetValue(name, out var image)) return image;
        image = (UiSkins.Paint(atlas, name) ?? ProfileArt.Paint(atlas, name) ?? AwardArt.Paint(name) ?? IconArt.Paint(name) ?? Icons.CurrencyIconPainter.Paint(name) ?? RelicArt.Paint(name.Length == 0 ? atlas : name) ?? HubArt.Paint(name)) is { } skin
            ? Upload(skin)
            : SpriteStandIn(atlas, name);
        byName.Add(name, image);
        return image;
    }

    /// <summary>The image of a texture by resource path.</summary>
    public ArtImage Texture(string path)
    {
        if (textures.TryGetValue(path, out var image)) return image;
        image = (RelicArt.Paint(path) ?? AwardArt.Paint(path)) is { } art ? Upload(art) : TextureStandIn(path);
        textures.Add(path, image);
        return image;
    }

    public void Dispose()
    {
        foreach (var byName in sprites.Values)
            foreach (var image in byName.Values) image.Texture.Dispose();
        foreach (var image in textures.Values) image.Texture.Dispose();
    }

    private ArtImage SpriteStandIn(string atlas, string name)
    {
        var key = name.Length == 0 ? atlas : atlas + "/" + name;
        log.WarningOnce("art:" + key, name.Length == 0
            ? $"no art for atlas \"{atlas}\": drawing a generated stand-in"
            : $"no art for sprite \"{name}\" of atlas \"{atlas}\": drawing a generated stand-in");
        return StandIn(key, Initials.Of(name.Length == 0 ? atlas : name));
    }

    private ArtImage TextureStandIn(string path)
    {
        log.WarningOnce("art:" + path, $"no art for texture \"{path}\": drawing a generated stand-in");
        return StandIn(path, Initials.Of(path));
    }

    private ArtImage StandIn(string name, string initials)
    {
        var texture = new Texture2D(device, ImageSize, ImageSize);
        texture.SetData(painter.Paint(name, initials, ImageSize));
        return new ArtImage(texture, ArtLayout.Stretch);
    }

    private ArtImage Upload(SkinImage skin)
    {
        var texture = new Texture2D(device, skin.Width, skin.Height);
        texture.SetData(skin.Pixels);
        return new ArtImage(texture, skin.Layout, skin.Border, skin.Density);
    }
}
