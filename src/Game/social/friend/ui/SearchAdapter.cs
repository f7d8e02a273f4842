/*
 * Fills a grid with player cells: each cell gets the add callback once, at creation, and binding
 * only supplies the row to show at that position.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Friend;

namespace Script.Ui.Friend;

/// <summary>The players found or recommended.</summary>
public sealed class SearchAdapter(Grid grid, Container container, Action<AddCell, uint> add) : UIGridAdapter<AddCellShowData, AddCell>(grid)
{
    protected override AddCell OnCreateCell(Node parent)
    {
        var cell = container.Instantiate<AddCell>(FriendTemplates.AddCellPath, parent);
        cell.SetOnAddFriendListener(add);
        return cell;
    }

    protected override void OnBindCell(AddCell cell, int position) => cell.OnBind(GetItem(position));

    /// <summary>
    /// One constant is enough because all rows share one template.
    /// </summary>
    protected override int GetViewType() => 0;
}
