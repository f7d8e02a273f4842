using Platform.Injection;
using Platform.Scene;
using Platform.Timing;
using Platform.Widgets;
using Script.Data.Event;

namespace Script.Ui.Ranking;

/// <summary>The rows of the event ranking; a row's head icon reports the row to the open-info action.</summary>
public sealed class RankAdapter(Grid grid, Container container, IClock clock, Action<RankCellShowData> openInfo)
    : UIGridAdapter<RankCellShowData, RankCell>(grid)
{
    protected override RankCell OnCreateCell(Node parent)
    {
        var cell = container.Instantiate<RankCell>(TemplatePath.RANK_CELL, parent);
        cell.SetOnIconClickListener(openInfo);
        return cell;
    }

    protected override void OnBindCell(RankCell cell, int position) => cell.OnBind(GetItem(position), clock);

    protected override int GetViewType() => 0;
}
