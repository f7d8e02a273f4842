/*
 * Drives a Stage holding five probe components, A to E, which write to one shared journal. The
 * constructor, run anew for each case, adds them in that order and ticks once, so every test
 * starts with all five already running. A test then switches or destroys nodes, clears the journal
 * and ticks, so the assertion sees the lines of the last frame alone.
 */
using Platform.Scene;
using Platform.Tests.Support;

namespace Platform.Tests.Scene;

/// <summary>
/// Per-frame hooks run in the order the components were enabled, whatever leaves in between: the ones that stay keep
/// their order, and one enabled again runs after all the others.
/// </summary>
public class UpdateOrderTests
{
    private readonly Stage stage = new();
    private readonly List<string> journal = new();
    private readonly Dictionary<string, Node> nodes = new();

    public UpdateOrderTests()
    {
        foreach (var name in new[] { "A", "B", "C", "D", "E" })
        {
            var node = stage.UiRoot.AddChild(name);
            node.AddComponent(new LifecycleProbe { Journal = journal });
            nodes[name] = node;
        }
        stage.Tick(0.016f);
    }

    /// <summary>
    /// In the third row all five leave, then C and A return in that order, so C runs before A.
    /// </summary>
    [Theory]
    [InlineData("B D", "", "A C E")]
    [InlineData("B D", "B", "A C E B")]
    [InlineData("A B C D E", "C A", "C A")]
    [InlineData("E", "E", "A B C D E")]
    public void Components_that_stay_keep_their_order(string deactivated, string reactivated, string updates)
    {
        foreach (var name in Names(deactivated)) nodes[name].SetActive(false);
        // This frame passes with the nodes off; the test below covers off and on with no frame
        // between.
        stage.Tick(0.016f);
        foreach (var name in Names(reactivated)) nodes[name].SetActive(true);
        journal.Clear();

        stage.Tick(0.016f);

        // Keeps the update lines and cuts the suffix, so "A:update" is compared as "A".
        Assert.Equal(Names(updates), journal.Where(line => line.EndsWith(":update")).Select(line => line[..^":update".Length]));
    }

    [Fact]
    public void A_component_switched_off_and_on_within_one_frame_moves_to_the_end()
    {
        nodes["B"].SetActive(false);
        nodes["B"].SetActive(true);
        journal.Clear();

        stage.Tick(0.016f);

        Assert.Equal(["A:update", "C:update", "D:update", "E:update", "B:update"], journal);
    }

    [Fact]
    public void Destroying_nodes_leaves_the_others_in_order_on_the_next_frames()
    {
        nodes["A"].Destroy();
        nodes["C"].Destroy();
        // Ticks between the changes spread the removals and the arrival of F over several frames.
        stage.Tick(0.016f);
        stage.UiRoot.AddChild("F").AddComponent(new LifecycleProbe { Journal = journal });
        stage.Tick(0.016f);
        nodes["D"].Destroy();
        stage.Tick(0.016f);
        journal.Clear();

        stage.Tick(0.016f);

        Assert.Equal(["B:update", "E:update", "F:update"], journal);
    }

    /// <summary>
    /// Dropping empty entries turns "" into no names; otherwise the lookup in nodes would fail on
    /// an empty key.
    /// </summary>
    private static string[] Names(string names) => names.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
