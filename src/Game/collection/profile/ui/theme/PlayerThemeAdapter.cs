/*
 * Ticks a theme's cell when its id equals what currentId returns during the bind; the id is asked
 * for again at each bind, so a cell bound later follows the choice made since.
 */
using Platform.Injection;
using Platform.Widgets;
using Script.Data.PlayerInfo;

namespace Script.Ui.PlayerInfo.Theme;

/// <summary>The themes' grid; the cell of the current choice is ticked.</summary>
public sealed class PlayerThemeAdapter(Grid grid, Container container, Action<ChangeThemeCell> onCellCreated, Func<uint> currentId)
    : PickerAdapter<PlayerTheme, ChangeThemeCell>(grid, container, TemplatePath.CHANGE_THEME_CELL, onCellCreated)
{
    protected override void OnBindCell(ChangeThemeCell cell, int position)
    {
        var theme = GetItem(position);
        cell.Bind(theme, theme.ThemeId == currentId());
    }
}
