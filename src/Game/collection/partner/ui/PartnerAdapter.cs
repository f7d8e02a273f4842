/*
 * Creates the grid's cells from a template and binds rows to them, passing taps back to the window
 * through the given callbacks. Whether a cell is waiting is looked up at bind time in a set the
 * window owns, so this class only reads it.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Partner;
using Script.Source.Game;

namespace Script.Ui.Partner;

/// <summary>The partner window's grid: one <see cref="PartnerCell"/> per partner offered.</summary>
public sealed class PartnerAdapter(
    Grid grid,
    Container container,
    Action<PartnerGroup> onLevelUp,
    Action<PartnerCellShowData> onBannerChange,
    Action<PartnerGroup> onSelectionChange,
    IReadOnlySet<uint> waitingGroups) : UIGridAdapter<PartnerCellShowData, PartnerCell>(grid)
{
    protected override PartnerCell OnCreateCell(Node parent)
    {
        var cell = container.Instantiate<PartnerCell>(TemplatePath.PARTNER_CELL, parent);
        // Set once at creation, so binding a cell to another row needs no new listeners.
        cell.SetListeners(onLevelUp, onBannerChange, onSelectionChange);
        return cell;
    }

    protected override void OnBindCell(PartnerCell cell, int position)
    {
        var row = GetItem(position);
        cell.OnBind(row, waitingGroups.Contains(row.PartnerGroup.PartnerGroupId));
    }

    protected override int GetViewType() => 0;
}
