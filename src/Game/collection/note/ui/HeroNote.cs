/*
 * Fixes the shared note list to spirit crumbs and keeps its ticked scenes in the player settings.
 */
using Script.Data;

namespace Script.Ui.Note;

/// <summary>The notes about spirits.</summary>
public sealed class HeroNote : NoteList
{
    public override CrumbType Type => CrumbType.Spirit;

    protected override ISet<uint> Scenes
    {
        get => PlayerSetting.SelectedSpiritScenes;
        set => PlayerSetting.SelectedSpiritScenes = value;
    }
}
