/*
 * Creates shop cells from the template and fills them by position. The buy listener is set once,
 * at creation, while atlas and item are handed over at each bind, so a cell bound again reports
 * the item it shows now.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Shop;

namespace Script.Ui.Shop;

/// <summary>The items of a shop tab, their icons from the tab's atlas.</summary>
public sealed class ShopAdapter(Grid grid, Container container, Atlas atlas, Action<ShopCellShowData> buyListener)
    : UIGridAdapter<ShopCellShowData, ShopCell>(grid)
{
    protected override ShopCell OnCreateCell(Node parent)
    {
        var cell = container.Instantiate<ShopCell>(TemplatePath.SHOP_CELL, parent);
        cell.SetOnBuyItemListener(buyListener);
        return cell;
    }

    protected override void OnBindCell(ShopCell cell, int position) => cell.OnBind(atlas, GetItem(position));

    protected override int GetViewType() => 0;
}
