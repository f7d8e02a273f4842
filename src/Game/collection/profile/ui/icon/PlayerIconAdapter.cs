using Platform.Injection;
using Platform.Widgets;
using Script.Data.PlayerInfo;

namespace Script.Ui.PlayerInfo.Icon;

/// <summary>The head icons' grid; the cell of the current choice carries the used mark.</summary>
public sealed class PlayerIconAdapter(Grid grid, Container container, Action<ChangeIconCell> onCellCreated, Func<uint> currentId)
    : PickerAdapter<PlayerIcon, ChangeIconCell>(grid, container, TemplatePath.CHANGE_ICON_CELL, onCellCreated)
{
    protected override void OnBindCell(ChangeIconCell cell, int position)
    {
        var icon = GetItem(position);
        cell.Bind(icon, icon.SpiritId == currentId());
    }
}
