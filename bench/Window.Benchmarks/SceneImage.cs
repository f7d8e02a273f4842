using Microsoft.Xna.Framework;

namespace Window.Benchmarks;

/// <summary>One image of a scene as the bare program draws it: a picture named once per name, stretched over a rectangle.</summary>
internal readonly record struct SceneImage(string Name, Rectangle Rect, Color Tint);
