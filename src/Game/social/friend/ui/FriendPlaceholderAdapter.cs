/*
 * Fills a table with friend rows: each cell is instantiated from the placeholder template and
 * given the visit callback once, when it is created, while binding only hands it the row at its
 * position.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Friend;

namespace Script.Ui.Friend;

/// <summary>The stand-in's list of friends, one cell a friend.</summary>
public sealed class FriendPlaceholderAdapter(Table table, Container container, Action<FriendShowData> visit)
    : UITableAdapter<FriendShowData, FriendPlaceholderCell>(table)
{
    protected override FriendPlaceholderCell OnCreateCell(Node parent)
    {
        var cell = container.Instantiate<FriendPlaceholderCell>(FriendPlaceholderTemplates.CellPath, parent);
        cell.SetVisitListener(visit);
        return cell;
    }

    protected override void OnBindCell(FriendPlaceholderCell cell, int position) => cell.OnBind(GetItem(position));

    /// <summary>
    /// One constant is enough because all rows share one template.
    /// </summary>
    protected override int GetViewType() => 0;
}
