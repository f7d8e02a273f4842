using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// One image to draw: the rectangle (left, bottom, width, height) in its node's local space, y up, mapped to the
/// screen by <see cref="ToScreen"/>.
/// </summary>
public readonly record struct ImageDraw(
    ImageKind Kind,
    string Atlas,
    string Name,
    Matrix4x4 ToScreen,
    float Left,
    float Bottom,
    float Width,
    float Height,
    Color Color);
