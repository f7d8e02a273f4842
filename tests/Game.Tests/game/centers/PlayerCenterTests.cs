/*
 * Checks how `PlayerCenter` keeps the player's record and currency totals and tells one listener
 * per payment type about each new total. `Login` fills the record from the reply, `GetPayment`
 * credits, `SpentPayment` debits and `CanAfford` compares without changing anything. Registering a
 * listener reports the current total at once, so most expected logs open with that line. Login and
 * logout change totals without calling the listeners. The clock supplies the start of the play
 * time.
 */
using System.Numerics;
using Script.Data;
using Script.Source.Backend.Api;
using Script.Source.Game;
using Script.Tools;

namespace Script.Tests.Centers;

public class PlayerCenterTests
{
    private readonly SteppingClock clock = new();
    private readonly PlayerCenter center;
    private readonly EventLog log = new("coin");

    public PlayerCenterTests() => center = new PlayerCenter(clock);

    /// <summary>
    /// Pairs each payment type that has a total with a function that reads it from the record. A
    /// new currency needs a row here and a place in `AllTotals`, or the check for stray changes
    /// will miss it.
    /// </summary>
    public static TheoryData<PaymentType, Func<Player, BigInteger>> Currencies => new()
    {
        { PaymentType.Coin, p => p.Coin },
        { PaymentType.Diamond, p => p.Diamond },
        { PaymentType.Mp, p => p.Mp },
        { PaymentType.Crumb, p => p.Crumb },
        { PaymentType.FireCracker, p => p.FireCracker },
        { PaymentType.Dlc1, p => p.Plant1Coin },
        { PaymentType.Dlc2, p => p.Plant2Coin },
        { PaymentType.Dlc3, p => p.Plant3Coin },
        { PaymentType.Dlc4, p => p.Plant4Coin },
        { PaymentType.Dlc5, p => p.Plant5Coin },
        { PaymentType.Dlc6, p => p.Plant6Coin },
        { PaymentType.Dlc7, p => p.Plant7Coin },
        { PaymentType.Dlc8, p => p.Plant8Coin },
    };

    [Theory]
    [MemberData(nameof(Currencies))]
    public void Credit_and_debit_move_only_their_own_currency_and_report_each_new_total(PaymentType type, Func<Player, BigInteger> total)
    {
        center.RegisterPaymentListener(type, log);

        // 0 + 30 - 12 = 18, and the listener gets the new total each time, not the amount moved.
        center.GetPayment(type, 30);
        center.SpentPayment(new PaymentInfo(type, 12));

        Assert.Equal(18, total(center.GetPlayer()));
        Assert.Equal(["coin 0", "coin 30", "coin 18"], log.Lines);
        // Exactly one of the totals may differ from zero. That catches a credit booked to a second
        // currency or to the lifetime totals.
        Assert.Single(AllTotals(center.GetPlayer()), t => !t.IsZero);
    }

    /// <summary>
    /// Includes `TotalCoin` and `TotalMp`, which credits must leave alone.
    /// </summary>
    private static BigInteger[] AllTotals(Player p) =>
    [
        p.Coin, p.Diamond, p.Mp, p.Crumb, p.FireCracker, p.Plant1Coin, p.Plant2Coin, p.Plant3Coin, p.Plant4Coin,
        p.Plant5Coin, p.Plant6Coin, p.Plant7Coin, p.Plant8Coin, p.TotalCoin, p.TotalMp,
    ];

    [Fact]
    public void Totals_beyond_64_bits_are_credited_exactly()
    {
        // 2 to the power of 80 does not fit in 64 bits, so an exact sum shows that neither login
        // nor credit narrows the total.
        var huge = BigInteger.Pow(2, 80);
        center.Login(new PlayerBody { Coin = huge });

        center.GetPayment(PaymentType.Coin, uint.MaxValue);

        Assert.Equal(huge + uint.MaxValue, center.GetPlayer().Coin);
        Assert.True(center.CanAfford(PaymentType.Coin, uint.MaxValue));
    }

    [Fact]
    public void Spending_more_than_the_total_leaves_a_negative_total_and_reports_it()
    {
        center.Login(new PlayerBody { Gold = 5 });
        center.RegisterPaymentListener(PaymentType.Diamond, log);

        // The debit does not check the balance: 5 - 8 leaves -3. A caller that must not overdraw
        // has to ask `CanAfford` first.
        center.SpentPayment(PaymentType.Diamond, 8);

        Assert.Equal(-3, center.GetPlayer().Diamond);
        Assert.Equal(["coin 5", "coin -3"], log.Lines);
    }

    /// <summary>
    /// The limit is inclusive, so 100 coins pay for 100 but not for 101, and an empty total covers
    /// an amount of 0. `None` and `Attack` have no total and give false even for 0, without
    /// throwing. Both overloads must agree.
    /// </summary>
    [Theory]
    [InlineData(PaymentType.Coin, 100u, true)]
    [InlineData(PaymentType.Coin, 101u, false)]
    [InlineData(PaymentType.Mp, 0u, true)]
    [InlineData(PaymentType.None, 0u, false)]
    [InlineData(PaymentType.Attack, 0u, false)]
    public void Can_afford_compares_the_total_with_the_amount(PaymentType type, uint amount, bool affordable)
    {
        center.Login(new PlayerBody { Coin = 100 });

        Assert.Equal(affordable, center.CanAfford(type, amount));
        Assert.Equal(affordable, center.CanAfford(new PaymentInfo(type, amount)));
    }

    /// <summary>
    /// Credit, debit and registration throw for these types, unlike `CanAfford`. The exception
    /// names the parameter and carries the refused type, the coin total stays at 7, and the coin
    /// listener hears nothing after its registration.
    /// </summary>
    [Theory]
    [InlineData(PaymentType.None)]
    [InlineData(PaymentType.Attack)]
    public void A_type_without_a_total_is_refused_and_changes_nothing(PaymentType type)
    {
        center.Login(new PlayerBody { Coin = 7 });
        center.RegisterPaymentListener(PaymentType.Coin, log);

        Assert.Throws<ArgumentOutOfRangeException>(() => center.GetPayment(type, 10));
        Assert.Throws<ArgumentOutOfRangeException>(() => center.SpentPayment(type, 10));
        var refused = Assert.Throws<ArgumentOutOfRangeException>(() => center.RegisterPaymentListener(type, log.Beside("other")));

        Assert.Equal("paymentType", refused.ParamName);
        Assert.Equal(type, refused.ActualValue);
        Assert.Equal(7, center.GetPlayer().Coin);
        Assert.Equal(["coin 7"], log.Lines);
    }

    [Fact]
    public void A_new_registration_replaces_the_listener_and_an_empty_slot_is_skipped()
    {
        // Each type has one listener slot. The second registration reports 0 to the new listener,
        // and the credit of 4 then reaches that one alone.
        var second = log.Beside("second");
        center.RegisterPaymentListener(PaymentType.Mp, log);
        center.RegisterPaymentListener(PaymentType.Mp, second);
        center.GetPayment(PaymentType.Mp, 4);

        center.UnregisterPaymentListener(PaymentType.Mp);
        // Unregistering a type without a total is ignored, whereas registering one throws.
        center.UnregisterPaymentListener(PaymentType.None);
        center.GetPayment(PaymentType.Mp, 1);

        Assert.Equal(["coin 0", "second 0", "second 4"], log.Lines);
        // 4 + 1 = 5: the last credit counted although nobody was listening.
        Assert.Equal(5, center.GetPlayer().Mp);
    }

    [Fact]
    public void The_listener_is_called_after_the_total_changed()
    {
        // Starts at -1, a value the total does not take in this test, so a callback that never ran
        // would be noticed.
        BigInteger seen = -1;
        center.RegisterPaymentListener(PaymentType.Crumb, log);
        // Set after the registration, whose own report would otherwise run it too early. Reading
        // the record from inside the callback shows that the total is stored before the listener
        // is told.
        log.During = () => seen = center.GetPlayer().Crumb;

        center.GetPayment(PaymentType.Crumb, 9);

        Assert.Equal(9, seen);
    }

    /// <summary>
    /// A flag is set for the value 1 alone; 2 counts as not set, so the check is not a plain test
    /// for nonzero.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Login_copies_the_player_body_and_reads_each_flag_as_set_only_when_it_is_one(byte flag, bool set)
    {
        // Registered before the login on purpose: the log still holds just `coin 0` at the end, so
        // login does not report the new total.
        center.RegisterPaymentListener(PaymentType.Coin, log);

        center.Login(new PlayerBody
        {
            Name = "Ann", Coin = 1, Gold = 2, Mp = 3, Crumb = 4, FireCracker = 5, Plant1Coin = 31, Plant8Coin = 38,
            TotalPlayTime = 600, TotalCoin = 1000, TotalMp = 2000, HeadIconId = 82, CurrentFrameId = 6,
            Message = "hi", CurrentThemeId = 9,
            IsGoogleBind = flag, IsFacebookBind = flag, IsGameCenterBind = flag, IsAppleBind = flag, BannerShow = flag,
        });

        var player = center.GetPlayer();
        // Distinct values make a swapped field show up. `Gold` from the reply is read back as
        // `Diamond`.
        Assert.Equal(new BigInteger[] { 1, 2, 3, 4, 5, 31, 38, 1000, 2000 },
            new[] { player.Coin, player.Diamond, player.Mp, player.Crumb, player.FireCracker, player.Plant1Coin, player.Plant8Coin,
                player.TotalCoin, player.TotalMp });
        Assert.Equal(("Ann", 600L, 82u, 6u, "hi", 9u),
            (player.Name, player.TotalPlaytime, player.HeadIconId, player.FrameId, player.Message, player.ThemeId));
        Assert.Equal(new[] { set, set, set, set, set },
            new[] { player.IsBindGoogle, player.IsBindFacebook, player.IsBindGameCenter, player.IsBindApple, player.ShowBanner });
        // Login also stamps the start of the play time from the clock.
        Assert.Equal(SteppingClock.StartSeconds, center.StartPlayTimestamp);
        Assert.Equal(["coin 0"], log.Lines);
    }

    [Fact]
    public void A_reply_without_name_or_message_leaves_them_empty_rather_than_null()
    {
        center.Login(new PlayerBody());

        Assert.Equal(("", ""), (center.GetPlayer().Name, center.GetPlayer().Message));
    }

    [Fact]
    public void Credits_leave_the_lifetime_totals_as_the_server_reported_them()
    {
        // `TotalCoin` and `TotalMp` come from the server alone. After credits of 5 they are still
        // 100 and 50, not 105 and 55.
        center.Login(new PlayerBody { Coin = 10, TotalCoin = 100, Mp = 1, TotalMp = 50 });

        center.GetPayment(PaymentType.Coin, 5);
        center.GetPayment(PaymentType.Mp, 5);

        Assert.Equal((100, 50), ((int)center.GetPlayer().TotalCoin, (int)center.GetPlayer().TotalMp));
    }

    [Fact]
    public void Logout_empties_the_record_but_keeps_the_listeners_and_the_play_time_start()
    {
        center.Login(new PlayerBody { Name = "Ann", Coin = 50 });
        center.RegisterPaymentListener(PaymentType.Coin, log);
        // Moves the clock away from the login time, so that a logout which stamped a new start
        // would be seen below.
        clock.Advance(90);

        center.Logout();
        // The total restarts from 0, so the credit reports 2 and not 52. No line stands between
        // `coin 50` and `coin 2`, so logout itself reports nothing.
        center.GetPayment(PaymentType.Coin, 2);

        Assert.Equal("", center.GetPlayer().Name);
        Assert.Equal(2, center.GetPlayer().Coin);
        Assert.Equal(["coin 50", "coin 2"], log.Lines);
        Assert.Equal(SteppingClock.StartSeconds, center.StartPlayTimestamp);
    }

    [Fact]
    public void The_play_time_start_and_the_head_icon_are_set_in_place()
    {
        clock.Advance(45);

        // Takes the current clock time without a login, here 45 seconds after the start.
        center.SetStartPlayTimestamp();
        center.SetPlayerIcon(88);

        Assert.Equal(SteppingClock.StartSeconds + 45, center.StartPlayTimestamp);
        Assert.Equal(88u, center.GetPlayer().HeadIconId);
    }
}
