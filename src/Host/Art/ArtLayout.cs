namespace Host.Art;

/// <summary>How an image covers the rectangle it is drawn into.</summary>
public enum ArtLayout
{
    /// <summary>The whole image stretched to the rectangle, as stand-ins are.</summary>
    Stretch,

    /// <summary>Corners kept at their size, edges and centre stretched, so rounded skins stay crisp at any size.</summary>
    NineSlice,

    /// <summary>The whole image as large as fits, centred, its proportions kept.</summary>
    Fit,
}
