/*
 * Checks the tip that tells a player what a partner earned while the game was closed. Login fakes
 * an inherit reply carrying a partner id and an amount and logs in through the repository that
 * StartFixture builds. A test then hands the harness's container and UI root to
 * OfflineRevenueTipProvider, runs frames and looks for Tip components under that root. Fixture and
 * harness share no objects here, so the login data is what links the two.
 */
using Script.Data.Start;
using Script.Source;
using Script.Source.Backend.Api;
using Script.Tests.Backend;
using Script.Tests.Support;
using Script.Tools;
using Script.Ui;

namespace Script.Tests.Start;

public sealed class OfflineRevenueTipTests : IDisposable
{
    private readonly StartFixture fixture = new();
    private readonly GameHarness game = new("http://127.0.0.1:9", startScene: false);

    /// <summary>
    /// Titles and button texts are compared through StringResource, so the texts must be loaded
    /// before a test body runs.
    /// </summary>
    public OfflineRevenueTipTests() => game.LoadTexts();

    public void Dispose()
    {
        game.Dispose();
        fixture.Dispose();
    }

    private LoginData Login(uint partnerId, uint gathered)
    {
        var reply = LoginReply.Create(partnerId, new OfflineRevenueBody { paramA = gathered, paramB = new() { [81] = 3 } });
        fixture.Web.Inherit = () => FakeEnvironmentWeb.Reply(reply);
        return Waits.Finish(fixture.Start().GetInheritPassword("acc", "pw")).GetOrThrow();
    }

    private Tip[] Tips => game.Stage.UiRoot.GetComponentsInChildren<Tip>().ToArray();

    [Theory]
    [InlineData(101u, Rs.String.HAPPY_OFFLINE_REVENUE_TITLE)]
    [InlineData(107u, Rs.String.HEHE_OFFLINE_REVENUE_TITLE)]
    [InlineData(108u, Rs.String.ARIEL_OFFLINE_REVENUE_TITLE)]
    public void The_partners_earnings_show_in_a_tip_titled_by_the_partner_whose_button_closes_it(uint partnerId, uint title)
    {
        var login = Login(partnerId, 120);

        login.OfflineRevenueTipProvider(game.Container, game.Stage.UiRoot);
        game.RunFrames(2);

        var tip = Assert.Single(Tips);
        Assert.Equal("Tip3", tip.Node.Name);
        Assert.Equal(StringResource.GetString(title), tip.TitleLabel.Text);
        Assert.Contains("[232E42]", tip.MessageLabel.Text);
        Assert.Contains("120", tip.MessageLabel.Text);
        Assert.Equal(StringResource.GetString(Rs.String.CONFIRM_TEXT), tip.ButtonLabel.Text);
        tip.Button.OnTap();
        Assert.True(tip.IsDismissed);
    }

    /// <summary>
    /// Each case removes one condition: partner 108 has a tip but gathered 0, while 102 and 0
    /// gathered 120 but have no earnings tip.
    /// </summary>
    [Theory]
    [InlineData(108u, 0u)]
    [InlineData(102u, 120u)]
    [InlineData(0u, 120u)]
    public void No_earnings_or_a_partner_without_an_earnings_tip_shows_nothing_and_the_login_goes_on(uint partnerId, uint gathered)
    {
        var login = Login(partnerId, gathered);

        login.OfflineRevenueTipProvider(game.Container, game.Stage.UiRoot);
        game.RunFrames(2);

        Assert.Empty(Tips);
        Assert.Equal(LoginReply.CurrentGroup, login.RelicData.GroupId);
    }
}
