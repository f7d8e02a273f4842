using System.Numerics;

namespace Platform.Rendering;

/// <summary>Where a node draws: its local-to-screen transform and the colour its ancestors multiply in.</summary>
public readonly record struct DrawContext(Matrix4x4 ToScreen, Color Tint, float Alpha)
{
    /// <summary>A colour as it should reach the screen: the node's tint and the inherited alpha applied.</summary>
    public Color Apply(Color color) => new(color.R * Tint.R, color.G * Tint.G, color.B * Tint.B, color.A * Tint.A * Alpha);
}
