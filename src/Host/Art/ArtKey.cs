namespace Host.Art;

/// <summary>An image asked for by name: a texture by resource path, or a sprite of an atlas.</summary>
internal readonly record struct ArtKey(bool IsTexture, string Atlas, string Name);
