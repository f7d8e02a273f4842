/*
 * Runs the relic repository against canned server answers and checks advert outcomes, monsters and
 * the do-not-catch list. The relic fixture ties together the repository, spawn center, groups,
 * player and monsters, so a test can follow one call into several of them. A login body describes
 * the relic, ShowRelic attaches the views that record what they are told, and Answers lists the
 * requests made. Operations are read with ReadValue when they should succeed, or with Read when
 * the failure itself is examined.
 */
using Script.Data.Relic;
using Script.Source.Backend.Api;
using Script.Tests.Centers;
using static Script.Tests.Relic.RelicFixture;
using GrabType = Script.Source.Backend.Api.GrabData.GrabType;

namespace Script.Tests.Relic;

public class AdvertAndMonsterTests
{
    private readonly RelicFixture fixture = new();

    /// <summary>
    /// The offer lies in slot 2 and is freed in all four rows. A watched time advert runs the
    /// speed-up for 60 seconds and sets the spirit interval to 1, and a watched coin advert pays
    /// its parameter of 50. Unwatched ones leave the end time and the coins at 0.
    /// </summary>
    [Theory]
    [InlineData(GrabType.AdvertisementResponseTime, 0u, true, SteppingClock.StartSeconds + 60, 0, "spirit True 1")]
    [InlineData(GrabType.AdvertisementResponseCoin, 50u, true, 0u, 50, null)]
    [InlineData(GrabType.AdvertisementResponseTime, 0u, false, 0u, 0, null)]
    [InlineData(GrabType.AdvertisementResponseCoin, 50u, false, 0u, 0, null)]
    public void An_advert_outcome_frees_the_offers_slot_and_only_a_watched_one_pays(
        GrabType type, uint param, bool watched, uint speedUpEnd, int coins, string? spiritCondition)
    {
        fixture.Login(Body(PumpkinUid, 11, CoinHeroes(2), [GrabType.Coin, type]));
        var views = fixture.ShowRelic();
        // Showing the relic already reports to the views, so this leaves only what the advert
        // outcome causes.
        views.Clear();

        fixture.Repository.WatchAdvertisementResult((uint)type, 2, param, watched).ReadValue();

        Assert.Equal([$"PostAdView 2 {watched}"], fixture.Answers.Calls);
        // The plain coin in slot 1 must survive, which shows that only the offer's slot is
        // cleared.
        Assert.Equal([1], fixture.Spawn.GetCurrentBuffs(Pumpkin).Keys);
        Assert.Equal(speedUpEnd, fixture.Groups.GetCurrentGroup().BuffTimeEndTimestamp);
        Assert.Equal(coins, fixture.Player.GetPlayer().Coin);
        Assert.Equal(spiritCondition == null ? [] : [spiritCondition], views.Of("spirit"));
    }

    [Fact]
    public void A_watched_outcome_of_another_type_fails_after_freeing_the_slot()
    {
        fixture.Login(Body(PumpkinUid, 11, buffs: [GrabType.AdvertisementResponseCoin]));
        fixture.ShowRelic();

        // Coin is not an advert response type. The slot is freed before the type is examined, so
        // the call fails but the offer is gone all the same.
        var result = fixture.Repository.WatchAdvertisementResult((uint)GrabType.Coin, 1, 5, true).Read();

        Assert.IsType<ArgumentOutOfRangeException>(result.ExceptionOrNull());
        Assert.Empty(fixture.Spawn.GetCurrentBuffs(Pumpkin));
    }

    [Fact]
    public void The_monster_a_relic_holds_is_shown_at_its_health_without_a_request()
    {
        fixture.Login(Body(MonsterRelicUid, 31, enemyId: MonsterId, enemyHp: 60));
        fixture.ShowRelic();

        // The current health comes from the login body and the full health from the monster table,
        // so 60 is shown against MonsterHp.
        Assert.Equal(new MonsterShowData("Ogre", 60, MonsterHp), fixture.Repository.GetMonster(true).ReadValue());
        Assert.Empty(fixture.Answers.Calls);
    }

    [Fact]
    public void A_new_monster_is_fetched_shown_at_full_health_and_takes_the_hits_dealt_while_none_was_there()
    {
        fixture.Login(Body(MonsterRelicUid, 31, [AttackHero]));
        fixture.SelectDlcPartner();
        var views = fixture.ShowRelic();
        // The relic has no monster yet, so this hit of 15 has no target and must be kept until one
        // arrives.
        fixture.Repository.GrabSpirit(1).ReadValue();
        fixture.Answers.Reply(new GetEnemyResponse { EnemyId = MonsterId, EnemyHp = MonsterHp });

        var monster = fixture.Repository.GetMonster(false).ReadValue();

        Assert.Equal(["GetEnemy 31"], fixture.Answers.Calls);
        // The returned data still shows full health. The kept hit reaches the views as a separate
        // report and leaves the held monster at 85.
        Assert.Equal(new MonsterShowData("Ogre", MonsterHp, MonsterHp), monster);
        Assert.Equal(["monster hit 15 85 -"], views.Of("monster"));
        Assert.True(fixture.Monsters.TryGetMonster(MonsterRelic, out var held));
        Assert.Equal(85u, held.Health);
    }

    [Theory]
    [InlineData("spirit")]
    [InlineData("buff")]
    public void A_hit_grabbed_before_the_monster_table_was_loaded_fails_and_changes_nothing(string grabbed)
    {
        fixture.Login(Body(MonsterRelicUid, 31, [AttackHero], [GrabType.Attack], enemyId: MonsterId, enemyHp: 10));
        var views = new RelicViews();
        // Registers the views directly instead of calling ShowRelic, so that the monster table is
        // still missing when the hit is grabbed.
        Assert.True(fixture.Repository.RegisterSpawnListener(MonsterRelic, views, views, views, views.SpiritCondition, views.BuffCondition)
            .Read().IsSuccess);
        // A reply is ready for the buff case, so the failure cannot come from a missing answer;
        // the empty call list below shows that the grab failed before posting.
        fixture.Answers.Reply(new PostMultiGrabResponse { BuffResponseList = [new BuffResponseBody { Type = GrabType.Attack, ParameterA = 20 }] });

        var failure = grabbed == "spirit"
            ? fixture.Repository.GrabSpirit(1).Read().ExceptionOrNull()
            : fixture.Repository.GrabBuff(1).Read().ExceptionOrNull();

        Assert.IsType<InvalidOperationException>(failure);
        Assert.Empty(fixture.Answers.Calls);
        Assert.Equal([1], fixture.Spawn.GetCurrentSpirits(MonsterRelic).Keys);
        Assert.Equal([1], fixture.Spawn.GetCurrentBuffs(MonsterRelic).Keys);
        Assert.True(fixture.Monsters.TryGetMonster(MonsterRelic, out var monster));
        // The buff's damage of 20 exceeds the monster's 10 health, so a hit that slipped through
        // would be plain to see.
        Assert.Equal(10u, monster.Health);
    }

    [Fact]
    public void The_do_not_catch_list_is_handed_out_as_a_new_list()
    {
        fixture.PlayerSetting.UncatchableHeroIds = new HashSet<uint> { 4, 9 };

        var ids = fixture.Repository.GetUncatchableIds();
        // Changing the returned list must not reach the player's settings, which still hold only 4
        // and 9 afterwards.
        ids.Add(1);

        Assert.Equal([4u, 9u], fixture.PlayerSetting.UncatchableHeroIds.Order());
    }
}
