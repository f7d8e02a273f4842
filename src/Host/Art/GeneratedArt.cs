using Host.Art.Awards;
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
/// A frame that meets many new images at once, as the first frame of a scene does, has the designed ones painted
/// side by side on the thread pool (painters only read shared data) before they are uploaded one by one.
/// </summary>
public sealed class GeneratedArt(GraphicsDevice device, ArtPainter painter, EngineLog log, ArtAhead ahead) : IDisposable
{
    /// <summary>Width and height of every stand-in image, in pixels.</summary>
    public const int ImageSize = 128;

    /// <summary>
    /// Texels painted since the last collection past which the frame that painted them ends with one. A painter's
    /// canvas holds 16 bytes a texel and the image 4 more, garbage once uploaded; a scene's first frame paints tens
    /// of MiB of them, which would otherwise stay committed until the collector next runs on its own.
    /// </summary>
    public const int CollectAfterTexels = 256 * 1024;

    private readonly Dictionary<string, Dictionary<string, ArtImage>> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ArtImage> textures = new(StringComparer.Ordinal);

    private readonly List<ArtKey> unmade = new();
    private long texelsPainted;

    /// <summary>The image of a sprite of an atlas; an empty sprite name stands for the whole atlas.</summary>
    public ArtImage Sprite(string atlas, string name)
    {
        var byName = SpritesOf(atlas);
        if (byName.TryGetValue(name, out var image)) return image;
        image = PaintedAheadOr(ArtKey.Sprite(atlas, name)) is { } skin ? Upload(skin) : SpriteStandIn(atlas, name);
        byName.Add(name, image);
        return image;
    }

    /// <summary>The image of a texture by resource path.</summary>
    public ArtImage Texture(string path)
    {
        if (textures.TryGetValue(path, out var image)) return image;
        image = PaintedAheadOr(ArtKey.Texture(path)) is { } art ? Upload(art) : TextureStandIn(path);
        textures.Add(path, image);
        return image;
    }

    /// <summary>Notes an image that the coming draws will ask for, to be made with the others by <see cref="MakeNoted"/>.</summary>
    public void Note(bool isTexture, string atlas, string name)
    {
        var made = isTexture ? textures.ContainsKey(name) : sprites.TryGetValue(atlas, out var byName) && byName.ContainsKey(name);
        if (made) return;
        var key = isTexture ? ArtKey.Texture(name) : ArtKey.Sprite(atlas, name);
        if (ahead.TryTake(key, out var skin) && skin != null) Keep(key, skin);
        else unmade.Add(key);
    }

    /// <summary>Makes the noted images that are not made yet; when there are several, the designed ones are painted in parallel.</summary>
    public void MakeNoted()
    {
        if (unmade.Count > 1) PaintSideBySide();
        foreach (var key in unmade)
        {
            if (key.IsTexture) Texture(key.Name);
            else Sprite(key.Atlas, key.Name);
        }
        unmade.Clear();
        if (texelsPainted < CollectAfterTexels) return;
        texelsPainted = 0;
        // Aggressive: the freed memory goes back to the system now, not over the next seconds.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void Dispose()
    {
        foreach (var byName in sprites.Values)
            foreach (var image in byName.Values) image.Texture.Dispose();
        foreach (var image in textures.Values) image.Texture.Dispose();
    }

    /// <summary>
    /// Paints the noted designed images on the thread pool and keeps them. A method of its own, so that the closure
    /// of its loop is made only on the frames that paint, not on every frame that calls <see cref="MakeNoted"/>.
    /// </summary>
    private void PaintSideBySide()
    {
        var painted = new SkinImage?[unmade.Count];
        Parallel.For(0, painted.Length, i => painted[i] = Paint(unmade[i]));
        for (var i = 0; i < painted.Length; i++)
            if (painted[i] is { } skin) Keep(unmade[i], skin);
    }

    private static SkinImage? PaintSprite(string atlas, string name) =>
        UiSkins.Paint(atlas, name) ?? ProfileArt.Paint(atlas, name) ?? IconArt.Paint(name) ?? AwardArt.Paint(name)
        ?? RelicArt.Paint(name.Length == 0 ? atlas : name) ?? HubArt.Paint(name)
        ?? Social.SocialArt.Paint(atlas, name) ?? Teacher.TeacherArt.Paint(name);

    private static SkinImage? PaintTexture(string path) => RelicArt.Paint(path) ?? AwardArt.Paint(path);

    internal static SkinImage? Paint(ArtKey key) => key.IsTexture ? PaintTexture(key.Name) : PaintSprite(key.Atlas, key.Name);

    private SkinImage? PaintedAheadOr(ArtKey key) => ahead.TryTake(key, out var skin) ? skin : Paint(key);

    /// <summary>Uploads a painted image, unless the same name was noted twice and is kept already.</summary>
    private void Keep(ArtKey key, SkinImage skin)
    {
        if (key.IsTexture)
        {
            if (!textures.ContainsKey(key.Name)) textures.Add(key.Name, Upload(skin));
            return;
        }
        var byName = SpritesOf(key.Atlas);
        if (!byName.ContainsKey(key.Name)) byName.Add(key.Name, Upload(skin));
    }

    private Dictionary<string, ArtImage> SpritesOf(string atlas)
    {
        if (!sprites.TryGetValue(atlas, out var byName))
        {
            byName = new Dictionary<string, ArtImage>(StringComparer.Ordinal);
            sprites.Add(atlas, byName);
        }
        return byName;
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
        texelsPainted += (long)skin.Width * skin.Height;
        var texture = new Texture2D(device, skin.Width, skin.Height);
        texture.SetData(skin.Pixels);
        return new ArtImage(texture, skin.Layout, skin.Border, skin.Density);
    }
}
