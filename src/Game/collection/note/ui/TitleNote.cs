/*
 * Supplies the title kind and its own stored scene ticks; the base list does the fetching and
 * unlocking.
 */
using Script.Data;

namespace Script.Ui.Note;

/// <summary>The notes about titles.</summary>
public sealed class TitleNote : NoteList
{
    public override CrumbType Type => CrumbType.Title;

    protected override ISet<uint> Scenes
    {
        get => PlayerSetting.SelectedTitleScenes;
        set => PlayerSetting.SelectedTitleScenes = value;
    }
}
