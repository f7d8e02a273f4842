/*
 * Covers fetching the next monster in a monster relic, once when the fetch fails and once when
 * hits were made before the monster arrived. Attack spirits are grabbed through the repository,
 * GetMonster reads the scripted enemy, and the views' lines show what was asked for and struck.
 */
using Script.Source.Backend.Api;
using static Script.Tests.Relic.RelicFixture;

namespace Script.Tests.Relic;

public class MonsterFetchTests
{
    private readonly RelicFixture fixture = new();

    [Fact]
    public void A_failed_fetch_after_a_kill_lets_the_next_post_ask_for_a_monster_again()
    {
        // The attack hero in slot 1 deals exactly the monster's 10 health, so the first grab kills
        // it; slot 2 holds a coin hero that cannot hit.
        fixture.Login(Body(MonsterRelicUid, 31, [AttackHero, 1], enemyId: MonsterId, enemyHp: 10));
        var views = fixture.ShowRelic();
        fixture.Repository.GrabSpirit(1).ReadValue();
        fixture.Repository.SendMultiGrabRequest().ReadValue();
        // The kill and the post after it together ask only once.
        Assert.Equal(["monster wanted"], views.Lines.Where(line => line == "monster wanted"));
        fixture.Answers.Fail(new InvalidOperationException("no enemy"));
        Assert.False(fixture.Repository.GetMonster(false).Read().IsSuccess);

        fixture.Repository.GrabSpirit(2).ReadValue();
        fixture.Repository.SendMultiGrabRequest().ReadValue();

        Assert.Equal(["monster wanted", "monster wanted"], views.Lines.Where(line => line == "monster wanted"));
    }

    [Fact]
    public void A_monster_felled_by_the_hits_that_waited_for_it_pays_its_drop_with_the_coin_bonus()
    {
        // No enemy is given, so the hit of the grab below has nothing to strike and is kept until
        // GetMonster brings one.
        fixture.Login(Body(MonsterRelicUid, 31, [AttackHero]));
        fixture.SelectDlcPartner();
        var views = fixture.ShowRelic();
        fixture.Repository.GrabSpirit(1).ReadValue();
        fixture.Answers.Reply(new GetEnemyResponse { EnemyId = MonsterId, EnemyHp = 10 });

        fixture.Repository.GetMonster(false).ReadValue();

        // The kept hit carries the partner's bonus, 10 + 5 = 15, against 10 health, and health
        // stops at 0. The drop pays 40 + 7 = 47.
        Assert.Equal(["monster wanted", "monster hit 15 0 Coin:47"], views.Of("monster"));
        Assert.Equal(MonsterDropCoins + PartnerCoinBonus, fixture.Player.GetPlayer().Coin);
        Assert.False(fixture.Monsters.TryGetMonster(MonsterRelic, out _));
    }
}
