namespace Host.Art;

/// <summary>The soft outlines that generated images are made of.</summary>
public enum ArtShape
{
    Circle,
    RoundedSquare,
    Diamond,
    Hexagon,
    Drop,
    Capsule,
    Blossom,
}
