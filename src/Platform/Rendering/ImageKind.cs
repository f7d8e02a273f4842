namespace Platform.Rendering;

public enum ImageKind
{
    /// <summary>A named sprite of an atlas.</summary>
    Sprite,

    /// <summary>A whole texture by resource path.</summary>
    Texture,

    /// <summary>A plain rectangle in the draw colour.</summary>
    Solid,
}
