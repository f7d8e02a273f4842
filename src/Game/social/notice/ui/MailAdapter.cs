/*
 * Feeds mail records to the grid: a cell gets the claim listener once, when created, and its
 * record at each bind.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Notice;

namespace Script.Ui.Notice;

/// <summary>The mail of the notice window.</summary>
public sealed class MailAdapter(Grid grid, Container container, Action<MailShowData> claimListener)
    : UIGridAdapter<MailShowData, MailCell>(grid)
{
    protected override MailCell OnCreateCell(Node parent)
    {
        // The template under this path must carry a MailCell, as the container returns that
        // component.
        var cell = container.Instantiate<MailCell>(TemplatePath.MAIL_CELL, parent);
        cell.SetOnClaimListener(claimListener);
        return cell;
    }

    protected override void OnBindCell(MailCell cell, int position) => cell.OnBind(GetItem(position));

    protected override int GetViewType() => 0;
}
