/*
 * Fills a page's grid by instantiating the spirit cell template through the container and binding
 * each cell to the item at its position. One view type serves all positions.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Book;

namespace Script.Ui.Book;

/// <summary>The spirits of a book page.</summary>
public sealed class BookGridAdapter(Grid grid, Container container) : UIGridAdapter<BookHeroData, SpiritCell>(grid)
{
    protected override SpiritCell OnCreateCell(Node parent) => container.Instantiate<SpiritCell>(TemplatePath.SPIRIT_CELL, parent);

    protected override void OnBindCell(SpiritCell cell, int position) => cell.OnBind(GetItem(position));

    protected override int GetViewType() => -1;
}
