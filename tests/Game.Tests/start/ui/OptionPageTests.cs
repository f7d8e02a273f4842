/*
 * Drives the options page of a headless game against the local server: leaving the account,
 * binding the game center player, storing volumes and confirming a deletion. `EnterGame` signs up
 * a fresh account and taps through the start page to the hub, `OpenOption` brings up the page from
 * there, and the tests then tap its buttons and read the result from the driver and the game's
 * container. xUnit builds a new instance for each test case, so each has its own `StartDriver`,
 * while the server is shared by the class; that is why `EnterGame` asks for a new account each
 * time.
 */
using Script.Source.Game;
using Script.Tools;
using Script.Ui;
using Script.Ui.Option;
using Script.Ui.Start;
using Hub = Script.Ui.Main.Main;

namespace Script.Tests.Start.Ui;

public sealed class OptionPageTests(LocalGameServer server) : IClassFixture<LocalGameServer>, IDisposable
{
    private readonly StartDriver driver = new(server.Url);

    public void Dispose() => driver.Dispose();

    /// <summary>A player who has come into the game through the start page, with the hub on screen.</summary>
    private Hub EnterGame()
    {
        // Creating the user also stores its login, so the start button below replays it and leads
        // to the hub instead of the login page.
        driver.CreateUser(server.NewAccount(), "secret1");
        // Past the tutorial, as the options are reached from the relic.
        driver.PlayerSetting.TeacherStep = 5;
        var start = driver.Open<ClickToStart>(TemplatePath.CLICK_TO_START);
        // A uid other than 0 shows that the page has read the stored login, so the tap comes after
        // its data.
        driver.Game.RunUntil(() => start.Uid != 0, "the start page's data");
        driver.Tap(start.StartButton);
        var hub = driver.WaitFor<Hub>("the hub");
        driver.Game.RunFrames(1);
        return hub;
    }

    private OptionPage OpenOption(Hub hub, string path)
    {
        // The default template is reached through the hub's own button; other templates are built
        // directly under the UI root. Both are then found by the shared `OptionPage` type.
        if (path == TemplatePath.SETTING) driver.Tap(hub.OptionButton);
        else driver.Open<OptionPage>(path);
        var option = driver.WaitFor<OptionPage>("the options page");
        // The page can be on screen before its data is in. The callers move sliders and tap
        // buttons at once, so they need it initialized.
        driver.Game.RunUntil(() => option.IsInitialized, "the options page's data");
        return option;
    }

    private void ConfirmDeletion(OptionPage option)
    {
        driver.Tap(option.DeleteUserButton);
        var dialog = driver.WaitFor<DeleteAccount>("the deletion dialog");
        driver.Game.RunFrames(1);
        // The word has to match exactly, or the confirm button stays disabled and the tap below
        // does nothing.
        dialog.DeleteInput.Value = DeleteAccount.ConfirmWord;
        driver.Tap(dialog.ConfirmButton);
    }

    /// <summary>
    /// A `tipTitle` of 0 means that no tip is expected. The default template returns silently both
    /// ways, while the iOS one shows a logout title or a deletion title.
    /// </summary>
    [Theory]
    [InlineData(TemplatePath.SETTING, false, 0u)]
    [InlineData(OptionTemplates.SETTING_IOS, false, Rs.String.LOGOUT_SUCCESS_TITLE)]
    [InlineData(TemplatePath.SETTING, true, 0u)]
    [InlineData(OptionTemplates.SETTING_IOS, true, Rs.String.DELETE_ACCOUNT_SUCCESS_TITLE)]
    public void Leaving_the_account_returns_to_the_start_page_and_forgets_the_player(string path, bool delete, uint tipTitle)
    {
        var option = OpenOption(EnterGame(), path);

        if (delete) ConfirmDeletion(option);
        else driver.Tap(option.LogoutButton);
        driver.WaitFor<ClickToStart>("the start page");
        driver.Game.RunFrames(1);

        var expected = tipTitle == 0 ? new[] { "Camera", "Top4Dark", "ClickToStart" } : new[] { "Camera", "Top4Dark", "ClickToStart", "Tip" };
        Assert.Equal(expected, driver.Screens);
        if (tipTitle != 0) Assert.NotNull(driver.FindTip(tipTitle));
        // The stored login and the uid in the API settings are separate states, and both have to
        // be cleared along with the player.
        Assert.Equal(("", "", 0u), (driver.Login.LoginType, driver.Login.LoginKey, driver.Api.Uid));
        Assert.Equal("", driver.Game.Container.Resolve<PlayerCenter>().GetPlayer().Name);

        var start = driver.Game.Find<ClickToStart>()!;
        // The version label is the sign of loaded data here, because the uid stays 0 once the
        // login is forgotten and waiting for it would never end.
        driver.Game.RunUntil(() => start.VersionLabel.Text.Length > 0, "the start page's data");
        driver.Tap(start.StartButton);
        // Landing on the login page, not the hub, shows that nothing was left to replay.
        Assert.NotNull(driver.WaitFor<LoginGoogle>("the login page"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_center_player_is_bound_only_once_authenticated_and_its_button_stays_disabled(bool confirm)
    {
        var option = (Option)OpenOption(EnterGame(), OptionTemplates.SETTING_IOS);
        driver.Tap(option.GameCenterButton);
        var picker = driver.WaitForPicker();
        if (confirm)
        {
            picker.AddAccount();
            picker.Confirm();
            // The hub polls for titles meanwhile, so the binding is waited for by its effect, not by a request count.
            driver.Game.RunUntil(() => driver.Game.Container.Resolve<PlayerCenter>().GetPlayer().IsBindGameCenter, "the binding reply");
        }
        else
        {
            picker.Cancel();
            driver.WaitForTip(Rs.String.GOOGLE_TOKEN_FAIL_TITLE, Rs.String.GOOGLE_TOKEN_FAIL_TEXT);
            // The tip alone would not show that no post follows it, so more frames run before the
            // request list is read.
            driver.Game.RunFrames(10);
            // The hub keeps polling meanwhile; only a binding post would be the cancel's doing.
            Assert.DoesNotContain(driver.Requests, request => request.Url.Contains("/PostBindAccount.php"));
        }

        Assert.Equal(confirm, driver.Game.Container.Resolve<PlayerCenter>().GetPlayer().IsBindGameCenter);
        // Holds in both cases: a cancelled sign-in does not enable the button again on this page.
        Assert.False(option.GameCenterButton.IsEnable);
    }

    [Fact]
    public void A_volume_moved_after_the_page_has_its_data_is_stored()
    {
        var option = OpenOption(EnterGame(), TemplatePath.SETTING);

        // The two values differ, so swapped sliders would show, and both are exact as floats, so
        // they can be compared without a tolerance.
        option.MusicSlider.Value = 0.25f;
        option.SfxSlider.Value = 0.75f;

        var sound = driver.Game.Container.Resolve<Script.Manager.ISoundSetting>();
        Assert.Equal((0.25f, 0.75f), (sound.MusicVolume, sound.SfxVolume));
    }

    /// <summary>
    /// Case and trailing blanks count: "DELETE" and "Delete " are both turned down.
    /// </summary>
    [Theory]
    [InlineData("delete", false)]
    [InlineData("DELETE", false)]
    [InlineData("Delete ", false)]
    [InlineData("Delete", true)]
    public void Account_deletion_is_confirmed_only_with_the_exact_word(string typed, bool enabled)
    {
        var dialog = driver.Open<DeleteAccount>(TemplatePath.DELETE_ACCOUNT);
        driver.Game.RunFrames(1);
        var confirmed = false;
        dialog.SetOnDeleteUserListener(() => confirmed = true);

        dialog.DeleteInput.Value = typed;
        // `Tap` calls the button's handler without looking at `IsEnable`, so for a wrong word the
        // flag stays false only if the button itself ignores the tap.
        driver.Tap(dialog.ConfirmButton);

        Assert.Equal(enabled, dialog.ConfirmButton.IsEnable);
        Assert.Equal(enabled, confirmed);
    }
}
