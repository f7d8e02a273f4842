/*
 * Creates spirit rows through the injection container, so that each HeroCell is injected before
 * use, and binds them to the comparison at their position.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Debug;
using Script.Ui;

namespace Script.Tools.ApiRecorder;

/// <summary>The rows of the spirit comparisons.</summary>
public sealed class BugHeroAdapter(Grid grid, Container container) : UIGridAdapter<HeroTipShowData, HeroCell>(grid)
{
    protected override HeroCell OnCreateCell(Node parent) => container.Instantiate<HeroCell>(TemplatePath.HERO_CELL, parent);

    protected override void OnBindCell(HeroCell cell, int position) => cell.OnBind(GetItem(position));

    /// <summary>
    /// One template serves all positions, so a single view type is enough.
    /// </summary>
    protected override int GetViewType() => 0;
}
