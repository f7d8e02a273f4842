/*
 * Follows the start page from its loaded data to the screen its button leads to, on a headless
 * game against the local server. The stored login decides the way: none opens the login page, a
 * known one is replayed and builds the hub with its scenes, and an unknown one is refused with a
 * tip. Each test therefore sets up the login before `OpenStartPageWithData`, then taps and
 * compares the screens under the UI root in order.
 */
using Script.Source.Backend.Web;
using Script.Tools;
using Script.Ui;
using Script.Ui.Start;
using Hub = Script.Ui.Main.Main;

namespace Script.Tests.Start.Ui;

public sealed class StartPageTests(LocalGameServer server) : IClassFixture<LocalGameServer>, IDisposable
{
    private const string Password = "secret1";

    private readonly StartDriver driver = new(server.Url);

    public void Dispose() => driver.Dispose();

    private ClickToStart OpenStartPageWithData()
    {
        var page = driver.Open<ClickToStart>(TemplatePath.CLICK_TO_START);
        // Waiting for the version label works with and without a stored login, whereas the uid
        // would stay 0 without one.
        driver.Game.RunUntil(() => page.VersionLabel.Text.Length > 0, "the start page's data");
        return page;
    }

    [Fact]
    public void Without_a_stored_login_the_start_button_opens_the_login_page_without_a_request()
    {
        var page = OpenStartPageWithData();

        driver.Tap(page.StartButton);

        Assert.False(page.UidLabel.Node.ActiveSelf);
        Assert.Contains("1.2.1(39) Server : 0", page.VersionLabel.Text);
        Assert.Equal(new[] { "Camera", "Top4Dark", "Login_G" }, driver.Screens);
        Assert.NotNull(driver.Game.Find<LoginGoogle>());
        // This test creates no user, which would itself be a request, so the count starts at 0 and
        // stays there.
        Assert.Equal(0, driver.RequestCount);
    }

    /// <summary>
    /// With step 3 the screens end in Main, TeacherNew, Relic; with step 5 the tutorial is over and
    /// Relic follows Main directly.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { "TeacherNew", "Relic" })]
    [InlineData(5, new[] { "Relic" })]
    public void A_stored_login_is_replayed_and_the_road_builds_the_hub_then_the_relic_or_the_tutorial_with_its_relic(int teacherStep, string[] scenes)
    {
        driver.CreateUser(server.NewAccount(), Password);
        driver.PlayerSetting.TeacherStep = teacherStep;
        var uid = driver.Api.Uid;
        var page = OpenStartPageWithData();

        Assert.Equal($"[232E42]UID {uid}[-]", page.UidLabel.Text);
        Assert.True(page.UidLabel.Node.ActiveSelf);
        driver.Tap(page.StartButton);
        driver.WaitFor<Hub>("the hub");
        driver.Game.RunFrames(1);

        Assert.Equal(new[] { "Camera", "Top4Dark", "Main" }.Concat(scenes), driver.Screens);
        var relic = driver.Game.Find<Script.Ui.Relic.Relic>()!;
        Assert.Equal("Relic01_Wall", relic.Node.FindChild("Wall")!.GetComponent<Platform.Widgets.SpriteView>()!.SpriteName);
        Assert.NotNull(relic.Node.GetComponentInChildren<Script.Ui.Relic.Spawn>());
        driver.WaitForHubCoins();
    }

    [Fact]
    public void A_replay_refused_as_an_unknown_login_shows_the_wrong_account_tip_hides_the_uid_and_leads_to_the_login_page()
    {
        // The login is written straight into the settings with a key that no account has. The uid
        // only has to differ from 0, so that the label is shown before the refusal and its hiding
        // can be seen.
        driver.Login.LoginType = EnvironmentWeb.FACE_BOOK_TYPE;
        driver.Login.LoginKey = "fb-nobody-knows";
        driver.Api.Uid = 4242;
        var page = OpenStartPageWithData();
        Assert.True(page.UidLabel.Node.ActiveSelf);

        driver.Tap(page.StartButton);
        var tip = driver.WaitForTip(Rs.String.ACCOUNT_PASSWORD_WRONG_TITLE, Rs.String.ACCOUNT_PASSWORD_WRONG_TEXT);

        Assert.False(page.UidLabel.Node.ActiveSelf);
        Assert.Equal(0u, page.Uid);
        Assert.Equal("", driver.Login.LoginType);
        Assert.Null(driver.Game.Find<Hub>());

        // The login page comes only after the tip is dismissed, and it replaces the start page
        // under the UI root.
        driver.Tap(tip.Button);
        driver.Game.RunFrames(30);
        Assert.Equal(new[] { "Camera", "Top4Dark", "Login_G" }, driver.Screens);
    }
}
