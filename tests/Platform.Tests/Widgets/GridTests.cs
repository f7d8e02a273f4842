/*
 * Checks where Reposition puts a grid's children: each test sets options on a grid of twelve
 * children, calls Reposition and reads local positions.
 */
using System.Numerics;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Tests.Widgets;

public class GridTests
{
    private readonly Node node = new("Grid");
    private readonly Grid grid;

    public GridTests()
    {
        grid = node.AddComponent(new Grid { CellWidth = 100f, CellHeight = 50f });
        // The off-grid start makes a child that was not moved fail on every axis, z included.
        for (var i = 0; i < 12; i++) node.AddChild($"Item{i}").LocalPosition = new Vector3(7f, 7f, 7f);
    }

    /// <summary>
    /// Rows run downwards: with four per line, child 9 is in column 1 of row 2, at (100, -100).
    /// Zero means one endless line, so child 9 lies at 900.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0f, 0f)]
    [InlineData(4, 3, 300f, 0f)]
    [InlineData(4, 4, 0f, -50f)]
    [InlineData(4, 9, 100f, -100f)]
    [InlineData(4, 11, 300f, -100f)]
    [InlineData(1, 2, 0f, -100f)]
    [InlineData(0, 0, 0f, 0f)]
    [InlineData(0, 9, 900f, 0f)]
    public void Places_child_p_at_column_p_mod_max_and_row_p_div_max(int maxPerLine, int index, float x, float y)
    {
        grid.MaxPerLine = maxPerLine;

        grid.Reposition();

        Assert.Equal(new Vector3(x, y, 0f), node.GetChild(index).LocalPosition);
    }

    [Theory]
    [InlineData(false, 200f)]
    [InlineData(true, 100f)]
    public void Inactive_children_keep_their_cell_unless_hidden(bool hideInactive, float thirdX)
    {
        node.GetChild(1).SetActive(false);
        grid.HideInactive = hideInactive;

        grid.Reposition();

        Assert.Equal(thirdX, node.GetChild(2).LocalPosition.X);
    }
}
