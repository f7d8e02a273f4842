/*
 * Checks the four sign-in operations of the start repository: what they send, what they store and
 * when, and what remains after a failure. The constructor stores an older account's identity,
 * login and player settings and sets successful answers, so a test changes only the answer or
 * table it is about. Run picks an operation by name and Read plays it to its end, giving the
 * exception or null. Most checks compare the stored values with the older ones to tell
 * overwritten, cleared and untouched apart.
 */
using Script.Data.Start;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Setting;
using Script.Tests.Backend;
using Script.Tests.Support;

namespace Script.Tests.Start;

public sealed class LoginTests : IDisposable
{
    /// <summary>
    /// Social sign-ins leave the stored password alone, so this value is what their cases expect to
    /// find afterwards.
    /// </summary>
    private const string OldPassword = "oldpw";

    private readonly StartFixture fixture = new();

    /// <summary>
    /// The old values differ from those in LoginReply and from the cleared ones, so each outcome
    /// can be told from the others.
    /// </summary>
    public LoginTests()
    {
        (fixture.Api.Uid, fixture.Api.Code, fixture.Api.Server) = (5, "old-code", 7);
        (fixture.Login.LoginType, fixture.Login.LoginKey, fixture.Login.Password) = ("pwd", "old", OldPassword);
        (fixture.PlayerSetting.TeacherStep, fixture.PlayerSetting.PlayerName) = (3, "Old");
        fixture.Web.Inherit = () => FakeEnvironmentWeb.Reply(LoginReply.Create());
        // The type argument is written out because Create returns the login's response type, which
        // is passed here as the sign-up's.
        fixture.Web.CreateUser = () => FakeEnvironmentWeb.Reply<PostCreateUserResponse>(LoginReply.Create());
    }

    public void Dispose() => fixture.Dispose();

    private (string, string, string) StoredLogin => (fixture.Login.LoginType, fixture.Login.LoginKey, fixture.Login.Password);

    /// <summary>Starts one of the four sign-in operations and reads its result, as a page's frame task does.</summary>
    private static Exception? Run(StartRepository repository, string operation, string first, string second) => operation switch
    {
        "password login" => Read(repository.GetInheritPassword(first, second)),
        "password sign-up" => Read(repository.PostCreateUserPassword(first, second)),
        "social login" => Read(repository.GetInheritSocial(first, second)),
        _ => Read(repository.PostCreateUserSocial(first, second)),
    };

    /// <summary>
    /// Null means that the sign-in succeeded; a failure is returned and not thrown, so that tests
    /// can look at its type and message.
    /// </summary>
    private static Exception? Read<T>(ResultYieldInstruction<T> wait) => Waits.Finish(wait).ExceptionOrNull();

    /// <summary>
    /// A password sign-in fills accu and pwd and leaves key empty, a social one does the reverse;
    /// server=7 comes from the constructor.
    /// </summary>
    [Theory]
    [InlineData("password login", "acc1", "pw1", "/GetInherit.php", "type=pwd&key=&accu=acc1&pwd=pw1&platform=android&server=7")]
    [InlineData("password sign-up", "acc1", "pw1", "/PostCreateUser.php", "type=pwd&key=&accu=acc1&pwd=pw1&platform=android&server=7")]
    [InlineData("social login", "fb", "K1", "/GetInherit.php", "type=fb&key=K1&accu=&pwd=&platform=android&server=7")]
    [InlineData("social sign-up", "gc", "K2", "/PostCreateUser.php", "type=gc&key=K2&accu=&pwd=&platform=android&server=7")]
    public void Sign_ins_send_their_fields_in_order(string operation, string first, string second, string endpoint, string form)
    {
        // The failing status ends the sign-in right after its request, so no valid reply has to be
        // scripted.
        var replies = ScriptedReplies.Status(500, "boom");

        Assert.NotNull(Run(fixture.Start(fixture.RealWeb(replies)), operation, first, second));

        // Exactly one request may have been seen, so a repeated attempt after the failure would
        // break this.
        var (url, body) = Assert.Single(replies.Seen);
        Assert.EndsWith(endpoint, url);
        // The whole form is compared as one text, which fixes the order of the fields and keeps
        // the empty ones in it.
        Assert.Equal(form, body);
    }

    [Theory]
    [InlineData("password login", "acc1", "pw1", "pwd", "acc1", "pw1")]
    [InlineData("password sign-up", "acc1", "pw1", "pwd", "acc1", "pw1")]
    [InlineData("social login", "fb", "K1", "fb", "K1", OldPassword)]
    [InlineData("social sign-up", "gc", "K2", "gc", "K2", OldPassword)]
    public void Sign_ins_store_the_login_before_sending_and_keep_it_after_a_failure_that_is_no_refusal(
        string operation, string first, string second, string type, string key, string password)
    {
        // Read by the fake web while the call is being made, so it shows what was stored before
        // the reply was known.
        fixture.Web.Witness = () => StoredLogin;
        // A network failure says nothing about whether the login is valid, so the new login has to
        // stay for a later attempt.
        fixture.Web.Inherit = () => Brannic.RunCatching<GetInheritResponse>(() => throw new NetworkException());
        fixture.Web.CreateUser = () => Brannic.RunCatching<PostCreateUserResponse>(() => throw new NetworkException());

        Assert.IsType<NetworkException>(Run(fixture.Start(), operation, first, second));

        Assert.Equal([(type, key, password)], fixture.Web.Witnessed);
        Assert.Equal((type, key, password), StoredLogin);
        // The identity comes from a reply, and none arrived, so the older account's uid and code
        // are still there.
        Assert.Equal((5u, "old-code"), (fixture.Api.Uid, fixture.Api.Code));
    }

    /// <summary>
    /// The codes ending in 003 and 006 clear the stored data for both kinds of login. The same
    /// codes leave it alone when a sign-up is refused, as do other codes for a login.
    /// </summary>
    [Theory]
    [InlineData("password login", "QEL_GI_003", true)]
    [InlineData("password login", "QEL_GI_006", true)]
    [InlineData("social login", "QEL_GI_006", true)]
    [InlineData("social login", "QEL_GI_003", true)]
    [InlineData("password login", "QEL_GI_001", false)]
    [InlineData("social login", "QEL_COM_005", false)]
    [InlineData("password sign-up", "QEL_GI_003", false)]
    [InlineData("social sign-up", "QEL_GI_006", false)]
    public void Only_a_refused_login_clears_the_stored_login_identity_and_player_settings(string operation, string code, bool clears)
    {
        fixture.Web.Inherit = () => FakeEnvironmentWeb.Refusal<GetInheritResponse>(code);
        fixture.Web.CreateUser = () => FakeEnvironmentWeb.Refusal<PostCreateUserResponse>(code);
        var (first, second) = operation.StartsWith("password") ? ("acc", "pw") : ("gc", "KEY");

        var failure = Run(fixture.Start(), operation, first, second);

        Assert.Equal(code, Assert.IsType<CorvaneException>(failure).ErrorMessage);
        var stored = (fixture.Api.Uid, fixture.Api.Code, fixture.Login.LoginType, fixture.Login.LoginKey, fixture.Login.Password,
            fixture.PlayerSetting.TeacherStep, fixture.PlayerSetting.PlayerName);
        // Without clearing, the attempted login remains stored beside the old identity and player
        // settings; a social attempt still shows the old password.
        var storedLogin = operation.StartsWith("password") ? ("pwd", "acc", "pw") : ("gc", "KEY", OldPassword);
        Assert.Equal(clears
            ? (0u, "", "", "", "", 0, PlayerSetting.DefaultPlayerName)
            : (5u, "old-code", storedLogin.Item1, storedLogin.Item2, storedLogin.Item3, 3, "Old"), stored);
    }

    [Fact]
    public void A_social_key_the_server_does_not_know_creates_the_user_with_the_same_type_and_key()
    {
        fixture.Web.Inherit = () => FakeEnvironmentWeb.Refusal<GetInheritResponse>("QEL_GI_006");
        var repository = fixture.Start();

        var refusal = Read(repository.GetInheritSocial("gc", "KEY"));
        Assert.True(LoginRefusal.IsUnknownUser(refusal!));
        // The refused login has cleared the stored type and key, so the sign-up below has to store
        // them again by itself.
        Assert.Equal(("", ""), (fixture.Login.LoginType, fixture.Login.LoginKey));

        var relic = Waits.Finish(repository.PostCreateUserSocial("gc", "KEY")).GetOrThrow();

        Assert.Equal(["GetInheritSocial gc KEY", "PostCreateUserSocial gc KEY"], fixture.Web.Calls);
        Assert.Equal(("gc", "KEY"), (fixture.Login.LoginType, fixture.Login.LoginKey));
        Assert.Equal((LoginReply.Uid, LoginReply.Code), (fixture.Api.Uid, fixture.Api.Code));
        Assert.Equal(LoginReply.CurrentGroup, relic.GroupId);
    }

    /// <summary>
    /// The names before the arrow of a case may come in any order: "theme,hero" reports hero,
    /// because the tables rank container, group, partner, hero, theme, and the request ranks before
    /// them all.
    /// </summary>
    [Theory]
    [InlineData("request", "request")]
    [InlineData("container", "container")]
    [InlineData("group", "group")]
    [InlineData("partner,hero", "partner")]
    [InlineData("theme,hero", "hero")]
    [InlineData("theme", "theme")]
    [InlineData("request,container,theme", "request")]
    public void A_login_succeeds_all_or_nothing_reporting_the_first_failure_in_request_then_table_order(string failing, string reported)
    {
        var failures = failing.Split(',');
        // The message carries the input's name, which lets the assertion tell which of several
        // failures was reported.
        Exception Failure(string input) => new InvalidOperationException(input);
        if (failures.Contains("request")) fixture.Web.Inherit = () => Brannic.RunCatching<GetInheritResponse>(() => throw Failure("request"));
        if (failures.Contains("container")) fixture.Containers.Failure = Failure("container");
        if (failures.Contains("group")) fixture.Groups.Failure = Failure("group");
        if (failures.Contains("partner")) fixture.Partners.Failure = Failure("partner");
        if (failures.Contains("hero")) fixture.Heroes.Failure = Failure("hero");
        if (failures.Contains("theme")) fixture.Themes.Failure = Failure("theme");

        var failure = Read(fixture.Start().GetInheritPassword("acc", "pw"));

        Assert.Equal(reported, Assert.IsType<InvalidOperationException>(failure).Message);
        // Not even the first step of the fill may have run: the uid is still the old 5, the player
        // has no name and no group is current.
        Assert.Equal(5u, fixture.Api.Uid);
        Assert.Equal("", fixture.Player.GetPlayer().Name);
        Assert.Equal(0u, fixture.Group.CurrentGroupId);
    }

    [Fact]
    public void A_sign_up_loads_every_table_but_the_heroes_once_so_a_broken_hero_table_does_not_stop_it()
    {
        // The hero table is made to fail to prove that a sign-up does not load it; a login fails
        // on the same table.
        fixture.Heroes.Failure = new InvalidOperationException("hero");

        var relic = Waits.Finish(fixture.Start().PostCreateUserPassword("acc", "pw")).GetOrThrow();

        Assert.Equal(LoginReply.CurrentGroup, relic.GroupId);
        // The counts follow the order container, group, partner, hero, theme; a second load of any
        // table would show here as 2.
        Assert.Equal((1, 1, 1, 0, 1), (fixture.Containers.Loads, fixture.Groups.Loads, fixture.Partners.Loads, fixture.Heroes.Loads, fixture.Themes.Loads));
    }

    /// <summary>
    /// The stored key "acc" is used as the account name for type pwd, and as the social key for the
    /// other types, where the password is not sent.
    /// </summary>
    [Theory]
    [InlineData("pwd", "GetInheritPassword acc pw")]
    [InlineData("fb", "GetInheritSocial fb acc")]
    [InlineData("gp", "GetInheritSocial gp acc")]
    public void Replaying_the_stored_login_signs_in_the_way_it_was_stored(string type, string call)
    {
        (fixture.Login.LoginType, fixture.Login.LoginKey, fixture.Login.Password) = (type, "acc", "pw");

        Assert.True(Waits.Finish(fixture.Start().GetLogin()).IsSuccess);

        Assert.Equal([call], fixture.Web.Calls);
        // Replaying stores the login again, so the password must come through unchanged even for a
        // social type that does not use it.
        Assert.Equal((type, "acc", "pw"), StoredLogin);
    }

    [Fact]
    public void The_password_and_the_login_code_reach_only_the_protected_store()
    {
        var repository = fixture.Start();
        // Emptied after the repository is built, so that only what the two sign-ins write is
        // examined.
        fixture.Preferences.WrittenTexts.Clear();

        Assert.True(Waits.Finish(repository.GetInheritPassword("acc", "s3cret-pw")).IsSuccess);
        Assert.True(Waits.Finish(repository.PostCreateUserPassword("acc2", "s3cret-pw2")).IsSuccess);

        // The second sign-in has replaced the first one's password, so only the later one is found
        // in the store.
        Assert.Equal(("s3cret-pw2", LoginReply.Code), (fixture.Secrets.Read(LoginSetting.PasswordKey), fixture.Secrets.Read(PrefApiSetting.CodeKey)));
        // "s3cret-pw" is also the beginning of "s3cret-pw2", so this one search covers both
        // passwords.
        Assert.DoesNotContain(fixture.Preferences.WrittenTexts, text =>
            text.Contains("s3cret-pw", StringComparison.Ordinal) || text.Contains(LoginReply.Code, StringComparison.Ordinal));
        // The account name is expected among the plain texts, which shows that the list does
        // record writes and that the check above is not passing on an empty list.
        Assert.Contains("acc2", fixture.Preferences.WrittenTexts);
    }
}
