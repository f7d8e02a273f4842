using Microsoft.Xna.Framework;

namespace Window.Benchmarks;

/// <summary>One label of a scene as the bare program draws it: its text at its place, in a font as tall as its box.</summary>
internal readonly record struct SceneLabel(string Text, Point Position, int LineCount, int BoxHeight);
