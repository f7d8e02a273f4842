/*
 * Checks where UIGridAdapter places new cells and how a scrolled grid springs back when its list
 * gets shorter. BuildGrid makes a scroll list four cells wide, runs one frame and wraps the grid
 * in an adapter; the tests then set lists and read positions.
 */
using System.Numerics;
using Platform.Widgets;
using Script.Templates;
using Script.Tests.Ui;
using Script.Ui;

namespace Script.Tests.Lists;

public class UIGridAdapterTests
{
    /// <summary>
    /// Three rows of 100 px, which the expected spring targets depend on.
    /// </summary>
    private const float VisibleHeight = 300f;

    private readonly UiFixture ui = new();
    private readonly CellFactory cells;

    public UIGridAdapterTests() => cells = new CellFactory(ui.Container);

    private (TestGridAdapter Adapter, Grid Grid) BuildGrid(int maxPerLine)
    {
        var grid = ui.Build<Grid>("Test/Grid", () =>
        {
            var root = UiKit.Root("Shop");
            var grid = UiKit.ScrollList<Grid>(root, "Goods", 4f * TestCell.Width, VisibleHeight);
            grid.CellWidth = TestCell.Width;
            grid.CellHeight = TestCell.Height;
            grid.MaxPerLine = maxPerLine;
            return root;
        });
        ui.Tick();
        return (new TestGridAdapter(grid, cells), grid);
    }

    private static string[] Items(int count) => Enumerable.Range(0, count).Select(i => "item" + i).ToArray();

    /// <summary>
    /// With four per line, index 9 lands in column 9 % 4 = 1 and row 9 / 4 = 2. Zero per line means
    /// one endless row, so the column is 9. Rows go down, hence the negative Y.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 2)]
    [InlineData(3, 0, 3)]
    [InlineData(0, 9, 0)]
    public void New_cell_nine_of_ten_goes_to_its_column_and_row(int maxPerLine, int column, int row)
    {
        var (adapter, grid) = BuildGrid(maxPerLine);
        // Switched off first, so that the last check proves SetList turned it on again.
        grid.Enabled = false;

        adapter.SetList(Items(10));

        Assert.Equal(new Vector3(TestCell.Width * column, -TestCell.Height * row, 0f), adapter.GetCells()[9].Node.LocalPosition);
        Assert.True(grid.Enabled);
    }

    /// <summary>Ten rows scrolled down by 650 px, then a list that ends higher up: nine rows end at 600 px, eight at 500.</summary>
    [Theory]
    [InlineData(8, 0f)]
    [InlineData(0, 0f)]
    [InlineData(28, 400f)]
    [InlineData(32, 500f)]
    [InlineData(36, null)]
    [InlineData(40, null)]
    public void Grid_scrolled_more_than_a_cell_past_the_end_of_a_shorter_list_springs_back_to_it(int newCount, float? target)
    {
        var (adapter, grid) = BuildGrid(4);
        adapter.SetList(Items(40));
        var panel = grid.Node.Parent!;
        var scroll = panel.GetComponent<ScrollView>()!;
        scroll.UpdateBounds();
        scroll.Scroll(new Vector2(0f, 650f));
        Assert.Equal(-650f, scroll.ClipOffset.Y);

        // The target is the new height less the visible 300 px, and not below 0: 28 items make 7
        // rows, 700 - 300 = 400, and 8 items make 200 px, which gives 0. With 36 items the end is
        // at 600, just 50 px back and less than a cell, so no spring is added.
        adapter.SetList(Items(newCount));

        var spring = panel.GetComponent<SpringPanel>();
        if (target == null)
        {
            Assert.Null(spring);
            return;
        }
        Assert.True(spring!.Enabled);
        Assert.Equal(UIGridAdapter<string, TestCell>.SpringStrength, spring.Strength);
        Assert.Equal(new Vector3(0f, target.Value, 0f), spring.Target);
        // Two seconds are enough for the spring to come to rest exactly on the target.
        ui.Wait(2f);
        Assert.Equal(target.Value, panel.LocalPosition.Y);
    }
}
