/*
 * Plays through to the hub against the local server and checks the total and icon it shows.
 * EnterRelic creates a user, opens the start page and taps through; the tests then pay the
 * PlayerCenter from the game's container and read the hub's label. The server is shared by the
 * class, so each test takes a new account, while the driver is new for each test.
 */
using Script.Ui.Teacher;
using System.Globalization;
using System.Numerics;
using Script.Data;
using Script.Extension;
using Script.Source;
using Script.Source.Game;
using Script.Tools;
using Script.Ui;
using Script.Ui.Start;
using Hub = Script.Ui.Main.Main;
using TallowmereTable.TableData;

namespace Script.Tests.Start.Ui;

/// <summary>The hub's totals against the server: they follow the currency of the relic shown.</summary>
public sealed class HubTotalsTests(LocalGameServer server) : IClassFixture<LocalGameServer>, IDisposable
{
    private const string Password = "secret1";

    private readonly StartDriver driver = new(server.Url);

    public void Dispose() => driver.Dispose();

    private Hub EnterRelic()
    {
        driver.CreateUser(server.NewAccount(), Password);
        driver.PlayerSetting.TeacherStep = 5;
        var page = driver.Open<ClickToStart>(TemplatePath.CLICK_TO_START);
        // The page's data arrives some frames after it opens, and a filled version label is the
        // sign that it can be tapped.
        driver.Game.RunUntil(() => page.VersionLabel.Text.Length > 0, "the start page's data");
        driver.Tap(page.StartButton);
        var hub = driver.WaitFor<Hub>("the hub");
        driver.Game.RunFrames(2);
        return hub;
    }

    /// <summary>
    /// Uses the hub's own format with a fixed culture, so the expected text does not vary with the
    /// machine's settings.
    /// </summary>
    private static string Total(BigInteger amount) => amount.ToString(Hub.TotalFormat, CultureInfo.InvariantCulture);

    [Fact]
    public void The_hubs_totals_follow_the_coins_of_the_relic_shown_until_the_hub_goes()
    {
        var hub = EnterRelic();
        var player = driver.Game.Container.Resolve<PlayerCenter>();
        driver.WaitForHubCoins();

        player.GetPayment(PaymentType.Coin, 1234);
        Assert.Equal(Total(player.GetPlayer().Coin), hub.PaymentLabel.Text);

        hub.Node.Destroy();
        driver.Game.RunFrames(1);
        // The label's text is still readable after its node is destroyed. It is kept here so that
        // a further coin shows whether the hub still listens to the player.
        var shown = hub.PaymentLabel.Text;
        player.GetPayment(PaymentType.Coin, 1);
        Assert.Equal(shown, hub.PaymentLabel.Text);
    }

    [Fact]
    public void A_relic_paying_in_a_currency_of_its_own_shows_that_total_and_its_icon_on_the_hub()
    {
        var hub = EnterRelic();
        var player = driver.Game.Container.Resolve<PlayerCenter>();

        hub.ChangePayment(PaymentType.Dlc1);
        player.GetPayment(PaymentType.Dlc1, 73);

        // The new account starts without this currency, so the total equals the 73 just paid.
        Assert.Equal("73", hub.PaymentLabel.Text);
        Assert.Equal(PaymentType.Dlc1.GetShowIcon(), hub.PaymentSprite.SpriteName);
    }
}
