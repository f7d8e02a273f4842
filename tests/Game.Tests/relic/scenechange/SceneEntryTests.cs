/*
 * Checks what ChangeScene does to the centers and settings when the player enters a scene. Each
 * test logs in at the home container, scripts the server's replies in the order they will be asked
 * for, changes scene, and reads the returned relic data. A scene not yet entered is asked for with
 * uid 0 and its container id, a known one with its own uid.
 */
using Script.Data;
using Script.Source.Backend.Api;
using Script.Tests.Relic;

namespace Script.Tests.SceneChange;

public sealed class SceneEntryTests
{
    [Theory]
    [InlineData(false, new[] { "GetContainerById 6", "PostBuyPartner 1" })]
    [InlineData(true, new[] { "GetContainerById 6" })]
    public void The_first_entry_of_container_6_buys_the_first_partner_only_when_none_is_owned(bool ownsPartner, string[] calls)
    {
        var fixture = new SceneChangeFixture();
        fixture.Login(15);
        // Puts the partner straight into the center, past the web, so that this purchase does not
        // appear among the recorded calls.
        if (ownsPartner) fixture.Partners.BuyPartner(new PartnerBody { Uid = 9, Id = 1 }, new Dictionary<uint, TallowmereTable.TableData.PartnerTableData>
        {
            [1] = new() { Id = 1, PartnerGroup = 1, Model = "Pet01" },
        }, out _);
        fixture.Answers.Reply(new GetContainerByIdResponse { Container = RelicFixture.Body(2001, 6) });
        // Scripted after the container's reply because the purchase follows the entry, and left
        // out when a partner is owned, as no purchase is then asked for.
        if (!ownsPartner) fixture.Answers.Reply(new PostBuyPartnerResponse { PartnerBody = new PartnerBody { Uid = 5, Id = 1 } });

        var relic = fixture.Repository.ChangeScene(0, 6).ReadValue();

        Assert.Equal(calls, fixture.Answers.Calls);
        Assert.Equal((2u, "Relic02", GroupType.Pumpkin), (relic.GroupId, relic.RelicPath, relic.GroupType));
        Assert.Equal(2u, fixture.Groups.CurrentGroupId);
        Assert.Contains(fixture.Partners.GetAllPartner().Values, partner => partner.PartnerGroupId == 1);
        // The teacher step moves to 5 together with the first purchase and stays at 0 when that
        // purchase is skipped.
        Assert.Equal(ownsPartner ? 0 : 5, fixture.PlayerSetting.TeacherStep);
        Assert.Contains(2u, fixture.PlayerSetting.SelectedSpiritScenes);
        Assert.Contains(2u, fixture.PlayerSetting.SelectedTitleScenes);
        // The balance is still Login's 1000 coins in both cases, so the first partner is had
        // without payment.
        Assert.Equal(1000, (int)fixture.Player.GetPlayer().Coin);
    }

    [Fact]
    public void Changing_to_the_scene_shown_rebuilds_nothing()
    {
        var fixture = new SceneChangeFixture();
        fixture.Login(0);
        fixture.Answers.Reply(new GetContainerResponse { Container = RelicFixture.Body(SceneChangeFixture.HomeUid, 2) });

        var relic = fixture.Repository.ChangeScene(SceneChangeFixture.HomeUid, 2).ReadValue();

        // Group 0 with an empty path is the answer when the container entered is the current one.
        Assert.Equal((0u, ""), (relic.GroupId, relic.RelicPath));
    }

    [Fact]
    public void Entering_a_monster_relic_sets_its_monster_without_a_row()
    {
        var fixture = new SceneChangeFixture();
        fixture.Login(0);
        fixture.Answers.Reply(new GetContainerByIdResponse { Container = RelicFixture.Body(6001, SceneChangeFixture.CostlessStart, enemyId: 7, enemyHp: 40) });

        var relic = fixture.Repository.ChangeScene(0, SceneChangeFixture.CostlessStart).ReadValue();

        Assert.Equal((6u, GroupType.CookingMonster), (relic.GroupId, relic.GroupType));
        // The monster is filed under the group, 6, and not under the container, 31, or its uid,
        // 6001. Its id 7 and health 40 come from the scripted body.
        Assert.True(fixture.Monsters.TryGetMonster(6, out var monster));
        Assert.Equal((7u, 40u), (monster.MonsterId, monster.Health));
    }
}
