/*
 * Connects the frame list to its cells: PickerAdapter builds them from the frame cell template,
 * and binding adds the record and the tick.
 */
using Platform.Injection;
using Platform.Widgets;
using Script.Data.PlayerInfo;

namespace Script.Ui.PlayerInfo.Frame;

/// <summary>The frames' grid; the cell of the current choice is ticked.</summary>
public sealed class PlayerFrameAdapter(Grid grid, Container container, Action<ChangeFrameCell> onCellCreated, Func<uint> currentId)
    : PickerAdapter<PlayerFrame, ChangeFrameCell>(grid, container, TemplatePath.CHANGE_FRAME_CELL, onCellCreated)
{
    /// <summary>
    /// The current id comes from a function, so the comparison uses the choice at this moment; a
    /// cell that is not the choice is unticked explicitly, which clears a reused one.
    /// </summary>
    protected override void OnBindCell(ChangeFrameCell cell, int position)
    {
        var frame = GetItem(position);
        cell.Bind(frame, frame.FrameId == currentId());
    }
}
