/*
 * Checks what a grabbed buff does, from the post through the reply to the credit, the countdown,
 * the monster hit or the return to its slot. Each test logs in a container with chosen buffs,
 * shows the relic so that its views are registered, scripts the server's answer and then calls
 * GrabBuff. The request goes out on that call, but the outcome takes effect only when the returned
 * wait is read, so the answer must be scripted before the grab.
 */
using Script.Data;
using Script.Data.Relic;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Script.Tests.Centers;
using static Script.Tests.Relic.RelicFixture;
using GrabType = Script.Source.Backend.Api.GrabData.GrabType;

namespace Script.Tests.Relic;

public class BuffGrabTests
{
    /// <summary>
    /// A point in time in clock seconds, not a duration: the speed-up ends 300 seconds after the
    /// test clock starts.
    /// </summary>
    private const uint SpeedUpEnd = SteppingClock.StartSeconds + 300;

    private readonly RelicFixture fixture = new();

    private static PostMultiGrabResponse Outcome(GrabType type, uint a, uint b = 0) => new()
    {
        // A second outcome shows that only the first one counts.
        BuffResponseList =
        [
            new BuffResponseBody { Type = type, ParameterA = a, ParameterB = b },
            new BuffResponseBody { Type = GrabType.Coin, ParameterA = 999 },
        ],
    };

    /// <summary>
    /// Columns are outcome, its parameters A and B, the expected record, the currency watched and
    /// its total. For a coin advert A is the amount and B the index, so 50 and 3 become index 3 and
    /// parameter 50; for a time advert A fills both, so 4 gives 4 and 4. Adverts and the speed-up
    /// credit nothing, hence their total of 0.
    /// </summary>
    public static TheoryData<GrabType, uint, uint, BuffShowData, PaymentType, int> Outcomes => new()
    {
        { GrabType.Coin, 30, 0, new CoinShowData(30), PaymentType.Coin, 30 },
        { GrabType.RedEnvelope, 8, 0, new CoinShowData(8), PaymentType.Coin, 8 },
        { GrabType.Crumb, 2, 0, new CrumbShowData(2, true), PaymentType.Crumb, 2 },
        { GrabType.AdvertisementResponseCoin, 50, 3, new AdvertisementShowData(GrabType.AdvertisementResponseCoin, 3, 50), PaymentType.Coin, 0 },
        { GrabType.AdvertisementResponseTime, 4, 0, new AdvertisementShowData(GrabType.AdvertisementResponseTime, 4, 4), PaymentType.Coin, 0 },
        { GrabType.Time, SpeedUpEnd, 0, new TimeShowData(), PaymentType.Coin, 0 },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void A_buff_grab_is_posted_at_once_and_its_first_outcome_is_credited_when_the_reply_is_read(
        GrabType outcome, uint a, uint b, BuffShowData expected, PaymentType paid, int total)
    {
        fixture.Login(Body(PumpkinUid, 11, CoinHeroes(3), [GrabType.Coin, GrabType.Coin]));
        fixture.ShowRelic();
        var label = new CoinTotals();
        fixture.Player.RegisterPaymentListener(paid, label);
        fixture.Answers.Reply(Outcome(outcome, a, b));

        var grab = fixture.Repository.GrabBuff(2);
        // Checked before the wait is read, which shows that the post does not depend on anyone
        // reading the result.
        Assert.Equal(["PostMultiGrab 1001 Coin:2"], fixture.Answers.Calls);

        Assert.Equal(expected, grab.ReadValue());
        Assert.Equal(total, label.Last);
    }

    [Fact]
    public void A_speed_up_buff_sets_the_countdown_and_polls_spirits_every_second_without_buffs()
    {
        fixture.Login(Body(PumpkinUid, 11, CoinHeroes(3), [GrabType.Time]));
        var views = fixture.ShowRelic();
        // Drops the lines written while the views were registered, so that only the effect of the
        // grab is compared.
        views.Clear();
        fixture.Answers.Reply(Outcome(GrabType.Time, SpeedUpEnd));

        fixture.Repository.GrabBuff(1).ReadValue();

        // The end time is taken from the reply as it stands, without adding the current time.
        Assert.Equal(SpeedUpEnd, fixture.Groups.GetCurrentGroup().BuffTimeEndTimestamp);
        Assert.Equal(["spirit True 1", "buff False 30"], views.Lines);
    }

    [Fact]
    public void The_crumb_tutorial_is_asked_for_only_when_no_crumb_note_was_held_before()
    {
        fixture.Login(Body(PumpkinUid, 11, buffs: [GrabType.Crumb]));
        // A note with the value 0 still counts as held, so the record's flag is false here. The
        // Crumb row of Outcomes logs in no notes and expects true.
        fixture.Crumbs.Login(new Dictionary<uint, byte> { [1] = 0 });
        fixture.ShowRelic();
        fixture.Answers.Reply(Outcome(GrabType.Crumb, 2));

        Assert.Equal(new CrumbShowData(2, false), fixture.Repository.GrabBuff(1).ReadValue());
    }

    /// <summary>
    /// The buff's 10 leaves 90 of 100; with the partner's bonus of 5 it would leave 85. At 10
    /// health the hit kills, and the drop does get the partner's coin bonus: 40 + 7 = 47.
    /// </summary>
    [Theory]
    [InlineData(100u, new[] { "monster hit 10 90 -" }, 0)]
    [InlineData(10u, new[] { "monster hit 10 0 Coin:47", "monster wanted" }, 47)]
    public void An_attack_buff_strikes_without_the_partner_hit_bonus_and_its_kill_pays_the_drop_and_asks_for_the_next_monster(
        uint health, string[] reports, int coins)
    {
        fixture.Login(Body(MonsterRelicUid, 31, buffs: [GrabType.Attack], enemyId: MonsterId, enemyHp: health));
        fixture.SelectDlcPartner();
        var views = fixture.ShowRelic();
        views.Clear();
        fixture.Answers.Reply(Outcome(GrabType.Attack, 10));

        Assert.Equal(new AttackShowData(10), fixture.Repository.GrabBuff(1).ReadValue());

        Assert.Equal(reports, views.Of("monster"));
        Assert.Equal(coins, fixture.Player.GetPlayer().Coin);
    }

    /// <summary>
    /// An empty outcome list and an outcome of type Spirit both end as a failed result, not as a
    /// thrown exception, and leave the coins at 0.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reply_without_a_known_outcome_fails_the_grab(bool empty)
    {
        fixture.Login(Body(PumpkinUid, 11, buffs: [GrabType.Coin]));
        fixture.ShowRelic();
        fixture.Answers.Reply(empty ? new PostMultiGrabResponse { BuffResponseList = [] } : Outcome(GrabType.Spirit, 1));

        var result = fixture.Repository.GrabBuff(1).Read();

        Assert.True(result.IsFailure);
        Assert.Equal(0, fixture.Player.GetPlayer().Coin);
    }

    [Fact]
    public void A_grab_of_an_empty_buff_slot_fails_and_sends_nothing()
    {
        fixture.Login(Body(PumpkinUid, 11));
        fixture.ShowRelic();

        // The failure is found before any request is made, so no answer needs scripting.
        Assert.Equal("index of 1 has no buff", fixture.Repository.GrabBuff(1).Read().ExceptionOrNull()!.Message);
        Assert.Empty(fixture.Answers.Calls);
    }

    /// <summary>
    /// Only a lost reply leaves the outcome open, so only then is GetContainer called. An unsent
    /// post puts the buff back without asking, and a refused one does not, even where the server
    /// would still hold the buff.
    /// </summary>
    [Theory]
    [InlineData("unsent", false, "PostMultiGrab 1001 Coin:2", true)]
    [InlineData("lost", true, "PostMultiGrab 1001 Coin:2,GetContainer 1001", true)]
    [InlineData("lost", false, "PostMultiGrab 1001 Coin:2,GetContainer 1001", false)]
    [InlineData("refused", true, "PostMultiGrab 1001 Coin:2", false)]
    public void A_buff_whose_post_was_lost_goes_back_in_its_slot_unless_the_server_took_it(
        string failure, bool serverStillHolds, string calls, bool backInSlot)
    {
        fixture.Login(Body(PumpkinUid, 11, CoinHeroes(3), [GrabType.Coin, GrabType.Coin]));
        fixture.ShowRelic();
        fixture.Answers.Fail(failure switch
        {
            "unsent" => new NetworkException { NeverReachedServer = true },
            "lost" => new NetworkException(),
            _ => new CorvaneException { ErrorMessage = "QEL_COM_003" },
        });
        Assert.True(fixture.Repository.GrabBuff(2).Read().IsFailure);
        // What the server says if asked: with one coin buff left, slot 2 is empty there, so the
        // grab was applied. Only the lost cases use this answer.
        fixture.Answers.Reply(new GetContainerResponse
        {
            Container = Body(PumpkinUid, 11, CoinHeroes(3), serverStillHolds ? [GrabType.Coin, GrabType.Coin] : [GrabType.Coin]),
        });

        // No spirit grab is queued, so this send only settles the buff post and adds no post of
        // its own.
        Assert.True(fixture.Repository.SendMultiGrabRequest().Read().IsSuccess);

        Assert.Equal(calls.Split(','), fixture.Answers.Calls);
        Assert.Equal(backInSlot, fixture.Spawn.GetCurrentBuffs(Pumpkin).ContainsKey(2));
        // A crash line is written only where the server took the buff but its reply, and with it
        // the outcome, was lost.
        Assert.Equal(failure == "lost" && !serverStillHolds ? 1 : 0, fixture.CrashLines.Count);
    }
}
