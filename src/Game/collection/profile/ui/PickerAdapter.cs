using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;

namespace Script.Ui.PlayerInfo;

/// <summary>
/// The grid of a profile picker: cells are built from their template through the container and set up once when
/// built (cells are reused), then bound to the record at their position.
/// </summary>
public abstract class PickerAdapter<T, TCell>(Grid grid, Container container, string cellPath, Action<TCell> onCellCreated)
    : Script.Ui.UIGridAdapter<T, TCell>(grid)
    where TCell : Component
{
    protected override TCell OnCreateCell(Node parent)
    {
        var cell = container.Instantiate<TCell>(cellPath, parent);
        onCellCreated(cell);
        return cell;
    }

    protected override int GetViewType() => 0;
}
