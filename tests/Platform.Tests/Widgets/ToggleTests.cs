/*
 * Exercises Toggle alone and in groups, by taps through a Stage and by setting values in code.
 * Toggles sharing a non-zero group number on the same stage exclude each other, while group 0
 * leaves a toggle independent. MakeToggle makes each toggle write its changes to one shared log,
 * so a test can check which events came and in what order. Tests that prepare a state first either
 * set it silently or clear that log before the step they examine.
 */
using System.Numerics;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Tests.Widgets;

public class ToggleTests
{
    private readonly Stage stage = new();
    private readonly List<string> changes = new();

    /// <summary>
    /// Each toggle is 100 wide, so callers keep the x positions at least that far apart for a tap
    /// to hit a single one.
    /// </summary>
    private Toggle MakeToggle(string name, float x, int group, bool canBeNone = false, Node? parent = null)
    {
        var node = (parent ?? stage.UiRoot).AddChild(name);
        node.LocalPosition = new Vector3(x, 0f, 0f);
        node.AddComponent(new SolidView { Width = 100f, Height = 100f });
        var toggle = node.AddComponent(new Toggle { Group = group, OptionCanBeNone = canBeNone });
        toggle.OnChange += value => changes.Add($"{name} {(value ? "on" : "off")}");
        return toggle;
    }

    /// <summary>
    /// Uses the local x as a world position, which holds because the toggles' parents in these
    /// tests sit at the origin.
    /// </summary>
    private void Tap(Toggle toggle) => stage.Tap(new Vector2(toggle.Node.LocalPosition.X, 0f));

    /// <summary>
    /// The tab is deactivated before a toggle is added, so that toggle begins its life inactive.
    /// </summary>
    private Node ClosedTab()
    {
        var tab = stage.UiRoot.AddChild("Tab");
        tab.SetActive(false);
        return tab;
    }

    [Fact]
    public void Switching_one_toggle_of_a_group_on_switches_the_others_off()
    {
        var tabs = new[] { MakeToggle("A", -200f, 1), MakeToggle("B", 0f, 1), MakeToggle("C", 200f, 1) };
        var elsewhere = MakeToggle("Other", -400f, 2);
        // Set silently to keep "Other on" out of the log.
        elsewhere.Set(true, notify: false);

        Tap(tabs[0]);
        Tap(tabs[1]);

        Assert.Equal([false, true, false], tabs.Select(toggle => toggle.Value));
        // The toggle that loses its place reports before the new one does.
        Assert.Equal(["A on", "A off", "B on"], changes);
        Assert.True(elsewhere.Value);
    }

    /// <summary>
    /// The tapped toggle is already on. If the group may not be empty, the tap has no effect;
    /// otherwise it leaves the group with none on.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Tap_on_the_active_toggle_of_a_group_switches_it_off_only_when_the_group_may_be_empty(bool canBeNone, bool stillOn)
    {
        var toggle = MakeToggle("A", 0f, 1, canBeNone);
        MakeToggle("B", 200f, 1, canBeNone);
        toggle.Value = true;

        Tap(toggle);

        Assert.Equal(stillOn, toggle.Value);
    }

    [Fact]
    public void Setting_silently_tells_no_listener_of_either_toggle()
    {
        var a = MakeToggle("A", -200f, 1);
        var b = MakeToggle("B", 200f, 1);
        a.Value = true;
        // Removes the "A on" that the setup just logged.
        changes.Clear();

        b.Set(true, notify: false);

        Assert.Equal((false, true), (a.Value, b.Value));
        Assert.Empty(changes);
    }

    [Fact]
    public void A_toggle_on_its_own_flips_on_every_tap_and_shows_its_checkmark_while_on()
    {
        var toggle = MakeToggle("Sound", 0f, 0);
        var checkmark = toggle.Node.AddChild("Check");
        // Assigning the checkmark must apply the current state at once, as its visibility is read
        // before any frame runs.
        toggle.Checkmark = checkmark;
        var shownWhenOff = checkmark.ActiveSelf;

        Tap(toggle);
        var shownWhenOn = checkmark.ActiveSelf;
        Tap(toggle);

        Assert.Equal(["Sound on", "Sound off"], changes);
        Assert.Equal((false, true, false), (shownWhenOff, shownWhenOn, checkmark.ActiveSelf));
    }

    [Fact]
    public void Groups_do_not_reach_across_stages()
    {
        var here = MakeToggle("Here", 0f, 1);
        var other = new Stage();
        var there = other.UiRoot.AddChild("There").AddComponent(new Toggle { Group = 1 });
        // Turned on first, so that switching on the other stage's toggle with the same group
        // number could wrongly switch it off.
        there.Value = true;

        here.Value = true;

        Assert.True(there.Value);
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "A off" })]
    public void A_toggle_bound_in_a_closed_tab_switches_the_others_off_when_it_opens_as_quietly_as_it_was_bound(bool notify, string[] heardOnOpening)
    {
        var shown = MakeToggle("A", -200f, 1);
        shown.Value = true;
        var tab = ClosedTab();
        var bound = MakeToggle("Bound", 200f, 1, parent: tab);
        // While the tab is closed both toggles can be on. The conflict is settled on opening, and
        // the notify choice made here decides whether A's listeners are told then.
        bound.Set(true, notify);
        changes.Clear();

        tab.SetActive(true);

        Assert.Equal((false, true), (shown.Value, bound.Value));
        // Bound is missing from the log in both cases, because opening the tab does not change its
        // own value.
        Assert.Equal(heardOnOpening, changes);
    }

    /// <summary>
    /// The pairs with Hidden show that an inactive toggle still belongs to its group: it counts its
    /// own value and sees that B is on. Other is in group 2, so it does not count for A.
    /// </summary>
    [Theory]
    [InlineData("", "A", false)]
    [InlineData("A", "A", true)]
    [InlineData("B", "A", true)]
    [InlineData("Other", "A", false)]
    [InlineData("Hidden", "Hidden", true)]
    [InlineData("B", "Hidden", true)]
    public void A_group_tells_whether_any_of_its_toggles_is_on(string switchedOn, string asked, bool anyOn)
    {
        var toggles = new[]
        {
            MakeToggle("A", -200f, 1), MakeToggle("B", 0f, 1), MakeToggle("Other", 200f, 2),
            MakeToggle("Hidden", 400f, 1, parent: ClosedTab()),
        }.ToDictionary(toggle => toggle.Name);
        if (switchedOn.Length > 0) toggles[switchedOn].Value = true;

        Assert.Equal(anyOn, toggles[asked].AnyOnInGroup);
    }

    [Fact]
    public void A_toggle_switched_off_hears_whether_another_of_its_group_took_over()
    {
        var heard = new List<string>();
        var a = MakeToggle("A", -200f, 1, canBeNone: true);
        var b = MakeToggle("B", 200f, 1, canBeNone: true);
        foreach (var toggle in new[] { a, b })
            toggle.OnChange += value => heard.Add($"{toggle.Name} {(value ? "on" : "off")} {(toggle.AnyOnInGroup ? "some on" : "none on")}");

        Tap(a);
        Tap(b);
        Tap(b);

        // B's value is already on when A hears that it went off, so A sees "some on" although "B
        // on" is reported later. The last tap has no successor, so B sees "none on". A listener
        // can thus tell a switch from an emptied group.
        Assert.Equal(["A on some on", "A off some on", "B on some on", "B off none on"], heard);
    }
}
