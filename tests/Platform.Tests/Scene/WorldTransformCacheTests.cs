/*
 * Builds a chain of root, middle and leaf with X offsets of 100, 10 and 1, so the leaf starts at
 * 111 and a wrong result hints at which offset went stale. A fourth node, elsewhere, stands apart
 * as a new parent with its own position and alpha. The theories name a change by text, and a
 * switch applies it between two reads of the leaf. The tree is built anew for each case, so
 * changes don't add up.
 */
using System.Numerics;
using Platform.Scene;

namespace Platform.Tests.Scene;

/// <summary>
/// World transforms and alphas are kept between reads: every change that moves or fades a node, itself or through
/// an ancestor, must show in the next read. Each case reads the leaf once so that it is kept, then changes the tree.
/// </summary>
public class WorldTransformCacheTests
{
    private readonly Node root = new("Root") { LocalPosition = new Vector3(100, 0, 0) };
    private readonly Node middle;
    private readonly Node leaf;
    private readonly Node elsewhere = new("Elsewhere") { LocalPosition = new Vector3(0, 500, 0), Alpha = 0.25f };

    public WorldTransformCacheTests()
    {
        middle = root.AddChild("Middle");
        middle.LocalPosition = new Vector3(10, 0, 0);
        leaf = middle.AddChild("Leaf");
        leaf.LocalPosition = new Vector3(1, 0, 0);
    }

    /// <summary>
    /// Scaling middle doubles the leaf's offset alone: 100 + 10 + 2 = 112. Turning it by 90 degrees
    /// sends that offset from X to Y, giving 110 and 1; mirroring subtracts it, giving 109. Under
    /// elsewhere, middle keeps its local position: 0 + 10 + 1 = 11.
    /// </summary>
    [Theory]
    [InlineData("root moved", 211f, 0f)]
    [InlineData("middle scaled", 112f, 0f)]
    [InlineData("middle turned", 110f, 1f)]
    [InlineData("middle mirrored", 109f, 0f)]
    [InlineData("middle placed in the world", 51f, 7f)]
    [InlineData("leaf moved", 113f, 0f)]
    [InlineData("middle moved under another parent", 11f, 500f)]
    [InlineData("leaf detached", 1f, 0f)]
    public void The_world_position_follows_a_change_after_it_was_read(string change, float x, float y)
    {
        // Without this read nothing would be kept yet, and the final read would be right even if
        // changes were missed.
        _ = leaf.WorldPosition;

        switch (change)
        {
            case "root moved": root.LocalPosition = new Vector3(200, 0, 0); break;
            case "middle scaled": middle.LocalScale = new Vector3(2, 2, 1); break;
            case "middle turned": middle.Rotation = 90f; break;
            case "middle mirrored": middle.LocalEulerAngles = new Vector3(0, 180, 0); break;
            // A world position is set through the parent: middle lands on 50, and the leaf's
            // offset makes 51.
            case "middle placed in the world": middle.WorldPosition = new Vector3(50, 7, 0); break;
            case "leaf moved": leaf.LocalPosition = new Vector3(3, 0, 0); break;
            case "middle moved under another parent": middle.SetParent(elsewhere); break;
            case "leaf detached": leaf.SetParent(null); break;
        }

        Assert.Equal(x, leaf.WorldPosition.X, 3);
        Assert.Equal(y, leaf.WorldPosition.Y, 3);
    }

    /// <summary>
    /// Alphas multiply down the chain, so the 0.25 of elsewhere reaches the leaf through two nodes
    /// at their default of 1.
    /// </summary>
    [Theory]
    [InlineData("root faded", 0.5f)]
    [InlineData("leaf faded", 0.5f)]
    [InlineData("middle moved under a faded parent", 0.25f)]
    [InlineData("leaf detached from a faded root", 1f)]
    public void The_world_alpha_follows_a_change_after_it_was_read(string change, float alpha)
    {
        // Set before the first read, so that 0.5 is the kept value and detaching must bring it
        // back to 1.
        root.Alpha = change == "leaf detached from a faded root" ? 0.5f : 1f;
        _ = leaf.WorldAlpha;

        switch (change)
        {
            case "root faded": root.Alpha = 0.5f; break;
            case "leaf faded": leaf.Alpha = 0.5f; break;
            case "middle moved under a faded parent": middle.SetParent(elsewhere); break;
            case "leaf detached from a faded root": leaf.SetParent(null); break;
        }

        Assert.Equal(alpha, leaf.WorldAlpha, 3);
    }

    [Fact]
    public void A_node_moved_twice_in_a_row_takes_its_subtree_along_both_times()
    {
        _ = leaf.WorldPosition;

        root.LocalPosition = new Vector3(200, 0, 0);
        root.LocalPosition = new Vector3(300, 0, 0);
        // Reading middle but not leaf brings only part of the chain up to date. The next move must
        // still reach the leaf, although its own value was stale already: 400 + 10 + 1 = 411.
        _ = middle.WorldPosition;
        root.LocalPosition = new Vector3(400, 0, 0);

        Assert.Equal(411f, leaf.WorldPosition.X, 3);
    }
}
