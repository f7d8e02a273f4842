/*
 * Fills a trophy row's grid with title cells, instantiating each from its registered template and
 * binding it to the item at its position.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Achievement;

namespace Script.Ui.Achievement;

/// <summary>The title cells of one trophy row.</summary>
public sealed class TitleAdapter(Grid grid, Container container, Action<ClickOnceButton, uint, string> claimListener)
    : UIGridAdapter<TitleCellShowData, TitleCell>(grid)
{
    protected override TitleCell OnCreateCell(Node parent)
    {
        var cell = container.Instantiate<TitleCell>(TemplatePath.TITLE_CELL, parent);
        // Set once at creation, as the listener is the same for all titles; the cell adds its own
        // id and award detail on a click.
        cell.SetListener(claimListener);
        return cell;
    }

    protected override void OnBindCell(TitleCell cell, int position) => cell.OnBind(GetItem(position));

    protected override int GetViewType() => 0;
}
