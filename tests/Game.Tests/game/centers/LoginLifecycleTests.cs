using System.Text.Json;
using Script.Data;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Script.Source.Game;
using TallowmereTable.TableData;

namespace Script.Tests.Centers;

/// <summary>
/// The centers filled from one login reply, read from JSON as the transport reads it, in the login's order, and
/// emptied by the reset that logout and the day change share.
/// </summary>
public class LoginLifecycleTests
{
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

    private static readonly Dictionary<uint, ContainerTableData> Containers = Rows.Containers();

    private static readonly Dictionary<uint, PartnerTableData> Partners = new()
    {
        [101] = new PartnerTableData { Id = 101, PartnerGroup = 1, NextId = 101 },
    };

    private readonly PlayerCenter player = new(new SteppingClock());
    private readonly GroupCenter group = new();
    private readonly CrumbCenter crumb = new();
    private readonly TitleCenter title = new();
    private readonly PartnerCenter partner = new(new SteppingClock());
    private readonly FrameCenter frame = new();
    private readonly ThemeCenter theme = new();
    private readonly DecorateCenter decorate = new();
    private readonly MonsterCenter monster = new();
    private readonly NoticeCenter notice = new();
    private readonly TrophyCenter trophy = new();
    private readonly EventCenter fireCracker = new();

    private void Fill(GetInheritResponse reply)
    {
        var body = reply.PlayerBody!;
        player.Login(body);
        group.Login(body.CurrentContainerUid, body.UnlockContainerList, reply.ContainerBodyList, Containers);
        crumb.Login(new Dictionary<uint, byte>(reply.Crumbs ?? []));
        title.Login(body.CurrentTitleId, reply.TitleList);
        partner.Login(body, reply.PartnerList, group.GetAllGroup().Values, Partners);
        frame.Login(reply.FrameList);
        theme.Login(reply.ThemeList);
        decorate.Login(reply.ContainerBodyList, reply.DecorateList, Containers);
        monster.Login(reply.ContainerBodyList, Containers);
    }

    private void Reset()
    {
        player.Logout();
        group.Logout();
        crumb.Logout();
        title.Logout();
        partner.Logout();
        frame.Logout();
        notice.Logout();
        theme.Logout();
        trophy.Logout();
        decorate.Logout();
    }

    private static GetInheritResponse Read() => JsonSerializer.Deserialize<GetInheritResponse>(Reply, ReplyJson.Settings)!;

    [Fact]
    public void One_login_reply_fills_every_center_it_feeds_even_with_null_and_missing_members()
    {
        Fill(Read());

        Assert.Equal(("", "123456789012345678901234567890", 4), (player.GetPlayer().Name, player.GetPlayer().Coin.ToString(), (int)player.GetPlayer().Diamond));
        Assert.Equal((3u, 31u), (group.CurrentGroupId, group.GetCurrentGroup().ContainerId));
        Assert.Equal([11u, 31u], group.GetUnlockContainers());
        Assert.Equal(CrumbStatus.OpenB, crumb.GetAllCrumbs()[161]);
        Assert.Equal((15u, 2), (title.CurrentTitleId, title.GetAllTitleId().Count));
        Assert.Equal(1u, partner.SelectedPartnerGroupId);
        Assert.Equal([3u], frame.GetAllFrames());
        Assert.Empty(theme.GetAllTheme());
        Assert.True(decorate.GetAllDecorate()[4]);
        Assert.True(monster.TryGetMonster(3, out var standing));
        Assert.Equal(60u, standing.Health);
    }

    [Fact]
    public void The_reset_empties_the_per_account_centers_keeps_every_listener_and_leaves_monster_and_event_as_they_were()
    {
        var log = new EventLog("coin");
        Fill(Read());
        notice.FetchMailAndAnnouncement([new MailBody { Uid = 1 }], null);
        trophy.SetTrophies(new Dictionary<uint, Dictionary<TrophyType, AwardStatus>> { [1] = [] });
        fireCracker.AddFireCracker(8);
        player.RegisterPaymentListener(PaymentType.Coin, log);
        group.RegisterMainListener(log.Beside("buffEnd").UintCallback);
        log.Lines.Clear();

        Reset();

        Assert.Equal(0, player.GetPlayer().Coin);
        Assert.Equal((0u, 0), (group.CurrentGroupId, group.GetAllGroup().Count));
        Assert.Empty(crumb.GetAllCrumbs());
        Assert.Empty(title.GetAllTitleId());
        Assert.Empty(partner.GetAllPartner());
        Assert.Empty(frame.GetAllFrames());
        Assert.Empty(notice.GetAllMail());
        Assert.Empty(trophy.GetTrophies());
        Assert.Empty(decorate.GetAllDecorate());
        Assert.True(monster.TryGetMonster(3, out _));

        fireCracker.RegisterServerTotalFireCrackerListener(log.Beside("total"));
        fireCracker.RequestData();
        Fill(Read());
        group.RequestMainData();
        player.GetPayment(PaymentType.Coin, 1);
        Assert.Equal(["total 8", "buffEnd 0", "coin 123456789012345678901234567891"], log.Lines);
    }
}
