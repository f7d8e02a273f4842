/*
 * Creates log rows through the injection container, so that each BugCell is injected before use,
 * and binds them to the request at their position.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Source.Backend;
using Script.Ui;

namespace Script.Tools.ApiRecorder;

/// <summary>The rows of the request log.</summary>
public sealed class BugListAdapter(Grid grid, Container container) : UIGridAdapter<RequestData, BugCell>(grid)
{
    protected override BugCell OnCreateCell(Node parent) => container.Instantiate<BugCell>(TemplatePath.BUG_CELL, parent);

    protected override void OnBindCell(BugCell cell, int position) => cell.OnBind(GetItem(position));

    /// <summary>
    /// One template serves all positions, so a single view type is enough.
    /// </summary>
    protected override int GetViewType() => 0;
}
