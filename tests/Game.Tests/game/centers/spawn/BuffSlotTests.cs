/*
 * Exercises how a buff leaves its slot in the spawn center: by being grabbed, by an advert outcome
 * or by expiring. A test logs in with typed buffs that fill slots from 1 upward, performs one
 * operation, then reads the slots back and checks either the grab queue or the reports. xUnit
 * builds a new instance per test case, so the fixture's center and report list start empty each
 * time.
 */
using static Script.Source.Backend.Api.GrabData;

namespace Script.Tests.Spawn;

public class BuffSlotTests
{
    private const uint Group = SpawnFixture.Group;
    private readonly SpawnFixture fixture = new();

    /// <summary>
    /// A null in the second column means slot 2 must be empty after the grab. For an advert offer
    /// the slot stays taken by the matching response type, with the end time of the offer.
    /// </summary>
    [Theory]
    [InlineData(GrabType.Coin, null)]
    [InlineData(GrabType.AdvertisementCoin, GrabType.AdvertisementResponseCoin)]
    [InlineData(GrabType.AdvertisementTime, GrabType.AdvertisementResponseTime)]
    public void A_grabbed_buff_leaves_its_slot_but_an_advert_offer_waits_there_for_its_outcome(GrabType type, GrabType? waiting)
    {
        fixture.Login(0, [GrabType.Coin, type]);

        fixture.Center.GrabBuff(Group, 2);

        var buffs = fixture.Center.GetCurrentBuffs(Group);
        Assert.Equal(waiting, buffs.TryGetValue(2, out var left) ? left.Type : null);
        if (left != null) Assert.Equal(SpawnFixture.BuffEnd, left.EndTimestamp);
        // The queue holds the type that was grabbed, not the response type now waiting in the
        // slot.
        Assert.Equal((type, 2), fixture.Center.GetBuffGrabDatas(Group).Select(grab => (grab.Type, grab.Index)).Single());
    }

    [Fact]
    public void Grabbing_an_empty_buff_slot_fails_and_queues_nothing()
    {
        fixture.Login(0, [GrabType.Coin]);

        var error = Assert.Throws<ArgumentException>(() => fixture.Center.GrabBuff(Group, 4));

        Assert.Equal("index of 4 has no buff", error.Message);
        Assert.Empty(fixture.Center.GetBuffGrabDatas(Group));
    }

    /// <summary>
    /// Five coins minus slot 1 leave 4, one below the cap of 5, so polling restarts. Three minus
    /// one leave 2: the relic was not full before, so nothing is reported.
    /// </summary>
    [Theory]
    [InlineData(5, 1, new[] { "buff g1 True 30" })]
    [InlineData(3, 1, new string[0])]
    public void An_advert_outcome_frees_the_offers_slot_and_asks_for_buffs_when_4_are_left(int lying, int slot, string[] conditions)
    {
        fixture.Login(0, SpawnFixture.Coins(lying));

        fixture.Center.OnBuffAdvertisementResult(Group, slot);

        Assert.False(fixture.Center.GetCurrentBuffs(Group).ContainsKey(slot));
        Assert.Equal(conditions, fixture.Reports);
    }

    /// <summary>
    /// In the last row slot 9 is empty: removing it does not throw, the count stays at 5 and no
    /// report follows.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 4, new[] { "buff g1 True 30" })]
    [InlineData(3, 1, 2, new string[0])]
    [InlineData(5, 9, 5, new string[0])]
    public void An_expired_buff_leaves_and_a_relic_that_was_full_asks_for_buffs_again(int lying, int slot, int left, string[] conditions)
    {
        fixture.Login(0, SpawnFixture.Coins(lying));

        fixture.Center.RemoveBuff(Group, slot);

        Assert.Equal(left, fixture.Center.GetCurrentBuffs(Group).Count);
        Assert.Equal(conditions, fixture.Reports);
    }
}
