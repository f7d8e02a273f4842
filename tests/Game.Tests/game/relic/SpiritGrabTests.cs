/*
 * Follows a spirit grab in the player's own relic from the slot to what it pays: currency, fire
 * crackers or a strike at the monster. The relic must be logged in and its views registered first,
 * since that registration loads the tables the grab reads. GrabSpirit only prepares the work;
 * reading its result removes the spirit, credits the player and tells the listeners.
 */
using Script.Data;
using Script.Data.Relic;
using Script.Tools;
using static Script.Tests.Relic.RelicFixture;

namespace Script.Tests.Relic;

public class SpiritGrabTests
{
    /// <summary>
    /// Hero 1 is worth 10 coins, so a power of 0.7 pays 7 and 1.25 pays 12, from 12.5 rounded down.
    /// In the Dlc1 row both powers are 2, and no whole reward doubled gives 5, so neither power
    /// applies there.
    /// </summary>
    [Theory]
    [InlineData(1u, 0.7f, 1f, PaymentType.Coin, 7u)]
    [InlineData(1u, 1.25f, 1f, PaymentType.Coin, 12u)]
    [InlineData(MpHero, 2f, 1.5f, PaymentType.Mp, 10u)]
    [InlineData(DlcHero, 2f, 2f, PaymentType.Dlc1, 5u)]
    public void A_grabbed_spirit_pays_its_reward_times_the_multiplier_rounded_down_and_the_label_hears_the_new_total(
        uint heroId, float coinPower, float mpPower, PaymentType type, uint expected)
    {
        var fixture = new RelicFixture(coinPower, mpPower);
        fixture.Login(Body(PumpkinUid, 11, [heroId]));
        fixture.ShowRelic();
        var label = new CoinTotals();
        fixture.Player.RegisterPaymentListener(type, label);

        var grab = fixture.Repository.GrabSpirit(1).ReadValue();

        Assert.Equal(new GrabHeroShowData(heroId, new PaymentInfo(type, expected), true, false), grab);
        // A label hears the current total as soon as it registers, here 0, and after the grab the
        // new total rather than the amount added.
        Assert.Equal([0, expected], label.Told);
    }

    [Fact]
    public void A_fire_cracker_spirit_raises_the_players_fire_crackers_and_the_event_total_by_the_same_amount()
    {
        var fixture = new RelicFixture();
        fixture.Login(Body(PumpkinUid, 11, [FireCrackerHero]));
        fixture.ShowRelic();
        var own = new CoinTotals();
        var eventTotal = new CoinTotals();
        fixture.Player.RegisterPaymentListener(PaymentType.FireCracker, own);
        fixture.Events.RegisterServerTotalFireCrackerListener(eventTotal);

        fixture.Repository.GrabSpirit(1).ReadValue();

        Assert.Equal(3, own.Last);
        // Unlike a payment label, the event listener hears nothing on registering, so its first
        // and only report is the 3 from this grab.
        Assert.Equal([3], eventTotal.Told);
    }

    /// <summary>
    /// The strike is the hero's 10 plus the partner's bonus, 15 in all. A monster with 100 health
    /// is left with 85, no drop and no request to send. One with 15 falls to 0, which pays 47 coins
    /// and sets ShouldSendRequest.
    /// </summary>
    [Theory]
    [InlineData(100u, "monster hit 15 85 -", 0, false)]
    [InlineData(15u, "monster hit 15 0 Coin:47", 47, true)]
    public void An_attack_spirit_strikes_the_monster_with_the_partner_bonus_and_a_kill_pays_the_drop_and_posts_at_once(
        uint health, string hit, int coins, bool sendsAtOnce)
    {
        var fixture = new RelicFixture();
        fixture.Login(Body(MonsterRelicUid, 31, [AttackHero], enemyId: MonsterId, enemyHp: health));
        // The partner has to be chosen before the grab, or the strike would lack its bonus.
        fixture.SelectDlcPartner();
        var views = fixture.ShowRelic();
        var label = new CoinTotals();
        fixture.Player.RegisterPaymentListener(PaymentType.Coin, label);

        var grab = fixture.Repository.GrabSpirit(1).ReadValue();

        Assert.Equal(new PaymentInfo(PaymentType.Attack, 10 + PartnerAttackBonus), grab.PaymentInfo);
        Assert.Equal(sendsAtOnce, grab.ShouldSendRequest);
        Assert.Equal(hit, views.Of("monster hit").Last());
        Assert.Equal(coins, label.Last);
    }

    [Fact]
    public void The_grab_is_worked_out_when_its_result_is_read_and_needs_no_server()
    {
        var fixture = new RelicFixture();
        fixture.Login(Body(PumpkinUid, 11, CoinHeroes(3)));
        fixture.ShowRelic();

        var wait = fixture.Repository.GrabSpirit(2);
        // All three spirits still stand after the call; a caller that never reads the wait has
        // grabbed nothing.
        Assert.Equal(3, fixture.Spawn.GetCurrentSpirits(Pumpkin).Count);

        Assert.True(wait.Read().IsSuccess);
        Assert.Equal([1, 3], fixture.Spawn.GetCurrentSpirits(Pumpkin).Keys.Order());
        Assert.Empty(fixture.Answers.Calls);
    }

    [Fact]
    public void A_grab_before_the_views_loaded_the_tables_fails_and_leaves_the_spirit_standing()
    {
        // ShowRelic is left out on purpose: without it the hero table is not loaded and the reward
        // cannot be worked out. The grab must fail before the spirit is removed, or it would be
        // lost unpaid.
        var fixture = new RelicFixture();
        fixture.Login(Body(PumpkinUid, 11, CoinHeroes(1)));

        var result = fixture.Repository.GrabSpirit(1).Read();

        Assert.IsType<InvalidOperationException>(result.ExceptionOrNull());
        Assert.Single(fixture.Spawn.GetCurrentSpirits(Pumpkin));
    }

    [Fact]
    public void A_grab_of_an_empty_slot_fails_and_credits_nothing()
    {
        var fixture = new RelicFixture();
        fixture.Login(Body(PumpkinUid, 11, CoinHeroes(1)));
        fixture.ShowRelic();

        // Only slot 1 is filled. The exception arrives inside the result instead of being thrown,
        // and its message is compared word for word.
        var result = fixture.Repository.GrabSpirit(4).Read();

        Assert.Equal("index of 4 has no hero", result.ExceptionOrNull()!.Message);
        Assert.Equal(0, fixture.Player.GetPlayer().Coin);
    }
}
