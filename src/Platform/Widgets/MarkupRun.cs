namespace Platform.Widgets;

/// <summary>A stretch of text in one colour; a null colour means the text's own default colour.</summary>
public readonly record struct MarkupRun(string Text, Color? Color);
