using Platform.Rendering;

namespace Host.Rendering;

/// <summary>One image or text run of a frame as it was handed over, with the clip that was in force for it.</summary>
public readonly record struct DrawCommand(bool IsText, ImageDraw Image, TextDraw Text, ScreenRect? Clip);
