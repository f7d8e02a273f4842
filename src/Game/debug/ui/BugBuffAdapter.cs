/*
 * Creates buff rows through the injection container, so that each BuffCell is injected before use,
 * and binds them to the comparison at their position.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Debug;
using Script.Ui;

namespace Script.Tools.ApiRecorder;

/// <summary>The rows of the buff comparisons.</summary>
public sealed class BugBuffAdapter(Grid grid, Container container) : UIGridAdapter<BuffTipShowData, BuffCell>(grid)
{
    protected override BuffCell OnCreateCell(Node parent) => container.Instantiate<BuffCell>(TemplatePath.BUFF_CELL, parent);

    protected override void OnBindCell(BuffCell cell, int position) => cell.OnBind(GetItem(position));

    /// <summary>
    /// One template serves all positions, so a single view type is enough.
    /// </summary>
    protected override int GetViewType() => 0;
}
