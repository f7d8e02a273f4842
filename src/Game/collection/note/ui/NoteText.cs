namespace Script.Ui.Note;

/// <summary>The string-table ids of the note window's help panel.</summary>
public static class NoteText
{
    public const uint HELP_TITLE_TEXT = 16320;
    public const uint HELP_TEXT = 16321;
}
