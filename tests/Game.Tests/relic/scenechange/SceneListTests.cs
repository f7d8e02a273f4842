/*
 * Checks which scenes the repository lists for a group type and how an unlock changes that list.
 * The number of caught spirits given to Login decides which groups are open, and Scenes scripts
 * the side counts and reads the list. The unlock tests go on to compare the player's balances and
 * the recorded unlocks, which may change only once the server has accepted.
 */
using Script.Data;
using Script.Data.SceneChange;
using Script.Tests.Relic;
using Script.Tools;

namespace Script.Tests.SceneChange;

public sealed class SceneListTests
{
    /// <summary>
    /// The two cases sit on either side of the limit: with 14 spirits group 2 stays out, with 15 it
    /// is listed. Group 7 has no previous group either but is missing from both lists because of
    /// its status.
    /// </summary>
    [Theory]
    [InlineData(14, new uint[] { 1 })]
    [InlineData(15, new uint[] { 1, 2 })]
    public void A_scene_opens_once_fifteen_spirits_of_the_group_before_are_caught(int caught, uint[] listed)
    {
        var fixture = new SceneChangeFixture();
        fixture.Login(caught);

        var scenes = fixture.Scenes(GroupType.Pumpkin, (SceneChangeFixture.HomeUid.ToString(), 7));

        Assert.Equal(listed, scenes.Select(scene => scene.GroupId));
        // The level in the caption is the current container's for an entered scene, the start container's for another.
        Assert.Equal((SceneChangeFixture.HomeUid, 2u, " LV2", 7), (scenes[0].Uid, scenes[0].ContainerId, scenes[0].SceneName, scenes[0].SpiritAmount));
        // Group 2 has not been entered, so it shows uid 0, its start container 6 and no side
        // spirits.
        if (listed.Length == 2) Assert.Equal((0u, 6u, " LV1", 0), (scenes[1].Uid, scenes[1].ContainerId, scenes[1].SceneName, scenes[1].SpiritAmount));
    }

    [Fact]
    public void Scenes_are_ordered_by_group_whether_entered_or_not()
    {
        var fixture = new SceneChangeFixture();
        // Fifteen of each group open groups 3 and 6, of which only 6 has been entered. Listing
        // entered scenes first would put 6 before 3 and fail the test.
        fixture.Login(15, 15, others: RelicFixture.Body(6001, SceneChangeFixture.CostlessStart));

        var scenes = fixture.Scenes(GroupType.CookingMonster);

        Assert.Equal([(3u, 0u), (6u, 6001u)], scenes.Select(scene => (scene.GroupId, scene.Uid)));
    }

    /// <summary>
    /// With 15 spirits of group 1 the monster type lists group 6 but not group 3, which waits for
    /// the spirits of group 2.
    /// </summary>
    [Theory]
    [InlineData(GroupType.Event, 0, new uint[0])]
    [InlineData(GroupType.CookingMonster, 0, new uint[0])]
    [InlineData(GroupType.Event, 15, new uint[] { 4 })]
    [InlineData(GroupType.CookingMonster, 15, new uint[] { 6 })]
    public void A_type_lists_only_the_scenes_open_to_the_player(GroupType type, int caught, uint[] listed)
    {
        var fixture = new SceneChangeFixture();
        fixture.Login(caught);

        Assert.Equal(listed, fixture.Scenes(type).Select(scene => scene.GroupId));
    }

    [Fact]
    public void A_locked_scene_lists_its_three_costs_until_its_unlock_is_paid_and_recorded()
    {
        var fixture = new SceneChangeFixture();
        fixture.Login(15, 15);

        var locked = fixture.Scenes(GroupType.CookingMonster).Single(scene => scene.GroupId == 3);
        // The unlock takes the start container's id, 11, and not the group's id, 3. The list has
        // to be read once before and once after it, as the lock is gone afterwards.
        fixture.Repository.UnlockScene(SceneChangeFixture.LockedStart).ReadValue();
        var afterwards = fixture.Scenes(GroupType.CookingMonster).Single(scene => scene.GroupId == 3);

        Assert.True(locked.IsLock);
        Assert.Equal(SceneChangeFixture.LockCosts, locked.PaymentInfoList);
        Assert.False(afterwards.IsLock);
        // Each cost is taken from its own balance: 1000 - 300, 50 - 10 and 50 - 20.
        Assert.Equal((700, 40, 30), ((int)fixture.Player.GetPlayer().Coin, (int)fixture.Player.GetPlayer().Diamond, (int)fixture.Player.GetPlayer().Mp));
    }

    [Fact]
    public void A_refused_unlock_pays_nothing_and_keeps_the_lock()
    {
        var fixture = new SceneChangeFixture();
        fixture.Login(15, 15);
        fixture.Answers.Fail(new InvalidOperationException("refused"));

        // Read returns the result itself, so the failure can be examined here.
        var result = fixture.Repository.UnlockScene(SceneChangeFixture.LockedStart).Read();

        Assert.False(result.IsSuccess);
        Assert.Equal(1000, (int)fixture.Player.GetPlayer().Coin);
        // Neither the payment nor the record may come before the server's answer, or a refusal
        // would leave the player charged or the scene open.
        Assert.Empty(fixture.Groups.GetUnlockContainers());
    }
}
