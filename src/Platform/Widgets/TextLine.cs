namespace Platform.Widgets;

/// <summary>One laid-out line: the characters [Start, End) of the laid-out text, its width and its left edge.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Left);
