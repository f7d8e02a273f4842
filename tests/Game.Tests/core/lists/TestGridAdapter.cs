/*
 * Passes cell creation, binding and the view type on to a CellFactory, where tests can count cells
 * and change their kind.
 */
using Platform.Scene;
using Platform.Widgets;
using Script.Ui;

namespace Script.Tests.Lists;

public sealed class TestGridAdapter(Grid grid, CellFactory cells) : UIGridAdapter<string, TestCell>(grid)
{
    protected override TestCell OnCreateCell(Node parent) => cells.Create(parent);

    protected override void OnBindCell(TestCell cell, int position) => cells.Bind(cell, GetItem(position), position);

    protected override int GetViewType() => cells.Kind;
}
