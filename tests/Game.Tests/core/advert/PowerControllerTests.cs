/*
 * Checks the multipliers PowerController gives for payments and time: one before a login, then the
 * values of the CelebrationBody passed to Login, with the last test reading such a body from JSON.
 */
using Script.Data;
using Script.Source.Backend.Api;
using Script.Tools;

namespace Script.Tests.Advert;

public class PowerControllerTests
{
    private readonly PowerController power = new();

    [Theory]
    [InlineData(PaymentType.Coin)]
    [InlineData(PaymentType.Mp)]
    [InlineData(PaymentType.Diamond)]
    [InlineData(PaymentType.FireCracker)]
    public void Before_any_login_every_multiplier_is_one(PaymentType type)
    {
        Assert.Equal(1f, power.GetPaymentPower(type));
        Assert.Equal(1f, power.GetTimePower());
    }

    [Fact]
    public void Login_sets_coin_magic_points_and_time_and_leaves_the_other_types_at_one()
    {
        // Three different values, so a mix-up between the fields would show. No value is given for
        // diamonds, which therefore stay at one.
        power.Login(new CelebrationBody { CoinPower = 2f, MpPower = 1.5f, TimePower = 0.5f });

        Assert.Equal(2f, power.GetPaymentPower(PaymentType.Coin));
        Assert.Equal(1.5f, power.GetPaymentPower(PaymentType.Mp));
        Assert.Equal(1f, power.GetPaymentPower(PaymentType.Diamond));
        Assert.Equal(0.5f, power.GetTimePower());
    }

    [Fact]
    public void A_later_login_replaces_the_multipliers()
    {
        // No value here is one, so a leftover would be noticed: after the second login coins are
        // at 1.25, not 2 or 2 x 1.25 = 2.5.
        power.Login(new CelebrationBody { CoinPower = 2f, MpPower = 3f, TimePower = 0.5f });

        power.Login(new CelebrationBody { CoinPower = 1.25f, MpPower = 1f, TimePower = 1f });

        Assert.Equal(1.25f, power.GetPaymentPower(PaymentType.Coin));
        Assert.Equal(1f, power.GetPaymentPower(PaymentType.Mp));
        Assert.Equal(1f, power.GetTimePower());
    }

    [Fact]
    public void The_celebration_reads_from_its_reply_members()
    {
        // The reply's names differ from the property names and the serializer gets no options, so
        // the mapping has to come from CelebrationBody itself.
        var body = System.Text.Json.JsonSerializer.Deserialize<CelebrationBody>("""{"coin":2.0,"mp":1.5,"time":0.5}""")!;

        Assert.Equal((2f, 1.5f, 0.5f), (body.CoinPower, body.MpPower, body.TimePower));
    }
}
