using System.Numerics;
using Platform.Rendering;
using Platform.Widgets;

namespace Script.Ui;

/// <summary>
/// The base of every grid: new cells are placed on the <see cref="Grid"/>'s cells at once, and a scroll view left
/// far below the end of a list that got shorter springs back to it.
/// </summary>
public abstract class UIGridAdapter<T, TCell> : UIListAdapter<T, TCell, Grid>
    where TCell : Platform.Scene.Component
{
    public const float SpringStrength = 8f;

    protected UIGridAdapter(Grid grid) : base(grid)
    {
    }

    protected override TCell CreateNewCellAndAddToParent(List<TCell> newCells, Grid widget)
    {
        var position = newCells.Count;
        var cell = base.CreateNewCellAndAddToParent(newCells, widget);
        var column = widget.MaxPerLine > 0 ? position % widget.MaxPerLine : position;
        var row = widget.MaxPerLine > 0 ? position / widget.MaxPerLine : 0;
        cell.Node.LocalPosition = new Vector3(widget.CellWidth * column, -widget.CellHeight * row, 0f);
        return cell;
    }

    protected override void OnListSet(Grid widget)
    {
        widget.Enabled = true;
        SpringBack(widget);
    }

    private void SpringBack(Grid widget)
    {
        var panelNode = widget.Node.Parent;
        if (panelNode?.GetComponent<ScrollView>() == null) return;
        var panel = panelNode.GetComponent<SortingGroup>();
        if (panel?.ClipSize is not { } visible) return;
        // An empty list still counts as one row: integer division of -1 rounds toward zero.
        var rows = widget.MaxPerLine == 0 ? 1 : (DataList.Count - 1) / widget.MaxPerLine + 1;
        var contentHeight = widget.CellHeight * rows;
        var limit = MathF.Max(contentHeight - visible.Y, 0f);
        if (limit + widget.CellHeight < -panel.ClipOffset.Y)
            SpringPanel.Begin(panelNode, new Vector3(0f, limit, 0f), SpringStrength);
    }
}
