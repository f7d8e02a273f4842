/*
 * Fills a grid with invitation cells: each cell gets the accept and refuse callbacks once, at
 * creation, and binding only supplies the row, which the cell's buttons then read.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Friend;

namespace Script.Ui.Friend;

/// <summary>The invitations waiting.</summary>
public sealed class InviteAdapter(Grid grid, Container container, Action<InviteCell, uint> accept, Action<InviteCell, uint> refuse)
    : UIGridAdapter<InviteCellShowData, InviteCell>(grid)
{
    protected override InviteCell OnCreateCell(Node parent)
    {
        var cell = container.Instantiate<InviteCell>(FriendTemplates.InviteCellPath, parent);
        cell.SetOnClickListener(accept, refuse);
        return cell;
    }

    protected override void OnBindCell(InviteCell cell, int position) => cell.OnBind(GetItem(position));

    /// <summary>
    /// One constant is enough because all rows share one template.
    /// </summary>
    protected override int GetViewType() => 0;
}
