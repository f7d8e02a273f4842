namespace Host.Art;

/// <summary>An image asked for by name: a texture by resource path, or a sprite of an atlas.</summary>
internal readonly record struct ArtKey(bool IsTexture, string Atlas, string Name)
{
    public static ArtKey Sprite(string atlas, string name) => new(false, atlas, name);

    /// <summary>A texture belongs to no atlas: one path is one key, whatever atlas it was noted with.</summary>
    public static ArtKey Texture(string path) => new(true, "", path);
}
