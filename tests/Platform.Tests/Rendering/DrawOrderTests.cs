/*
 * Checks the DrawRank that a tick gives to nodes, where a lower rank draws earlier. Children
 * builds siblings with the given sorting orders; ByOrderThenTree works out the expected sequence
 * from those orders, and ByDrawRank reads the actual one from the stage's ranks. Ranks are
 * compared after a tick, because that is when changed orders take effect.
 */
using Platform.Rendering;
using Platform.Scene;

namespace Platform.Tests.Rendering;

/// <summary>Within a sorting group nodes draw by sorting order, and nodes of one order in tree order.</summary>
public class DrawOrderTests
{
    private readonly Stage stage = new();

    private Node[] Children(Node parent, params int[] orders)
    {
        var nodes = new Node[orders.Length];
        for (var i = 0; i < orders.Length; i++)
        {
            nodes[i] = parent.AddChild($"N{i}");
            nodes[i].SortingOrder = orders[i];
        }
        return nodes;
    }

    /// <summary>
    /// The index is an explicit second key, so siblings with equal orders are expected in the order
    /// they were added.
    /// </summary>
    private static IEnumerable<Node> ByOrderThenTree(Node[] nodes) =>
        nodes.Select((node, index) => (node, index)).OrderBy(pair => pair.node.SortingOrder).ThenBy(pair => pair.index).Select(pair => pair.node);

    private static IEnumerable<Node> ByDrawRank(IEnumerable<Node> nodes) => nodes.OrderBy(node => node.DrawRank);

    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(5, 4, 3, 2, 1, 0)]
    [InlineData(1, 0, 1, 0, 1, 0, 1, 0)]
    [InlineData(2, 2, 1, 1, 0, 0, 2, 1, 0)]
    [InlineData(3, -1, 3, 3, -1, 0, 0, 3)]
    public void Nodes_of_one_order_keep_their_tree_order(params int[] orders)
    {
        var nodes = Children(stage.UiRoot.AddChild("Group"), orders);

        stage.Tick(0.016f);

        Assert.Equal(ByOrderThenTree(nodes), ByDrawRank(nodes));
    }

    [Fact]
    public void A_crowd_of_mixed_orders_keeps_tree_order_among_equals()
    {
        // Spreads 500 nodes over the 13 orders from -6 to 6, so each order has about 38 nodes
        // scattered through the tree. For example, i = 1 gives 2 - 6 = -4.
        var orders = Enumerable.Range(0, 500).Select(i => i * 7919 % 13 - 6).ToArray();
        var nodes = Children(stage.UiRoot.AddChild("Group"), orders);

        stage.Tick(0.016f);

        Assert.Equal(ByOrderThenTree(nodes), ByDrawRank(nodes));
    }

    [Fact]
    public void A_changed_order_takes_effect_on_the_next_frame()
    {
        var nodes = Children(stage.UiRoot.AddChild("Group"), 0, 1, 2);
        stage.Tick(0.016f);

        nodes[2].SortingOrder = -1;
        nodes[0].SortingOrder = 5;
        stage.Tick(0.016f);

        Assert.Equal([nodes[2], nodes[1], nodes[0]], ByDrawRank(nodes));
    }

    [Fact]
    public void A_nested_sorting_group_draws_as_one_unit_placed_by_its_own_order()
    {
        var page = stage.UiRoot.AddChild("Page");
        var back = page.AddChild("Back");
        back.SortingOrder = 1;
        var group = page.AddChild("Group");
        group.SortingOrder = 2;
        group.AddComponent<SortingGroup>();
        // Compared directly with the page's children, -9 would fall before Back and 9 after Front.
        // Both must stay between them, right after their group node.
        var inside = Children(group, 9, -9);
        var front = page.AddChild("Front");
        front.SortingOrder = 3;

        stage.Tick(0.016f);

        // The nodes are passed in shuffled, so the right sequence can only come from their ranks.
        Assert.Equal([back, group, inside[1], inside[0], front], ByDrawRank([front, inside[0], group, back, inside[1]]));
    }
}
