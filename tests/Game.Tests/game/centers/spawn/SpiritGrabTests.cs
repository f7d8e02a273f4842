/*
 * Tests what one GrabSpirit call returns and changes: the reward, whether the grabs should be
 * posted at once, the caught-hero count and the bonus button. Spirits come from login, where hero
 * n stands in slot n, or from SetSpiritResult when a test needs a particular id. GrabSpirit looks
 * up the payment in the hero table passed to it, and the multipliers come from the fixture's
 * constructor arguments. The button is told through the listener given to RegisterMainListener,
 * which is called on registration and again on first catches.
 */
using Script.Data;
using Script.Source.Backend.Api;

namespace Script.Tests.Spawn;

public class SpiritGrabTests
{
    private const uint Group = SpawnFixture.Group;

    /// <summary>
    /// Coin uses the coin multiplier and Mp its own: 15 x 0.5 = 7.5 gives 7, and 3 x 1.5 = 4.5
    /// gives 4. Diamond and Attack stay as they are even with a factor of 2. The 0.7 row gives 7
    /// only in float arithmetic; in double it would fall just short and give 6.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, PaymentType.Coin, 15u, 7u)]
    [InlineData(2f, 1f, PaymentType.Coin, 15u, 30u)]
    [InlineData(0.7f, 1f, PaymentType.Coin, 10u, 7u)]
    [InlineData(2f, 1f, PaymentType.Diamond, 15u, 15u)]
    [InlineData(1f, 1.5f, PaymentType.Mp, 3u, 4u)]
    [InlineData(2f, 2f, PaymentType.Attack, 10u, 10u)]
    public void The_reward_is_the_spirits_own_payment_times_its_multiplier_rounded_down_in_single_precision(
        float coinPower, float mpPower, PaymentType type, uint amount, uint expected)
    {
        var fixture = new SpawnFixture(coinPower: coinPower, mpPower: mpPower);
        // Replaces the row the fixture made for hero 1, the spirit that login puts in slot 1.
        fixture.AddHero(1, type, amount);
        fixture.Login(1);

        var grab = fixture.Center.GrabSpirit(Group, 1, fixture.Heroes);

        Assert.Equal(1u, grab.Id);
        Assert.Equal((type, expected), (grab.PaymentInfo.PaymentType, grab.PaymentInfo.PaymentAmount));
    }

    /// <summary>
    /// The sum is taken after the grab and includes it. For 13 standing, 12 left plus 1 queued is
    /// 13, so it posts; for 12 it is 11 plus 1 and waits. With 2 queued before, 10 standing gives 9
    /// plus 3, while 11 gives 10 plus 3 and posts.
    /// </summary>
    [Theory]
    [InlineData(15, 0, true)]
    [InlineData(13, 0, true)]
    [InlineData(12, 0, false)]
    [InlineData(10, 2, false)]
    [InlineData(11, 2, true)]
    public void Grabs_are_posted_at_once_when_queued_grabs_plus_spirits_left_exceed_12(int standing, int queued, bool shouldSend)
    {
        var fixture = new SpawnFixture();
        fixture.Login(standing + queued);
        for (var slot = 1; slot <= queued; slot++) fixture.Center.GrabSpirit(Group, slot, fixture.Heroes);

        // The loop emptied the lowest slots, so the highest one is still occupied.
        var grab = fixture.Center.GrabSpirit(Group, standing + queued, fixture.Heroes);

        Assert.Equal(shouldSend, grab.ShouldSendRequest);
    }

    [Fact]
    public void Grabbing_an_empty_slot_fails_and_changes_nothing()
    {
        var fixture = new SpawnFixture();
        fixture.Login(3);

        var error = Assert.Throws<ArgumentException>(() => fixture.Center.GrabSpirit(Group, 7, fixture.Heroes));

        Assert.Equal("index of 7 has no hero", error.Message);
        Assert.Equal(3, fixture.Center.GetCurrentSpirits(Group).Count);
        Assert.Empty(fixture.Center.GetAllHero());
        Assert.Empty(fixture.Center.GetSpiritGrabDatas(Group));
    }

    [Fact]
    public void A_first_catch_shows_the_spirits_info_and_later_catches_count_up()
    {
        var fixture = new SpawnFixture();
        fixture.Login(3, caught: [new HeroBody { Id = 2, Amount = 4 }]);
        // Puts hero 1 in slot 4 as well, so the same hero can be caught twice: the first catch
        // shows the info, the second only raises the amount to 2. Hero 2 goes from 4 to 5.
        fixture.Center.SetSpiritResult(Group, new Dictionary<int, uint> { [4] = 1 });

        var first = fixture.Center.GrabSpirit(Group, 1, fixture.Heroes);
        var again = fixture.Center.GrabSpirit(Group, 4, fixture.Heroes);
        var caughtBefore = fixture.Center.GrabSpirit(Group, 2, fixture.Heroes);

        Assert.Equal((true, false, false), (first.ShowSpiritInfo, again.ShowSpiritInfo, caughtBefore.ShowSpiritInfo));
        var heroes = fixture.Center.GetAllHero();
        Assert.Equal((2u, 5u), (heroes[1].Amount, heroes[2].Amount));
        Assert.False(fixture.Center.GetCurrentSpirits(Group).ContainsKey(1));
    }

    [Fact]
    public void The_bonus_button_shows_once_every_spirit_81_to_95_is_caught_and_is_told_again_at_each_first_catch()
    {
        var fixture = new SpawnFixture();
        // Gives heroes 81 to 94, which leaves 95 as the only one missing.
        var caught = Enumerable.Range(81, 14).Select(id => new HeroBody { Id = (uint)id, Amount = 1 }).ToArray();
        fixture.Login(0, caught: caught);
        fixture.Center.SetSpiritResult(Group, new Dictionary<int, uint> { [1] = 95, [2] = 81, [3] = 7 });
        fixture.Center.RegisterMainListener(fixture.RecordDlcButton);
        // Drops the False that registration reported while 95 was missing.
        fixture.ClearReports();

        fixture.Center.GrabSpirit(Group, 1, fixture.Heroes);
        fixture.Center.GrabSpirit(Group, 2, fixture.Heroes);
        fixture.Center.GrabSpirit(Group, 3, fixture.Heroes);
        fixture.Center.RegisterMainListener(fixture.RecordDlcButton);

        // Catching 95 completes the set and reports, 81 was caught before and stays silent, and
        // the first catch of 7 reports although it lies outside the range. Registering again gives
        // the third line.
        Assert.Equal(["dlc True", "dlc True", "dlc True"], fixture.Reports);
    }

    [Fact]
    public void The_bonus_button_stays_hidden_while_one_of_the_fifteen_is_missing()
    {
        var fixture = new SpawnFixture();
        // These are heroes 80 to 94: fifteen of them, but without 95. A check that merely counted
        // fifteen would wrongly pass.
        var caught = Enumerable.Range(80, 15).Select(id => new HeroBody { Id = (uint)id, Amount = 1 }).ToArray();
        fixture.Login(0, caught: caught);

        fixture.Center.RegisterMainListener(fixture.RecordDlcButton);

        Assert.Equal(["dlc False"], fixture.Reports);
    }
}
