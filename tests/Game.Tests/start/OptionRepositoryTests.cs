/*
 * Exercises OptionRepository over StartFixture's settings and centers: the options data, binding a
 * sign-in, logout, deletion and the day change. The constructor logs in through a faked reply and
 * tops up what the login does not fill, so a test starts with the whole list in Centers non-empty.
 * Centers and Stored read the live state at each access, which lets a test compare it before and
 * after a result is read. Server effects are judged from the calls the fake web records.
 */
using Script.Data;
using Script.Data.Option;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Setting;
using Script.Tests.Backend;
using Script.Tests.Support;
using Script.Tools;

namespace Script.Tests.Start;

public sealed class OptionRepositoryTests : IDisposable
{
    private readonly StartFixture fixture = new();
    private readonly OptionRepository repository;

    public OptionRepositoryTests()
    {
        fixture.Api.Server = 17;
        fixture.PlayerSetting.TeacherStep = 6;
        fixture.Web.Inherit = () => FakeEnvironmentWeb.Reply(LoginReply.Create());
        Assert.True(Waits.Finish(fixture.Start().GetInheritPassword("acc", "pw")).IsSuccess);
        // The start repository is given the notice and trophy centers only through AccountReset,
        // which empties them, so mail and trophies are added by hand, after the login.
        fixture.Notice.FetchMailAndAnnouncement([new MailBody { Uid = 1 }], null);
        fixture.Trophy.SetTrophies(new Dictionary<uint, Dictionary<TrophyType, AwardStatus>> { [1] = [] });
        // Drops the login's own call, so that the tests can compare the recorded calls exactly.
        fixture.Web.Calls.Clear();
        repository = fixture.Option();
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>What the per-account centers hold, one entry per center, in the order the reset empties them.</summary>
    private object[] Centers =>
    [
        fixture.Player.GetPlayer().Name,
        fixture.Group.GetAllGroup().Count,
        fixture.Spawn.GetAllHero().Count,
        fixture.Crumb.GetAllCrumbs().Count,
        fixture.Title.GetAllTitleId().Count,
        fixture.Partner.GetAllPartner().Count,
        fixture.Frame.GetAllFrames().Count,
        fixture.Notice.GetAllMail().Count,
        fixture.Theme.GetAllTheme().Count,
        fixture.Trophy.GetTrophies().Count,
        fixture.Decorate.GetAllDecorate().Count,
    ];

    /// <summary>
    /// Matched to Centers position by position: a center added there needs an entry at the same
    /// place in both arrays.
    /// </summary>
    private static readonly object[] FilledCenters = [LoginReply.Name, 2, 1, 1, 2, 1, 1, 1, 1, 1, 2];
    private static readonly object[] EmptyCenters = ["", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    /// <summary>
    /// Reads uid, code, login type, login key, password, teacher step and player name, in that
    /// order. The step is 6 after the constructor, a value the reset must bring back to 0.
    /// </summary>
    private (uint, string, string, string, string, int, string) Stored =>
        (fixture.Api.Uid, fixture.Api.Code, fixture.Login.LoginType, fixture.Login.LoginKey, fixture.Login.Password,
            fixture.PlayerSetting.TeacherStep, fixture.PlayerSetting.PlayerName);

    /// <summary>
    /// Any text other than "logout" runs the deletion, so a misspelt case name would delete instead
    /// of failing.
    /// </summary>
    private ResultYieldInstruction<NoContent> Run(string operation) => operation == "logout" ? repository.Logout() : repository.DeleteUser();

    [Fact]
    public void The_options_data_gives_the_data_version_the_volumes_and_the_bound_sign_ins()
    {
        (fixture.Sound.MusicVolume, fixture.Sound.SfxVolume) = (0.25f, 0.75f);
        // The flags are set on the object GetPlayer returns and must show up in the options data,
        // so the test relies on that object being the live player.
        var player = fixture.Player.GetPlayer();
        (player.IsBindFacebook, player.IsBindGameCenter) = (true, true);

        var data = Waits.Finish(repository.GetOptionShowData()).GetOrThrow();

        Assert.Equal(new OptionShowData(17, 0.25f, 0.75f, true, false, true, false), data);
    }

    /// <summary>
    /// The first four types set one flag each. The type "pwd" also succeeds but sets none, as the
    /// player has no flag for it.
    /// </summary>
    [Theory]
    [InlineData("fb", true, false, false, false)]
    [InlineData("ak", false, true, false, false)]
    [InlineData("gc", false, false, true, false)]
    [InlineData("gp", false, false, false, true)]
    [InlineData("pwd", false, false, false, false)]
    public void A_binding_marks_its_sign_in_as_bound_once_its_success_is_read(string type, bool facebook, bool apple, bool gameCenter, bool google)
    {
        var player = fixture.Player.GetPlayer();
        var flags = () => (player.IsBindFacebook, player.IsBindApple, player.IsBindGameCenter, player.IsBindGoogle);

        var wait = repository.BindAccount(type, "KEY");
        // The request is already under way here, yet no flag may change until the result has been
        // read as a success.
        Assert.Equal((false, false, false, false), flags());
        Assert.True(Waits.Finish(wait).IsSuccess);

        Assert.Equal([$"PostBindAccount {type} KEY"], fixture.Web.Calls);
        Assert.Equal((facebook, apple, gameCenter, google), flags());
    }

    [Fact]
    public void A_sign_in_bound_to_another_user_reaches_the_page_as_its_server_code_and_binds_nothing()
    {
        fixture.Web.AccountCall = () => FakeEnvironmentWeb.Refusal<NoContent>(Constant.POST_BIND_ACCOUNT_004);

        var failure = Waits.Finish(repository.BindAccount("gc", "KEY")).ExceptionOrNull();

        Assert.Equal(Constant.POST_BIND_ACCOUNT_004, Assert.IsType<CorvaneException>(failure).ErrorMessage);
        Assert.False(fixture.Player.GetPlayer().IsBindGameCenter);
    }

    [Theory]
    [InlineData("logout", "PostPlayTime 95")]
    [InlineData("deletion", "DeleteUser")]
    public void Logout_and_deletion_tell_the_server_first_then_empty_the_centers_and_clear_the_settings(string operation, string call)
    {
        // The repository shares this clock, so advancing it by 95 after the login must come out as
        // "PostPlayTime 95" on logout. Deletion sends only "DeleteUser", with no play time.
        fixture.Clock.Advance(95);

        var wait = Run(operation);
        // Asserted before the result is read: the server call has gone out while all the data is
        // still in place, so a refusal can leave the user untouched.
        Assert.Equal([call], fixture.Web.Calls);
        Assert.Equal(FilledCenters, Centers);
        Assert.True(Waits.Finish(wait).IsSuccess);

        Assert.Equal(EmptyCenters, Centers);
        Assert.Equal((0u, "", "", "", "", 0, PlayerSetting.DefaultPlayerName), Stored);
        // Looks into the protected store itself, so the password and code must be gone from
        // storage and not merely blank in the settings objects.
        Assert.Null(fixture.Secrets.Read(LoginSetting.PasswordKey));
        Assert.Null(fixture.Secrets.Read(PrefApiSetting.CodeKey));
        // The data version and the monsters do not belong to the account: AccountReset is not
        // given the monster center, and the version must stay 17 after the user has gone.
        Assert.Equal(17u, fixture.Api.Server);
        Assert.True(fixture.Monster.TryGetMonster(LoginReply.CurrentGroup, out _));
    }

    [Theory]
    [InlineData("logout")]
    [InlineData("deletion")]
    public void A_failed_logout_or_deletion_leaves_the_user_logged_in_with_all_data(string operation)
    {
        // RunCatching turns the exception into a failed result, so the failure arrives through the
        // returned instruction and not as a throw from the call.
        fixture.Web.AccountCall = () => Brannic.RunCatching<NoContent>(() => throw new NetworkException());

        Assert.IsType<NetworkException>(Waits.Finish(Run(operation)).ExceptionOrNull());

        Assert.Equal(FilledCenters, Centers);
        Assert.Equal((LoginReply.Uid, LoginReply.Code, "pwd", "acc", "pw", 6, LoginReply.Name), Stored);
    }

    [Fact]
    public void The_day_change_empties_the_centers_and_keeps_the_login_the_identity_the_monsters_and_the_multipliers()
    {
        // Takes effect at once, with no result to wait for, and sends nothing to the server. It
        // empties the same centers as a logout but must leave the login settings alone.
        repository.ChangeDay();

        Assert.Equal(EmptyCenters, Centers);
        Assert.Equal((LoginReply.Uid, LoginReply.Code, "pwd", "acc", "pw", 6, LoginReply.Name), Stored);
        Assert.True(fixture.Monster.TryGetMonster(LoginReply.CurrentGroup, out _));
        Assert.Equal(3f, fixture.Power.GetTimePower());
        Assert.Empty(fixture.Web.Calls);
    }
}
