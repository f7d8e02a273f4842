using System.Numerics;

namespace Platform.Rendering;

/// <summary>One run of text in one colour; (Left, Top) is the run's upper-left corner in local space, y up.</summary>
public readonly record struct TextDraw(
    string Text,
    int FontSize,
    Matrix4x4 ToScreen,
    float Left,
    float Top,
    Color Color,
    Color Outline);
