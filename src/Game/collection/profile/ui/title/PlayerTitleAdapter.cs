/*
 * Ticks a title's cell when its id equals what currentId returns during the bind; the id is not
 * fixed when the adapter is built, so later binds follow a new choice.
 */
using Platform.Injection;
using Platform.Widgets;
using Script.Data.PlayerInfo;

namespace Script.Ui.PlayerInfo.Title;

/// <summary>The titles' grid; the cell of the current choice is ticked.</summary>
public sealed class PlayerTitleAdapter(Grid grid, Container container, Action<ChangeTitleCell> onCellCreated, Func<uint> currentId)
    : PickerAdapter<PlayerTitle, ChangeTitleCell>(grid, container, TemplatePath.CHANGE_TITLE_CELL, onCellCreated)
{
    protected override void OnBindCell(ChangeTitleCell cell, int position)
    {
        var title = GetItem(position);
        cell.Bind(title, title.Id == currentId());
    }
}
