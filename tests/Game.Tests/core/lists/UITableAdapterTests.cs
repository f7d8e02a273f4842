/*
 * Checks how UITableAdapter keeps, adds, replaces and destroys cells as its list changes. The
 * constructor registers the cell template through CellFactory, builds a table inside a scroll list
 * and wraps it in the adapter. Tests then set lists and compare GetCells with the factory's
 * counts. They run a frame before they look at destroyed nodes, and wait longer for the layout,
 * because SetList finishes neither at once.
 */
using Platform.Widgets;
using Script.Templates;
using Script.Tests.Ui;
using Script.Ui;

namespace Script.Tests.Lists;

public class UITableAdapterTests
{
    private readonly UiFixture ui = new();
    private readonly CellFactory cells;
    private readonly Table table;
    private readonly TestTableAdapter adapter;

    public UITableAdapterTests()
    {
        cells = new CellFactory(ui.Container);
        table = ui.Build<Table>("Test/List", () =>
        {
            var root = UiKit.Root("List");
            UiKit.ScrollList<Table>(root, "Friends", 600f, 800f);
            return root;
        });
        adapter = new TestTableAdapter(table, cells);
        ui.Tick();
    }

    private static string[] Items(int count) => Enumerable.Range(0, count).Select(i => "item" + i).ToArray();

    [Fact]
    public void Growing_keeps_the_cells_there_adds_the_rest_and_binds_all_and_shrinking_drops_cells_from_the_end()
    {
        adapter.SetList(Items(3));
        // Compared again after the list has grown, so this must be a snapshot: a live list would
        // hold five cells by then.
        var first = adapter.GetCells();

        adapter.SetList(Items(5));

        var grown = adapter.GetCells();
        Assert.Equal(first, grown.Take(3));
        Assert.Equal(5, cells.Created);
        // Three binds come from the first list and five from the second: kept cells are bound
        // again, though just two new ones are created.
        Assert.Equal([0, 1, 2, 0, 1, 2, 3, 4], cells.Bound);
        Assert.Equal(Items(5), grown.Select(cell => cell.Item));

        cells.Bound.Clear();
        adapter.SetList(Items(2));
        // The dropped cells have left GetCells before the frame runs; their nodes are checked as
        // destroyed after it.
        Assert.Equal(grown.Take(2), adapter.GetCells());
        ui.Tick();

        Assert.All(grown.Skip(2), cell => Assert.True(cell.Node.IsDestroyed));
        Assert.Equal([0, 1], cells.Bound);
        Assert.Equal(5, cells.Created);
    }

    [Fact]
    public void Empty_list_destroys_every_cell()
    {
        adapter.SetList(Items(4));
        var shown = adapter.GetCells();

        adapter.SetList([]);
        ui.Tick();

        Assert.Empty(adapter.GetCells());
        Assert.Empty(adapter.DataList);
        Assert.All(shown, cell => Assert.True(cell.Node.IsDestroyed));
    }

    [Fact]
    public void A_new_kind_of_cell_replaces_the_cells_of_the_old_kind_in_their_places()
    {
        adapter.SetList(Items(3));
        var old = adapter.GetCells();

        // The items stay the same and just the view type changes, which is enough to rebuild all
        // three cells.
        cells.Kind = 1;
        adapter.SetList(Items(3));
        ui.Tick();

        var replaced = adapter.GetCells();
        Assert.All(old, cell => Assert.True(cell.Node.IsDestroyed));
        Assert.Equal([1, 1, 1], replaced.Select(cell => cell.Kind));
        Assert.Equal(Items(3), replaced.Select(cell => cell.Item));
    }

    [Fact]
    public void Lists_set_twice_in_one_frame_leave_no_extra_cells()
    {
        // No frame runs between these calls, so cells dropped by the second are still waiting to
        // go when the third adds more. After the frame the table must have exactly four children.
        adapter.SetList(Items(5));
        adapter.SetList(Items(2));
        adapter.SetList(Items(4));
        ui.Tick();

        Assert.Equal(4, table.Node.ChildCount);
        Assert.Equal(Items(4), adapter.GetCells().Select(cell => cell.Item));
    }

    [Fact]
    public void Table_lays_the_cells_out_a_tenth_of_a_second_after_the_list_is_set()
    {
        adapter.SetList(Items(3));
        ui.Tick();
        var shown = adapter.GetCells();
        // One frame after SetList the cells still lie on top of each other at 0, as the layout
        // waits for the delay.
        Assert.All(shown, cell => Assert.Equal(0f, cell.Node.LocalPosition.Y));

        ui.Wait(UITableAdapter<string, TestCell>.RepositionDelaySeconds);

        var heights = shown.Select(cell => cell.Node.LocalPosition.Y).ToArray();
        // Y grows upwards, so the first cell must have the greatest value; the heights are printed
        // if the order is wrong.
        Assert.True(heights[0] > heights[1] && heights[1] > heights[2], string.Join(", ", heights));
    }

    [Fact]
    public void Adapter_whose_table_is_gone_ignores_new_lists_and_cannot_list_its_cells()
    {
        table.Node.Destroy();
        ui.Tick();

        // With its table destroyed the adapter drops the list without an error and creates
        // nothing, whereas GetCells throws.
        adapter.SetList(Items(3));

        Assert.Equal(0, cells.Created);
        var error = Assert.Throws<InvalidOperationException>(() => adapter.GetCells());
        Assert.Equal("grid not found", error.Message);
    }
}
