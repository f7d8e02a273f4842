/*
 * Pins the caps of 15 spirits and 5 buffs per relic group, and the polling reports that follow
 * from them. State is read on demand through RequestSpawnData, or changed by SetSpiritResult and
 * SetBuffResult, which add poll replies to the slots already held. The fixture writes slot reports
 * and polling conditions into one list, so the assertions cover their order too. The last two
 * tests log in with two groups to show that a reply touches only the group it names.
 */
using Script.Source.Game;
using static Script.Source.Backend.Api.GrabData;

namespace Script.Tests.Spawn;

public class SpawnCapTests
{
    private readonly SpawnFixture fixture = new();

    /// <summary>
    /// The middle row is one below both caps and still polls; the last row sits exactly on them and
    /// stops.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "spirit g1 True 20", "buff g1 True 30")]
    [InlineData(14, 4, "spirit g1 True 20", "buff g1 True 30")]
    [InlineData(15, 5, "spirit g1 False 20", "buff g1 False 30")]
    public void Spawn_state_on_demand_reports_spirits_buffs_then_polling_below_15_spirits_and_5_buffs(
        int spirits, int buffs, string spiritCondition, string buffCondition)
    {
        fixture.Login(spirits, SpawnFixture.Coins(buffs));

        fixture.Center.RequestSpawnData(SpawnFixture.Group);

        Assert.Equal(4, fixture.Reports.Count);
        // Only the start is compared because the slot list in brackets grows with the row's
        // counts.
        Assert.StartsWith("heroes g1 [", fixture.Reports[0]);
        Assert.StartsWith("buffs g1 [", fixture.Reports[1]);
        Assert.Equal([spiritCondition, buffCondition], fixture.Reports[2..]);
    }

    [Fact]
    public void Spawn_state_of_an_unknown_group_reports_nothing()
    {
        fixture.Login(3);

        fixture.Center.RequestSpawnData(99);

        Assert.Empty(fixture.Reports);
    }

    /// <summary>
    /// A reply for a free slot raises the count: 13 becomes 14 and stays silent, 14 becomes 15 and
    /// stops polling. In the last row slot 3 is already taken, so its spirit is replaced, the count
    /// stays at 14 and no condition is reported.
    /// </summary>
    [Theory]
    [InlineData(13, 14, new string[0])]
    [InlineData(14, 15, new[] { "spirit g1 False 20" })]
    [InlineData(14, 3, new string[0])]
    public void New_spirits_are_shown_and_stop_polling_once_the_relic_holds_15(int standing, int newSlot, string[] conditions)
    {
        fixture.Login(standing);

        // Id 50 differs from the id login puts in the slot (hero n in slot n), which makes an
        // overwrite visible.
        fixture.Center.SetSpiritResult(SpawnFixture.Group, new Dictionary<int, uint> { [newSlot] = 50 });

        Assert.Equal([$"heroes g1 [{newSlot}:50]", .. conditions], fixture.Reports);
        Assert.Equal(50u, fixture.Center.GetCurrentSpirits(SpawnFixture.Group)[newSlot]);
    }

    /// <summary>
    /// The same rule with the buff cap: 4 plus a new slot 5 reaches 5 and stops polling, while a
    /// reply for the occupied slot 2 replaces the coin and leaves 4.
    /// </summary>
    [Theory]
    [InlineData(3, 4, new string[0])]
    [InlineData(4, 5, new[] { "buff g1 False 30" })]
    [InlineData(4, 2, new string[0])]
    public void New_buffs_are_shown_and_stop_polling_once_the_relic_holds_5(int lying, int newSlot, string[] conditions)
    {
        fixture.Login(0, SpawnFixture.Coins(lying));

        fixture.Center.SetBuffResult(SpawnFixture.Group, new Dictionary<int, Buff> { [newSlot] = new(GrabType.Time, 9) });

        Assert.Equal([$"buffs g1 [{newSlot}:Time]", .. conditions], fixture.Reports);
        Assert.Equal(new Buff(GrabType.Time, 9), fixture.Center.GetCurrentBuffs(SpawnFixture.Group)[newSlot]);
    }

    [Fact]
    public void A_buff_poll_reply_goes_into_the_group_that_was_polled_not_the_current_one()
    {
        fixture.LoginBothGroups(spirits: 0, otherSpirits: 0, buffs: 1, otherBuffs: 4);

        fixture.Center.SetBuffResult(SpawnFixture.OtherGroup, new Dictionary<int, Buff> { [5] = new(GrabType.Crumb, 9) });

        Assert.Single(fixture.Center.GetCurrentBuffs(SpawnFixture.Group));
        Assert.Equal(GrabType.Crumb, fixture.Center.GetCurrentBuffs(SpawnFixture.OtherGroup)[5].Type);
        // The 40 is the second group's own produce time from the container table, so the interval
        // must come from the polled group as well.
        Assert.Equal(["buffs g2 [5:Crumb]", "buff g2 False 40"], fixture.Reports);
    }

    [Fact]
    public void A_spirit_poll_reply_goes_into_the_group_that_was_polled_not_the_current_one()
    {
        fixture.LoginBothGroups(spirits: 2, otherSpirits: 14);

        fixture.Center.SetSpiritResult(SpawnFixture.OtherGroup, new Dictionary<int, uint> { [15] = 60 });

        Assert.Equal(2, fixture.Center.GetCurrentSpirits(SpawnFixture.Group).Count);
        Assert.Equal(60u, fixture.Center.GetCurrentSpirits(SpawnFixture.OtherGroup)[15]);
        // Group 2 goes from 14 to 15 spirits and reports its own interval of 25, not the 20 of
        // group 1.
        Assert.Equal(["heroes g2 [15:60]", "spirit g2 False 25"], fixture.Reports);
    }
}
