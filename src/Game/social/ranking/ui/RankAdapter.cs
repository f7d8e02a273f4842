using Platform.Injection;
using Platform.Scene;
using Platform.Timing;
using Platform.Widgets;
using Script.Data.Event;

namespace Script.Ui.Ranking;

/// <summary>The rows of the event ranking.</summary>
public sealed class RankAdapter(Grid grid, Container container, IClock clock) : UIGridAdapter<RankCellShowData, RankCell>(grid)
{
    protected override RankCell OnCreateCell(Node parent) => container.Instantiate<RankCell>(TemplatePath.RANK_CELL, parent);

    protected override void OnBindCell(RankCell cell, int position) => cell.OnBind(GetItem(position), clock);

    protected override int GetViewType() => 0;
}
