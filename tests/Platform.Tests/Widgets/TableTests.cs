/*
 * Lays out rows of differing heights with a Table and checks their positions. The constructor puts
 * the rows at a far-off place, so a row that still has y 999 has not been laid out. Reposition
 * works at once, while RepositionLater and RepositionAfter leave the work to later frames of the
 * stage.
 */
using System.Numerics;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Tests.Widgets;

public class TableTests
{
    private readonly Stage stage = new();
    private readonly Table table;
    private readonly Node first;
    private readonly Node composite;
    private readonly Node hidden;
    private readonly Node last;

    /// <summary>Rows 50, 100, 70 (inactive) and 30 high; the second is a node without a widget of its own.</summary>
    public TableTests()
    {
        var node = stage.UiRoot.AddChild("List");
        table = node.AddComponent(new Table { Padding = new Vector2(4f, 5f) });
        first = Row(node, "First", 50f);
        composite = node.AddChild("Composite");
        composite.LocalPosition = new Vector3(999f, 999f, 3f);
        // The pivot puts the composite's origin at the top of its content, so its expected y is
        // the top of the row and not the middle.
        composite.AddChild("Body").AddComponent(new SolidView { Width = 100f, Height = 100f, Pivot = Pivot.TopLeft });
        hidden = Row(node, "Hidden", 70f);
        hidden.SetActive(false);
        last = Row(node, "Last", 30f);
    }

    private static Node Row(Node parent, string name, float height)
    {
        var row = parent.AddChild(name);
        row.LocalPosition = new Vector3(999f, 999f, 3f);
        row.AddComponent(new SolidView { Width = 200f, Height = height });
        return row;
    }

    private float[] Heights(params Node[] rows) => rows.Select(row => row.LocalPosition.Y).ToArray();

    [Fact]
    public void Stacks_active_children_downward_by_their_own_heights()
    {
        table.Reposition();

        // Padding of 5 goes above and below each row. The first is centred at -(5 + 25) = -30 and
        // its slot ends at -60; the composite's top is at -65 and its slot ends at -170; the last
        // is centred at -(170 + 5 + 15) = -190.
        Assert.Equal([-30f, -65f, -190f], Heights(first, composite, last));
        Assert.All(new[] { first, composite, last }, row => Assert.Equal((4f, 3f), (row.LocalPosition.X, row.LocalPosition.Z)));
    }

    [Fact]
    public void Inactive_children_keep_their_place_when_not_hidden()
    {
        table.HideInactive = false;

        table.Reposition();

        // The hidden row now takes 80 units, from -170 to -250, which moves the last row from -190
        // to -270.
        Assert.Equal([-30f, -65f, -210f, -270f], Heights(first, composite, hidden, last));
    }

    [Fact]
    public void Reposition_later_lays_out_at_the_end_of_the_next_frame()
    {
        table.RepositionLater();
        var before = first.LocalPosition.Y;

        stage.Tick(StageDriver.Frame);

        Assert.Equal((999f, -30f), (before, first.LocalPosition.Y));
        // The request is cleared once served, so the layout does not repeat on later frames.
        Assert.False(table.RepositionNow);
    }

    [Fact]
    public void Reposition_after_waits_for_the_delay()
    {
        var layouts = 0;
        table.OnRepositioned += () => layouts++;
        table.RepositionAfter(0.1f);

        // Five frames are about 0.083 seconds, short of the delay; three more make about 0.133.
        // The count of 1 shows the timer does not fire again.
        stage.Run(5);
        var early = first.LocalPosition.Y;
        stage.Run(3);

        Assert.Equal((999f, -30f, 1), (early, first.LocalPosition.Y, layouts));
    }
}
