/*
 * Checks the queues of grabs that wait to be posted: the order in which they are drained, that
 * draining empties them, and how a failed post is put back. Tests fill a queue through GrabSpirit
 * or GrabBuff, take it out with GetSpiritGrabDatas or GetBuffGrabDatas, and may return it with
 * PutBackSpiritGrabDatas. Draining can also restart polling, so two of the tests compare the
 * reports as well as the grabs.
 */
using Script.Source.Backend.Api;
using static Script.Source.Backend.Api.GrabData;

namespace Script.Tests.Spawn;

public class GrabDrainTests
{
    private const uint Group = SpawnFixture.Group;
    private readonly SpawnFixture fixture = new();

    [Fact]
    public void Spirit_grabs_are_drained_oldest_first_and_only_once()
    {
        fixture.Login(5);
        // The slots are grabbed out of numeric order so that a queue sorted by slot would fail the
        // check.
        foreach (var slot in new[] { 3, 1, 5 }) fixture.Center.GrabSpirit(Group, slot, fixture.Heroes);

        var drained = fixture.Center.GetSpiritGrabDatas(Group);

        Assert.Equal([(GrabType.Spirit, 3), (GrabType.Spirit, 1), (GrabType.Spirit, 5)], Grabs(drained));
        Assert.Empty(fixture.Center.GetSpiritGrabDatas(Group));
    }

    /// <summary>
    /// Fullness is judged with the drained grabs counted in: 12 spirits left plus 3 drained make
    /// 15, so polling restarts. With 14 the sum stays below the cap, and in the last row nothing
    /// was drained, so the relic is still full.
    /// </summary>
    [Theory]
    [InlineData(15, 3, new[] { "spirit g1 True 20" })]
    [InlineData(14, 3, new string[0])]
    [InlineData(15, 0, new string[0])]
    public void Draining_grabs_of_a_relic_that_was_full_asks_for_spirits_at_once(int standing, int grabbed, string[] conditions)
    {
        fixture.Login(standing);
        for (var slot = 1; slot <= grabbed; slot++) fixture.Center.GrabSpirit(Group, slot, fixture.Heroes);

        var drained = fixture.Center.GetSpiritGrabDatas(Group);

        Assert.Equal(grabbed, drained.Count);
        Assert.Equal(conditions, fixture.Reports);
    }

    /// <summary>
    /// Grabbing a coin from 5 leaves 4, so buffs are asked for. An advert offer turns into a
    /// response in the same slot, the count stays at 5 and the report says False. From 4 coins the
    /// relic was never full, so draining is silent.
    /// </summary>
    [Theory]
    [InlineData(5, GrabType.Coin, new[] { "buff g1 True 30" })]
    [InlineData(5, GrabType.AdvertisementCoin, new[] { "buff g1 False 30" })]
    [InlineData(5, GrabType.AdvertisementTime, new[] { "buff g1 False 30" })]
    [InlineData(4, GrabType.Coin, new string[0])]
    public void Draining_buff_grabs_of_a_full_relic_asks_for_buffs_unless_an_advert_offer_still_fills_its_slot(
        int lying, GrabType grabbedType, string[] conditions)
    {
        var buffs = SpawnFixture.Coins(lying);
        // Index 0 of the array becomes slot 1 at login, the slot grabbed below.
        buffs[0] = grabbedType;
        fixture.Login(0, buffs);
        fixture.Center.GrabBuff(Group, 1);

        var drained = fixture.Center.GetBuffGrabDatas(Group);

        Assert.Equal([(grabbedType, 1)], Grabs(drained));
        Assert.Equal(conditions, fixture.Reports);
    }

    [Fact]
    public void Grabs_put_back_after_a_lost_post_go_out_first_with_the_next_post()
    {
        fixture.Login(6);
        fixture.Center.GrabSpirit(Group, 1, fixture.Heroes);
        fixture.Center.GrabSpirit(Group, 2, fixture.Heroes);
        var lostPost = fixture.Center.GetSpiritGrabDatas(Group);
        fixture.Center.GrabSpirit(Group, 3, fixture.Heroes);
        fixture.Center.GrabSpirit(Group, 4, fixture.Heroes);

        // Grabs 3 and 4 were queued after the drain, so the returned ones must go in front of them
        // to keep the order of grabbing.
        fixture.Center.PutBackSpiritGrabDatas(lostPost);

        Assert.Equal([1, 2, 3, 4], fixture.Center.GetSpiritGrabDatas(Group).Select(grab => grab.Index));
    }

    [Fact]
    public void Grabs_put_back_count_towards_posting_at_once()
    {
        fixture.Login(13);
        fixture.Center.GrabSpirit(Group, 1, fixture.Heroes);
        // The inner call empties the queue and the outer one refills it, leaving 12 spirits and
        // one queued grab.
        fixture.Center.PutBackSpiritGrabDatas(fixture.Center.GetSpiritGrabDatas(Group));

        var grab = fixture.Center.GrabSpirit(Group, 2, fixture.Heroes);

        // The second grab leaves 11 spirits and 2 queued grabs, 13 in total and above the limit of
        // 12. If the returned grab were not counted, the sum would be 12 and the flag false.
        Assert.True(grab.ShouldSendRequest);
    }

    [Fact]
    public void Draining_for_an_unknown_group_fails_without_losing_the_queued_grabs()
    {
        fixture.Login(3);
        fixture.Center.GrabSpirit(Group, 1, fixture.Heroes);

        // The group lookup has to fail before the queue is emptied, or the grab made above would
        // be lost.
        Assert.Throws<KeyNotFoundException>(() => fixture.Center.GetSpiritGrabDatas(99));

        Assert.Single(fixture.Center.GetSpiritGrabDatas(Group));
    }

    private static List<(GrabType, int)> Grabs(List<GrabData> grabs) => grabs.Select(grab => (grab.Type, grab.Index)).ToList();
}
