/*
 * Drives the login and sign-up pages as a player would, through StartDriver against a real local
 * server. Refused inputs must stop on the page with no request sent, while a valid sign-up or a
 * provider's account must lead to the hub and the tutorial. Results are read from the driver's
 * stored login settings, its request count and the list of open screens. Server and accounts are
 * shared by the class, so a test that creates a user needs a name or key not used before.
 */
using Script.Ui.Teacher;
using Script.Source.Backend.Web;
using Script.Tools;
using Script.Ui;
using Script.Ui.Start;
using Hub = Script.Ui.Main.Main;

namespace Script.Tests.Start.Ui;

public sealed class LoginPageTests(LocalGameServer server) : IClassFixture<LocalGameServer>, IDisposable
{
    private const uint FormatTitle = Rs.String.INPUT_FORMAT_ERROR_TITLE;
    private const uint MismatchTitle = Rs.String.PASSWORD_CONFIRM_ERROR_TITLE;

    private readonly StartDriver driver = new(server.Url);

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Yields 15 cases: seven malformed pairs on each of two pages, plus one mismatch. The line
    /// breaks at the end of an account or password catch a pattern check that would let a final
    /// newline through.
    /// </summary>
    public static TheoryData<string, string, string, string, uint> RefusedInputs()
    {
        var data = new TheoryData<string, string, string, string, uint>();
        (string Account, string Password)[] malformed =
        [
            ("play er", "secret1"),
            ("玩家1", "secret1"),
            ("player1", "sécret1"),
            ("player1\n", "secret1"),
            ("player1", "secret1\n"),
            ("", "secret1"),
            ("player1", ""),
        ];
        // The password is passed as its own confirmation, so only the format can be at fault and
        // the mismatch tip cannot hide it.
        foreach (var path in new[] { TemplatePath.LOGIN, TemplatePath.SIGN_UP })
            foreach (var (account, password) in malformed)
                data.Add(path, account, password, password, FormatTitle);
        // Both passwords are well formed here, so the difference between them is the only error.
        // The login page has no confirmation field and gets no such case.
        data.Add(TemplatePath.SIGN_UP, "player1", "secret1", "secret2", MismatchTitle);
        return data;
    }

    [Theory]
    [MemberData(nameof(RefusedInputs))]
    public void Refused_inputs_show_their_tip_and_send_nothing(string path, string account, string password, string confirmation, uint title)
    {
        var page = driver.Open<SignInPage>(path);
        page.AccountInput.Value = account;
        page.PasswordInput.Value = password;
        if (page is SignUpGoogle signUp) signUp.PasswordConfirmInput.Value = confirmation;

        driver.Tap(page.ConfirmButton);
        // Gives a request sent by mistake ten frames to show up before the count is checked.
        driver.Game.RunFrames(10);

        Assert.NotNull(driver.FindTip(title));
        Assert.Equal("", driver.Login.LoginType);
        Assert.Equal(0, driver.RequestCount);
        Assert.NotNull(driver.Game.Find<SignInPage>());
    }

    [Fact]
    public void A_new_player_signs_up_from_the_start_page_and_enters_the_hub_and_the_tutorial()
    {
        // The server outlives the single test, so a fixed name could already be taken.
        var account = server.NewAccount();
        var start = driver.Open<ClickToStart>(TemplatePath.CLICK_TO_START);
        driver.Game.RunUntil(() => start.VersionLabel.Text.Length > 0, "the start page's data");
        driver.Tap(start.StartButton);
        var login = driver.WaitFor<LoginGoogle>("the login page");
        // A page found by WaitFor gets one more frame before it is used, here and after the
        // sign-up page below.
        driver.Game.RunFrames(1);
        driver.Tap(login.GotoRegisterButton);
        var signUp = driver.WaitFor<SignUpGoogle>("the sign-up page");
        driver.Game.RunFrames(1);

        signUp.AccountInput.Value = account;
        signUp.PasswordInput.Value = "secret1";
        signUp.PasswordConfirmInput.Value = "secret1";
        driver.Tap(signUp.ConfirmButton);
        driver.WaitFor<TeacherNew>("the tutorial");
        driver.Game.RunFrames(1);

        // The order counts as well: the tutorial lies above the hub, and the start, login and
        // sign-up pages must all be gone.
        Assert.Equal(new[] { "Camera", "Top4Dark", "Main", "TeacherNew" }, driver.Screens);
        Assert.Equal((EnvironmentWeb.PASSWORD_TYPE, account), (driver.Login.LoginType, driver.Login.LoginKey));
        // A user id other than 0 shows that the user made by the server reached the stored
        // settings.
        Assert.NotEqual(0u, driver.Api.Uid);
    }

    [Theory]
    [InlineData(TemplatePath.LOGIN, "Panel/GoogleButton", EnvironmentWeb.GOOGLE_TYPE)]
    [InlineData(TemplatePath.SIGN_UP, "Panel/GoogleButton", EnvironmentWeb.GOOGLE_TYPE)]
    [InlineData(TemplatePath.LOGIN, "Panel/FacebookButton", EnvironmentWeb.FACE_BOOK_TYPE)]
    [InlineData(LoginTemplates.SIGN_UP_IOS, "Panel/FacebookButton", EnvironmentWeb.FACE_BOOK_TYPE)]
    [InlineData(LoginTemplates.LOGIN_IOS, "Panel/AppleButton", EnvironmentWeb.APPLE_TYPE)]
    [InlineData(LoginTemplates.LOGIN_IOS, "Panel/GameCenterButton", EnvironmentWeb.GAME_CENTER_TYPE)]
    [InlineData(LoginTemplates.SIGN_UP_IOS, "Panel/GameCenterButton", EnvironmentWeb.GAME_CENTER_TYPE)]
    public void A_player_new_to_the_server_signs_in_with_a_provider_and_the_user_is_created(string path, string button, string type)
    {
        var page = driver.Open<SignInPage>(path);

        driver.Tap(driver.Button(page, button));
        var picker = driver.WaitForPicker();
        // The added account's key is unknown to the server, which makes the sign-in go on to
        // create a user. The same key must end up as the stored login key.
        var key = picker.AddAccount();
        picker.Confirm();
        driver.WaitFor<Hub>("the hub");
        driver.Game.RunFrames(1);

        Assert.Equal(new[] { "Camera", "Top4Dark", "Main", "TeacherNew" }, driver.Screens);
        Assert.Equal((type, key), (driver.Login.LoginType, driver.Login.LoginKey));
        // The clock must run at normal speed once the hub is open, so the sign-in may not leave
        // the game paused or slowed.
        Assert.Equal(1f, driver.Game.Stage.Clock.TimeScale);
    }

    /// <summary>
    /// The Game Center cases expect the same tip as the Google ones, although its text constants
    /// are named after Google.
    /// </summary>
    [Theory]
    [InlineData(TemplatePath.LOGIN, "Panel/GoogleButton")]
    [InlineData(TemplatePath.SIGN_UP, "Panel/GoogleButton")]
    [InlineData(LoginTemplates.LOGIN_IOS, "Panel/GameCenterButton")]
    [InlineData(LoginTemplates.SIGN_UP_IOS, "Panel/GameCenterButton")]
    public void A_cancelled_provider_sign_in_shows_the_sign_in_failure_tip_and_logs_nobody_in(string path, string button)
    {
        var page = driver.Open<SignInPage>(path);

        driver.Tap(driver.Button(page, button));
        driver.WaitForPicker().Cancel();
        driver.WaitForTip(Rs.String.GOOGLE_TOKEN_FAIL_TITLE, Rs.String.GOOGLE_TOKEN_FAIL_TEXT);
        // Thirty more frames give a late login or page change time to appear before the checks
        // that nothing happened.
        driver.Game.RunFrames(30);

        Assert.Equal("", driver.Login.LoginType);
        Assert.Equal(0, driver.RequestCount);
        Assert.Null(driver.Game.Find<Hub>());
        // Must be the very page that was opened, not a new one of the same kind.
        Assert.Same(page, driver.Game.Find<SignInPage>());
    }
}
