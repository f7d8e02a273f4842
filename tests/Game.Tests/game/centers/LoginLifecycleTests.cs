/*
 * Runs a whole login through the fixture's real centers: `Reply` is parsed by `Read`, and `Fill`
 * hands the result to a `LoginFill` built around those centers and the fixture's tables. `Reset`
 * then goes through `ChangeDay` to empty the account state. Both tests work on the single
 * `fixture` of their instance, so a second `Fill` lands in the same centers as the first. That is
 * how the second test can tell a listener that survived the reset from one that was lost.
 */
using System.Text.Json;
using Script.Data;
using Script.Data.Start;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Script.Source.Game;
using Script.Tests.Start;

namespace Script.Tests.Centers;

/// <summary>
/// The centers filled from one login reply, read from JSON as the transport reads it, in the login's order, and
/// emptied by the reset that logout and the day change share.
/// </summary>
public sealed class LoginLifecycleTests : IDisposable
{
    /// <summary>
    /// The uids tie the records together: 301 is the current container, with id 31, and 71 is the
    /// partner in use. The coin total is too large for 64 bits, and the null members check that a
    /// reply with gaps still fills the centers.
    /// </summary>
    private const string Reply = """
        {
          "player": { "uid": 9, "name": null, "coin": 123456789012345678901234567890, "gold": 4,
                      "current_container_uid": 301, "current_partner_uid": 71, "current_title_id": 15,
                      "partner_in_containerUID": 101, "unlock_container": [11, 31] },
          "hero": [ { "id": 81, "amount": 1 } ],
          "container": [
            { "uid": 101, "id": 11, "item": null, "decorate_fg_use": 4 },
            { "uid": 301, "id": 31, "item": [5], "enemy_id": 7, "enemy_hp": 60, "buff": null, "debug": true }
          ],
          "title": [15, 16],
          "partner": [ { "uid": 71, "id": 101 } ],
          "celebration": { "coin": 1.0, "mp": 1.0, "time": 1.0 },
          "crumbs_v2": [ { "161": "2" } ],
          "frame": [3],
          "theme": null,
          "partner_get": null
        }
        """;

    private readonly StartFixture fixture = new();
    private readonly EventCenter fireCracker = new();

    /// <summary>
    /// `Fill` passes this `PlayerSetting` on to `LoginFill`, so the step has to be in place before
    /// the first fill.
    /// </summary>
    public LoginLifecycleTests() => fixture.PlayerSetting.TeacherStep = RelicToEnter.LastTutorialStep;

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// A new `LoginFill` is made per call, yet it writes to the same fixture centers, so state left
    /// by an earlier fill or reset is still there.
    /// </summary>
    private void Fill(GetInheritResponse reply) =>
        new LoginFill(fixture.Player, fixture.Group, fixture.Spawn, fixture.Crumb, fixture.Title, fixture.Partner, fixture.Frame,
                fixture.Theme, fixture.Decorate, fixture.Monster, fixture.Reset(), fixture.Power, fixture.Api, fixture.PlayerSetting)
            .LoginAndGetCurrentRelicFold(reply, fixture.Containers.Rows, fixture.Groups.Rows, fixture.Partners.Rows, fixture.Themes.Rows);

    private void Reset() => fixture.Option().ChangeDay();

    private static GetInheritResponse Read() => JsonSerializer.Deserialize<GetInheritResponse>(Reply, ReplyJson.Settings)!;

    [Fact]
    public void One_login_reply_fills_every_center_it_feeds_even_with_null_and_missing_members()
    {
        Fill(Read());

        var player = fixture.Player.GetPlayer();
        // The null name arrives as an empty string, `gold` becomes `Diamond`, and the coins are
        // compared as text because no integer literal can hold 30 digits.
        Assert.Equal(("", "123456789012345678901234567890", 4), (player.Name, player.Coin.ToString(), (int)player.Diamond));
        // Uid 301 leads to container 31, and its table row puts that in group 3.
        Assert.Equal((3u, 31u), (fixture.Group.CurrentGroupId, fixture.Group.GetCurrentGroup().ContainerId));
        Assert.Equal([11u, 31u], fixture.Group.GetUnlockContainers());
        Assert.Equal(CrumbStatus.OpenB, fixture.Crumb.GetAllCrumbs()[161]);
        Assert.Equal((15u, 2), (fixture.Title.CurrentTitleId, fixture.Title.GetAllTitleId().Count));
        // The current partner is sent as uid 71; its record has id 101, which belongs to partner
        // group 1.
        Assert.Equal(1u, fixture.Partner.SelectedPartnerGroupId);
        Assert.Equal([3u], fixture.Frame.GetAllFrames());
        Assert.Empty(fixture.Theme.GetAllTheme());
        Assert.True(fixture.Decorate.GetAllDecorate()[4]);
        // Monsters are found by container group, not by container uid, so the enemy of container
        // 301 stands under 3 with the 60 health from the reply.
        Assert.True(fixture.Monster.TryGetMonster(3, out var standing));
        Assert.Equal(60u, standing.Health);
    }

    [Fact]
    public void The_reset_empties_the_per_account_centers_keeps_every_listener_and_leaves_monster_and_event_as_they_were()
    {
        var log = new EventLog("coin");
        Fill(Read());
        fixture.Notice.FetchMailAndAnnouncement([new MailBody { Uid = 1 }], null);
        fixture.Trophy.SetTrophies(new Dictionary<uint, Dictionary<TrophyType, AwardStatus>> { [1] = [] });
        fireCracker.AddFireCracker(8);
        fixture.Player.RegisterPaymentListener(PaymentType.Coin, log);
        fixture.Group.RegisterMainListener(log.Beside("buffEnd").UintCallback);
        // Registering a payment listener reports the current total at once, so the log is emptied
        // to leave just what follows the reset.
        log.Lines.Clear();

        Reset();

        Assert.Equal(0, fixture.Player.GetPlayer().Coin);
        Assert.Equal((0u, 0), (fixture.Group.CurrentGroupId, fixture.Group.GetAllGroup().Count));
        Assert.Empty(fixture.Crumb.GetAllCrumbs());
        Assert.Empty(fixture.Title.GetAllTitleId());
        Assert.Empty(fixture.Partner.GetAllPartner());
        Assert.Empty(fixture.Frame.GetAllFrames());
        Assert.Empty(fixture.Notice.GetAllMail());
        Assert.Empty(fixture.Trophy.GetTrophies());
        Assert.Empty(fixture.Decorate.GetAllDecorate());
        Assert.True(fixture.Monster.TryGetMonster(3, out _));

        fireCracker.RegisterServerTotalFireCrackerListener(log.Beside("total"));
        fireCracker.RequestData();
        // The second login logs nothing itself. The request and the credit after it make the two
        // listeners registered before the reset speak again, which shows that they were kept.
        Fill(Read());
        fixture.Group.RequestMainData();
        fixture.Player.GetPayment(PaymentType.Coin, 1);
        // The coin line is the total from the reply plus the 1 credited, so the second login
        // started from a fresh total.
        Assert.Equal(["total 8", "buffEnd 0", "coin 123456789012345678901234567891"], log.Lines);
    }
}
