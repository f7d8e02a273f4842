namespace Platform.Widgets;

/// <summary>
/// One stretch of a line in one colour, ready to draw: its left edge and its top as a distance below the first line's
/// top; <see cref="Start"/> is the index of its first character in the laid-out text. A null colour is the label's.
/// </summary>
internal readonly record struct TextRun(string Text, int Start, float Left, float Top, Color? Color);
