/*
 * Supplies the friend grid with cells: a new cell is built from the template and given the page's
 * three callbacks, and binding then only changes the row it shows.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Friend;

namespace Script.Ui.Friend;

/// <summary>The friend list's rows.</summary>
public sealed class FriendAdapter(Grid grid, Container container, Action<ListCell, FriendInfo, uint> delete, Action<ListCell, uint> sendGift,
    Action<FriendShowData> visit) : UIGridAdapter<FriendShowData, ListCell>(grid)
{
    protected override ListCell OnCreateCell(Node parent)
    {
        var cell = container.Instantiate<ListCell>(TemplatePath.FRIEND_LIST_CELL, parent);
        // Done once at creation, since the callbacks get the cell, uid or row as arguments.
        cell.SetListeners(delete, sendGift, visit);
        return cell;
    }

    protected override void OnBindCell(ListCell cell, int position) => cell.OnBind(GetItem(position));

    protected override int GetViewType() => 0;
}
