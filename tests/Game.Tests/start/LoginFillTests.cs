/*
 * Checks what a login leaves in the game's centers and settings when the reply or a table is
 * whole, incomplete or contradictory. Login puts a reply behind the fake web, runs a social login
 * on a repository from the fixture and returns its result; the repository fills the same centers
 * and settings that the fixture exposes. The step and state lists pair a name with a probe that
 * reads those objects when called, so they have to be evaluated after the login. Tests change the
 * reply, the table rows or the tutorial step before calling Login.
 */
using Script.Data;
using Script.Data.Start;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Game;
using Script.Tests.Backend;
using Script.Tests.Support;
using Script.Tools;

namespace Script.Tests.Start;

/// <summary>
/// The fill of the game state from a login reply. Its order shows through failures: a reply that breaks one step
/// leaves exactly the steps before it done, so the steps done always form the front of the fixed order.
/// </summary>
public sealed class LoginFillTests : IDisposable
{
    /// <summary>
    /// Built anew for each test case, because xUnit creates an instance per case; rows removed from
    /// its tables do not reach other cases.
    /// </summary>
    private readonly StartFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>The fill's steps in their fixed order, each with a probe of its effect.</summary>
    private (string Step, Func<bool> Done)[] Steps =>
    [
        ("identity", () => fixture.Api.Uid == LoginReply.Uid && fixture.Api.Code == LoginReply.Code),
        ("multipliers", () => fixture.Power.GetTimePower() == 3f),
        ("player", () => fixture.Player.GetPlayer().Name == LoginReply.Name),
        ("groups", () => fixture.Group.GetAllGroup().Count == 2),
        ("spawns", () => fixture.Spawn.GetAllHero().ContainsKey(81)),
        ("crumbs", () => fixture.Crumb.GetAllCrumbs().Count > 0),
        ("titles", () => fixture.Title.CurrentTitleId == 15),
        ("partners", () => fixture.Partner.GetAllPartner().Count > 0),
        ("frames", () => fixture.Frame.HasFrame(3)),
        ("themes", () => fixture.Theme.HasTheme(2)),
        ("adornments", () => fixture.Decorate.GetAllDecorate().GetValueOrDefault(4u)),
        ("theme atlas", () => ThemeCenter.ThemeAtlas.Replacement != null),
        ("monsters", () => fixture.Monster.TryGetMonster(LoginReply.CurrentGroup, out _)),
        ("player name", () => fixture.PlayerSetting.PlayerName == LoginReply.Name),
    ];

    /// <summary>
    /// Lists the names of the steps whose effect shows at this moment, in the fixed order, so a gap
    /// or an early step is visible in a failed comparison.
    /// </summary>
    private string[] StepsDone => Steps.Where(step => step.Done()).Select(step => step.Step).ToArray();

    private Result<LoginData> Login(GetInheritResponse reply)
    {
        fixture.Web.Inherit = () => FakeEnvironmentWeb.Reply(reply);
        return Waits.Finish(fixture.Start().GetInheritSocial("gc", "KEY"));
    }

    /// <summary>
    /// The number is how many steps are done when the login ends. With "a crumb listed twice" it is
    /// 5: identity, multipliers, player, groups and spawns are in, and crumbs is the step that
    /// breaks. A count of 14 together with a failure means that the whole fill ran and the relic to
    /// enter could not be worked out afterwards.
    /// </summary>
    [Theory]
    [InlineData("nothing", 14, null)]
    [InlineData("no celebration", 1, typeof(InvalidDataException))]
    [InlineData("a crumb listed twice", 5, typeof(ArgumentException))]
    [InlineData("a partner without a table row", 7, typeof(KeyNotFoundException))]
    [InlineData("a leading container without a table row", 10, typeof(KeyNotFoundException))]
    [InlineData("a current group without a table row", 14, typeof(KeyNotFoundException))]
    [InlineData("no container of the current uid", 14, typeof(InvalidDataException))]
    [InlineData("a new player's first relic without spirits", 14, null)]
    public void The_fill_runs_in_its_fixed_order_and_a_broken_step_leaves_the_steps_before_it_done(string broken, int stepsDone, Type? failure)
    {
        var reply = LoginReply.Create();
        switch (broken)
        {
            case "no celebration": reply.CelebrationBody = null; break;
            // The reply already lists crumb 161, so adding it again makes a duplicate key.
            case "a crumb listed twice": reply.Crumbs!.Add(new KeyValuePair<uint, byte>(161, 1)); break;
            // 101 is the partner id that LoginReply.Create uses by default.
            case "a partner without a table row": fixture.Partners.Rows.Remove(101); break;
            // Container id 99 has no table row. Ten steps still finish, up to the themes, so the
            // row is first missed at the adornments.
            case "a leading container without a table row": reply.ContainerBodyList!.Insert(0, new ContainerBody { Uid = 999, Id = 99 }); break;
            case "a current group without a table row": fixture.Groups.Rows.Remove(LoginReply.CurrentGroup); break;
            // The reply's containers have the uids 101 and 301, so 302 matches neither.
            case "no container of the current uid": reply.PlayerBody!.CurrentContainerUid = 302; break;
            // Index 0 is relic 101, which held the only spirit; the login must still succeed when
            // there is no slot to point a new player to.
            case "a new player's first relic without spirits": reply.ContainerBodyList![0].Spirits = []; break;
        }

        var result = Login(reply);

        // Compares names and not just the count, so a step done out of order fails even when the
        // number fits.
        Assert.Equal(Steps.Take(stepsDone).Select(step => step.Step), StepsDone);
        if (failure == null) Assert.True(result.IsSuccess);
        else Assert.IsType(failure, result.ExceptionOrNull());
    }

    /// <summary>What the first account's login and later fetches leave in the centers, each with a probe of it.</summary>
    private (string Held, Func<bool> Left)[] FirstAccountsState =>
    [
        ("relics", () => fixture.Group.GetAllGroup().ContainsKey(1)),
        ("caught spirits", () => fixture.Spawn.GetAllHero().ContainsKey(81)),
        ("crumbs", () => fixture.Crumb.GetAllCrumbs().Count > 0),
        ("titles", () => fixture.Title.GetAllTitleId().Contains(16u)),
        ("partner", () => fixture.Partner.GetAllPartner().Count > 0),
        ("frames", () => fixture.Frame.HasFrame(3)),
        ("themes", () => fixture.Theme.HasTheme(2)),
        ("adornments", () => fixture.Decorate.GetAllDecorate().ContainsKey(5)),
        ("trophies", () => fixture.Trophy.IsSet),
        ("mail", () => fixture.Notice.GetAllMail().Count > 0),
    ];

    /// <summary>A player past the tutorial who owns nothing but the relic 301 they stand in.</summary>
    private static GetInheritResponse BareReply(uint uid)
    {
        // A partner id of 0 gives an empty partner list.
        var reply = LoginReply.Create(partnerId: 0);
        reply.PlayerBody!.Uid = uid;
        reply.PlayerBody.PartnerLocateContainerUid = 0;
        // Removes relic 101, which comes first, and leaves 301, the one the player stands in. The
        // pet's location was 101, so it is set to 0 as well.
        reply.ContainerBodyList!.RemoveAt(0);
        reply.HeroBodyList = [];
        reply.TitleList = [];
        reply.Crumbs = [];
        reply.FrameList = [];
        reply.ThemeList = [];
        reply.DecorateList = [];
        return reply;
    }

    /// <summary>
    /// The uid one above the held account's must leave none of the first account's state; the same
    /// uid must leave all of it, although the second reply lists almost nothing.
    /// </summary>
    [Theory]
    [InlineData(LoginReply.Uid + 1, false)]
    [InlineData(LoginReply.Uid, true)]
    public void A_login_of_another_account_than_the_one_held_starts_from_empty_centers(uint uid, bool keepsWhatIsHeld)
    {
        // Step 5 puts the player past the tutorial, so the bare reply's lack of caught spirits
        // does not make them a new player.
        fixture.PlayerSetting.TeacherStep = 5;
        Assert.True(Login(LoginReply.Create()).IsSuccess);
        // Trophies and mail are not part of the login reply, so they are put into their centers by
        // hand between the two logins.
        fixture.Trophy.SetTrophies(new Dictionary<uint, Dictionary<TrophyType, AwardStatus>> { [1] = [] });
        fixture.Notice.FetchMailAndAnnouncement([new MailBody { Uid = 1 }], null);

        Assert.True(Login(BareReply(uid)).IsSuccess);

        var left = FirstAccountsState.Where(state => state.Left()).Select(state => state.Held);
        // Expects the full list or an empty one, so a center that was wrongly kept or cleared is
        // named in the failure.
        Assert.Equal(keepsWhatIsHeld ? FirstAccountsState.Select(state => state.Held) : [], left);
    }

    [Fact]
    public void A_current_group_without_a_table_row_fails_with_group_not_found()
    {
        fixture.Groups.Rows.Remove(LoginReply.CurrentGroup);

        // The theory on the fill order checks only the exception's type; this pins the message
        // too.
        Assert.Equal("group not found", Login(LoginReply.Create()).ExceptionOrNull()!.Message);
    }

    /// <summary>
    /// Theme 2 has a table row and shows its own atlas; 99 has none, and the login still succeeds
    /// with the default atlas.
    /// </summary>
    [Theory]
    [InlineData(2u, "Theme02")]
    [InlineData(99u, Constant.DEFAULT_THEME)]
    public void The_theme_atlas_shows_the_current_theme_or_the_default_one_when_the_table_lacks_it(uint themeId, string atlas)
    {
        var reply = LoginReply.Create();
        reply.PlayerBody!.CurrentThemeId = themeId;

        Assert.True(Login(reply).IsSuccess);

        Assert.Equal(Constant.DIR_THEME + atlas, ThemeCenter.ThemeAtlas.Replacement?.Name);
    }

    [Fact]
    public void The_relic_to_enter_is_the_current_containers_group_with_its_model_kind_and_currency()
    {
        fixture.PlayerSetting.TeacherStep = 5;

        var relic = Login(LoginReply.Create()).GetOrThrow().RelicData;

        // The player's container uid 301 leads to container 31 and from there to group 3. Step 5
        // makes the player not new, which goes with a teacher index of 0.
        Assert.Equal((3u, "Relic03", GroupType.CookingMonster, PaymentType.Dlc1, false, 0),
            (relic.GroupId, relic.RelicPath, relic.GroupType, relic.GroupPaymentType, relic.IsNew, relic.TeacherIndex));
    }

    /// <summary>
    /// The amounts are added up over the spirits: { 1, 1 } makes 2 and is no longer new, while { 0,
    /// 1 } makes 1 and still is. The last row guards the sum against overflow, since uint.MaxValue
    /// plus 2 would wrap round to 1 in 32 bits and pass for a new player.
    /// </summary>
    [Theory]
    [InlineData(new uint[0], 0, true, LoginReply.FirstSpiritSlot)]
    [InlineData(new uint[] { 1 }, 3, true, LoginReply.FirstSpiritSlot)]
    [InlineData(new uint[] { 0, 1 }, 4, true, 0)]
    [InlineData(new uint[] { 1 }, 5, false, 0)]
    [InlineData(new uint[] { 1, 1 }, 0, false, 0)]
    [InlineData(new uint[] { 2 }, 3, false, 0)]
    [InlineData(new uint[] { uint.MaxValue, 2 }, 0, false, 0)]
    public void A_player_is_new_while_fewer_than_2_spirits_were_caught_and_the_tutorial_is_below_step_5(
        uint[] caught, int teacherStep, bool isNew, int teacherIndex)
    {
        fixture.PlayerSetting.TeacherStep = teacherStep;
        var reply = LoginReply.Create();
        // The ids count up from 81 by position, so { 0, 1 } gives spirit 81 an amount of 0 and
        // spirit 82 an amount of 1.
        reply.HeroBodyList = caught.Select((amount, i) => new HeroBody { Id = 81 + (uint)i, Amount = amount }).ToList();

        var relic = Login(reply).GetOrThrow().RelicData;

        Assert.Equal((isNew, teacherIndex), (relic.IsNew, relic.TeacherIndex));
    }
}
