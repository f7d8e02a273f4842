/*
 * Checks the center that holds one container per group, the current group, its item in use and
 * speed-up end, and the list of unlocked containers. Bodies from the server are turned into groups
 * through the container table at login or scene change; later calls alter the current group in
 * place and tell the registered listeners. The listeners here write into one shared log, so a test
 * can compare both the center's state and the order of reports.
 */
using Script.Data;
using Script.Source.Backend.Api;
using Script.Source.Game;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Tests.Centers;

public class GroupCenterTests
{
    private readonly GroupCenter center = new();
    private readonly Dictionary<uint, ContainerTableData> containers = Rows.Containers();
    private readonly EventLog log = new("container");

    /// <summary>
    /// Item 5 leads to 6 for 70 of payment type 3, which the tests read as Mp. Item 6 names itself
    /// as next, and the row 10 that item 9 points to is absent.
    /// </summary>
    private static readonly Dictionary<uint, ItemTableData> Items = new()
    {
        [5] = new ItemTableData { Id = 5, NextId = 6, PaymentType = 3, PaymentAmount = 70 },
        [6] = new ItemTableData { Id = 6, NextId = 6 },
        [9] = new ItemTableData { Id = 9, NextId = 10 },
    };

    public GroupCenterTests()
    {
        // The container, item and speed-up listeners share one list under different names, so the
        // asserts also check the order between them.
        center.RegisterRelicListener(log, log.Beside("item"));
        center.RegisterMainListener(log.Beside("buffEnd").UintCallback);
    }

    private void LoginInto(uint currentUid, params ContainerBody[] bodies) => center.Login(currentUid, [11, 21], bodies, containers);

    [Fact]
    public void Login_keys_groups_by_the_table_group_skips_unknown_containers_and_keeps_the_later_of_one_group()
    {
        // Containers 11 and 12 both belong to group 1, so the later body replaces the earlier one
        // whole: item in use and speed-up end fall back to 0 instead of keeping 5 and 77. Id 404
        // has no table row and is skipped. Uid 201 lies in group 2, which becomes current.
        LoginInto(201,
            new ContainerBody { Uid = 101, Id = 11, Items = [5], ItemUse = 5, BuffTimeEndTimestamp = 77 },
            new ContainerBody { Uid = 999, Id = 404 },
            new ContainerBody { Uid = 201, Id = 21 },
            new ContainerBody { Uid = 102, Id = 12, Items = [9] });

        Assert.Equal(2u, center.CurrentGroupId);
        var first = center.GetAllGroup()[1];
        Assert.Equal((102u, 1u, 12u, 0u, 0u), (first.Uid, first.Id, first.ContainerId, first.ItemUse, first.BuffTimeEndTimestamp));
        Assert.Equal([9u], first.Items);
        Assert.Equal([1u, 2u], center.GetAllGroupId().Order());
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_current_uid_that_matches_no_container_leaves_the_current_group_as_it_was()
    {
        LoginInto(0, Rows.Container(101, 11));
        Assert.Equal(0u, center.CurrentGroupId);

        // Group 2 is not among those logged in, so finding it unchanged afterwards shows that an
        // unmatched uid leaves the value alone.
        center.CurrentGroupId = 2;
        LoginInto(555, Rows.Container(101, 11));

        Assert.Equal(2u, center.CurrentGroupId);
    }

    [Fact]
    public void Missing_lists_and_null_entries_of_the_reply_read_as_empty()
    {
        center.Login(1, null, null, containers);
        Assert.Empty(center.GetAllGroup());

        // The null body is skipped, and the null Items becomes an empty list that callers can read
        // without a check. The null unlocked list likewise reads as empty.
        center.Login(1, null, [null, new ContainerBody { Uid = 1, Id = 11, Items = null }], containers);

        Assert.Empty(center.GetCurrentGroup().Items);
        Assert.Empty(center.GetUnlockContainers());
    }

    [Fact]
    public void Reports_on_demand_tell_the_container_then_the_item_then_nothing_once_logged_out()
    {
        LoginInto(101, new ContainerBody { Uid = 101, Id = 11, ItemUse = 5, BuffTimeEndTimestamp = 3600 });

        center.RequestRelicData();
        center.RequestMainData();
        center.Logout();
        center.RequestRelicData();
        center.RequestMainData();
        // No listener is registered again after the logout, so the last line, 7200, proves that
        // registrations survive it.
        LoginInto(101, new ContainerBody { Uid = 101, Id = 12, BuffTimeEndTimestamp = 7200 });
        center.RequestMainData();

        Assert.Equal(["container 1 11", "item 1 5", "buffEnd 3600", "buffEnd 7200"], log.Lines);
    }

    [Fact]
    public void Reports_on_demand_swallow_a_failing_listener()
    {
        LoginInto(101, Rows.Container(101, 11));
        // During runs after the line is written, so the log holds the call even though the
        // listener then throws.
        log.During = () => throw new InvalidOperationException("view gone");

        center.RequestRelicData();
        center.RequestMainData();

        // No item line follows the container line, and the exception does not reach the caller.
        Assert.Equal(["container 1 11", "buffEnd 0"], log.Lines);
    }

    [Fact]
    public void Changing_scene_enters_the_fresh_container_and_reports_its_speed_up_end()
    {
        LoginInto(101, new ContainerBody { Uid = 101, Id = 11, Items = [5] });

        // Group 2 was unknown until now; the call adds it and makes it current. Only the speed-up
        // end is reported, so views of the container and item have to ask through
        // RequestRelicData.
        center.ChangeScene(new ContainerBody { Uid = 201, Id = 21, Items = [9], BuffTimeEndTimestamp = 500 }, containers);

        Assert.Equal(2u, center.CurrentGroupId);
        Assert.Equal((201u, 21u), (center.GetCurrentGroup().Uid, center.GetCurrentGroup().ContainerId));
        Assert.Equal(["buffEnd 500"], log.Lines);
    }

    [Fact]
    public void Container_level_up_gives_the_old_level_price_and_tells_the_listener_after_the_change()
    {
        LoginInto(101, Rows.Container(101, 11));
        uint seen = 0;
        // Reads the center in the middle of the report. Seeing 12 means the group was changed
        // before the listener was told, so a listener may read the center back.
        log.During = () => seen = center.GetCurrentGroup().ContainerId;

        // The price comes from the row being left: container 11 costs 500 coins to become 12.
        center.LevelUpContainer(containers, out var price, out var next);

        Assert.Equal((new PaymentInfo(PaymentType.Coin, 500), 12u), (price, next));
        Assert.Equal(12u, seen);
        Assert.Equal(["container 1 12"], log.Lines);
    }

    [Fact]
    public void Item_level_up_of_the_item_in_use_changes_items_and_use_together_and_tells_no_listener()
    {
        LoginInto(101, new ContainerBody { Uid = 101, Id = 11, Items = [9, 5], ItemUse = 5 });

        // Item 5 is replaced where it stands, so [9, 5] becomes [9, 6], and the item in use
        // follows from 5 to 6. The 70 comes from the row of item 5.
        center.LevelUpItem(Items, 5, out var price, out var items);

        Assert.Equal(new PaymentInfo(PaymentType.Mp, 70), price);
        Assert.Equal([9u, 6u], items);
        // The list handed out is the group's own, not a copy, so changing it would change the
        // group.
        Assert.Same(center.GetCurrentGroup().Items, items);
        Assert.Equal(6u, center.GetCurrentGroup().ItemUse);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Item_level_up_of_an_item_the_group_lacks_fails_and_changes_nothing()
    {
        // Item 9 is in use but missing from Items, which sets up a failure after the table lookup.
        LoginInto(101, new ContainerBody { Uid = 101, Id = 11, Items = [5], ItemUse = 9 });

        // Item 9 has a table row, so the call fails only when its place in the group's list is
        // needed; 404 already fails at the table. Neither may leave the item in use half changed.
        Assert.Throws<ArgumentOutOfRangeException>(() => center.LevelUpItem(Items, 9, out _, out _));
        Assert.Throws<KeyNotFoundException>(() => center.LevelUpItem(Items, 404, out _, out _));

        Assert.Equal((9u, 5u), (center.GetCurrentGroup().ItemUse, center.GetCurrentGroup().Items[0]));
    }

    [Fact]
    public void Item_in_use_and_speed_up_end_change_in_place_and_tell_their_listeners()
    {
        LoginInto(101, Rows.Container(101, 11));

        center.SetItem(6);
        center.SetBuffEndTimestamp(900);

        Assert.Equal((6u, 900u), (center.GetCurrentGroup().ItemUse, center.GetCurrentGroup().BuffTimeEndTimestamp));
        Assert.Equal(["item 1 6", "buffEnd 900"], log.Lines);
    }

    [Fact]
    public void Changes_of_the_current_group_fail_without_one()
    {
        // Without a login the current group id is 0 and no group has that key, so the lookup
        // throws before a change or report can happen.
        Assert.Throws<KeyNotFoundException>(() => center.GetCurrentGroup());
        Assert.Throws<KeyNotFoundException>(() => center.SetItem(1));
        Assert.Throws<KeyNotFoundException>(() => center.SetBuffEndTimestamp(1));
        Assert.Throws<KeyNotFoundException>(() => center.LevelUpContainer(containers, out _, out _));
        Assert.Throws<KeyNotFoundException>(() => center.LevelUpItem(Items, 5, out _, out _));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void The_unlocked_list_is_handed_out_as_a_copy_takes_repeats_and_outlives_a_logout()
    {
        LoginInto(101, Rows.Container(101, 11));

        // Goes into a copy, so 99 must not show up in the final list.
        center.GetUnlockContainers().Add(99);
        // Container 21 is already in the list from login and is appended again, since repeats are
        // not filtered: [11, 21] becomes [11, 21, 21].
        center.UnlockScene(21);
        // Clears the groups and the current id but not the unlocked list, so a caller cannot rely
        // on logout to empty it.
        center.Logout();

        Assert.Equal([11u, 21u, 21u], center.GetUnlockContainers());
        Assert.Equal(0u, center.CurrentGroupId);
        Assert.Empty(center.GetAllGroup());
    }
}
