/*
 * Checks the profile and partner endpoints with one seeded player per test. Accepted writes are
 * confirmed by logging in again and reading the values back, while refused ones must leave the
 * saved state untouched. SeededPlayerAsync sets up what is owned and in use, and Kept turns a
 * login reply into the same text form as the expected values. One further test reads the spirit
 * interval that partner replies carry.
 */
using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;
using Tallowmere.Server.State;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

/// <summary>
/// The profile's writes and the partner's levelling and choice, over the game's own tables. The player has caught
/// spirit 1, owns title 1, frame 2 (and 99, which has no row), theme 3 and partner 1 at its first level (uid 77,
/// 300 magic points to level up), and holds 1000 magic points.
/// </summary>
public sealed class ProfileTests
{
    /// <summary>
    /// The same uid that SeededPlayerAsync gives the partner, written as text because it is sent as
    /// a form field.
    /// </summary>
    private const string PartnerUid = "77";

    /// <summary>
    /// Each row holds the path, its fields and the values expected at the next login, as name=value
    /// pairs parted by spaces. The level-up row follows from the seed: 1000 - 300 leaves mp=700,
    /// and partner row 1 becomes row 2. The Unuse rows mean something because the seed has a title,
    /// frame, theme and partner in use.
    /// </summary>
    public static TheoryData<string, (string, string)[], string> Accepted => new()
    {
        { "/PutPlayerName.php", [("name", "南瓜Pk9")], "name=南瓜Pk9" },
        { "/PutPlayerMessage.php", [("message", "你好 hello")], "message=你好 hello" },
        { "/PutPlayerIcon.php", [("spirit_id", "1")], "head_icon_id=1" },
        { "/PutTitleUse.php", [("title_id", "1")], "current_title_id=1" },
        { "/PutTitleUnuse.php", [], "current_title_id=0" },
        { "/PutFrameUse.php", [("frame_id", "2")], "current_frame_id=2" },
        { "/PutFrameUnuse.php", [], "current_frame_id=0" },
        { "/PutThemeUse.php", [("theme_id", "3")], "current_theme_id=3" },
        { "/PutThemeUnuse.php", [], "current_theme_id=0" },
        { "/PostPartnerLevelUp.php", [("pt_uid", PartnerUid)], "mp=700 partner=2" },
        { "/PutPartnerUse.php", [("pt_uid", PartnerUid)], "current_partner_uid=77 placed=True" },
        { "/PutPartnerUnuse.php", [], "current_partner_uid=0 placed=False" },
    };

    /// <summary>
    /// The names fail for being empty, too long at ten letters, or for holding a space, kana or a
    /// line break. A message may hold a space, so its rows test length: 24 Latin letters or 16
    /// Chinese characters are too many. Frame 99 is owned but still refused, as it has no table
    /// row; the other ids are not owned.
    /// </summary>
    public static TheoryData<string, (string, string)[]> Refused => new()
    {
        { "/PutPlayerName.php", [("name", "")] },
        { "/PutPlayerName.php", [("name", "abcdefghij")] },
        { "/PutPlayerName.php", [("name", "a b")] },
        { "/PutPlayerName.php", [("name", "かな")] },
        { "/PutPlayerName.php", [("name", "abc\n")] },
        { "/PutPlayerMessage.php", [("message", new string('x', 24))] },
        { "/PutPlayerMessage.php", [("message", new string('字', 16))] },
        { "/PutPlayerIcon.php", [("spirit_id", "2")] },
        { "/PutTitleUse.php", [("title_id", "2")] },
        { "/PutFrameUse.php", [("frame_id", "3")] },
        { "/PutFrameUse.php", [("frame_id", "99")] },
        { "/PutThemeUse.php", [("theme_id", "1")] },
        { "/PostPartnerLevelUp.php", [("pt_uid", "78")] },
        { "/PutPartnerUse.php", [("pt_uid", "78")] },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public async Task An_owned_choice_or_a_good_text_is_kept(string path, (string, string)[] fields, string kept)
    {
        // The content folder is the one a fresh ServerOptions names, so prices and ids in the
        // cases come from the game's tables and not from the test tables.
        await using var server = await LocalServer.StartAsync(content: new ServerOptions().ContentDirectory);
        var player = await SeededPlayerAsync(server, magicPoints: 1000);

        var reply = await server.CallAsync(player, path, fields);

        Assert.True(reply.Status is HttpStatusCode.OK or HttpStatusCode.NoContent, reply.Body);
        // The values are read after a new login and not from the reply, which shows that they were
        // stored. Kept reads the field names out of the expected text: for "message=你好 hello" the
        // part "hello" has no equals sign and is dropped, then the whole message is read from the
        // login.
        Assert.Equal(kept, Kept(await server.ReloginAsync(player), kept));
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public async Task A_bad_text_or_a_choice_not_owned_is_refused_and_changes_nothing(string path, (string, string)[] fields)
    {
        await using var server = await LocalServer.StartAsync(content: new ServerOptions().ContentDirectory);
        var player = await SeededPlayerAsync(server, magicPoints: 1000);
        // Taken after seeding, so the seed itself does not count as a change.
        var saved = await server.SavedStateAsync();

        var reply = await server.CallAsync(player, path, fields);

        Assert.Equal((HttpStatusCode.BadRequest, "QEL_COM_003"), (reply.Status, reply.Msg));
        Assert.Equal(saved, await server.SavedStateAsync());
    }

    /// <summary>
    /// With 299 points the player is one short of the 300 that the first level costs. Row 5 is the
    /// last level, so 100000 points do not help there.
    /// </summary>
    [Theory]
    [InlineData(1u, 299)]
    [InlineData(5u, 100000)]
    public async Task A_level_up_the_totals_cannot_pay_or_past_the_last_level_is_refused(uint level, int magicPoints)
    {
        await using var server = await LocalServer.StartAsync(content: new ServerOptions().ContentDirectory);
        var player = await SeededPlayerAsync(server, (uint)magicPoints, level);
        var saved = await server.SavedStateAsync();

        var reply = await server.CallAsync(player, "/PostPartnerLevelUp.php", ("pt_uid", PartnerUid));

        Assert.Equal((HttpStatusCode.BadRequest, "QEL_COM_003"), (reply.Status, reply.Msg));
        Assert.Equal(saved, await server.SavedStateAsync());
    }

    [Fact]
    public async Task A_partner_reply_carries_the_spirit_interval_of_the_current_container_and_1_during_a_speed_up()
    {
        await using var server = await LocalServer.StartAsync(content: new ServerOptions().ContentDirectory);
        var player = await SeededPlayerAsync(server, 1000);
        var normal = (await server.CallAsync(player, "/PutPartnerUse.php", ("pt_uid", PartnerUid))).Json.GetProperty("sprite_born_gap_sec").GetUInt32();
        // With the largest possible end time the speed-up is still running whatever the clock
        // reads, so the next reply must carry the short interval.
        await server.EditUserAsync(player.Session.Uid, user => user.Containers[0].BuffTimeEndTimestamp = uint.MaxValue);

        var fast = (await server.CallAsync(player, "/PutPartnerUnuse.php")).Json.GetProperty("sprite_born_gap_sec").GetUInt32();

        // The normal interval must differ from 1, or the check of the speed-up would prove
        // nothing.
        Assert.True(normal > 1);
        Assert.Equal(1u, fast);
    }

    private static async Task<Player> SeededPlayerAsync(LocalServer server, uint magicPoints, uint partnerLevel = 1)
    {
        var player = await server.SignUpAsync("alice");
        await server.EditUserAsync(player.Session.Uid, user =>
        {
            user.CaughtHeroes = new SortedDictionary<uint, uint> { [1] = 1 };
            user.Titles = [1];
            user.Frames = [2, 99];
            user.Themes = [3];
            // The second value is the partner's table row. For this partner, rows 1 to 5 are its
            // levels, so the level can be passed as the row id.
            user.Partners = [new PartnerRecord(77, partnerLevel)];
            user.Player.Mp = magicPoints;
            user.Player.CurrentTitleId = 1;
            user.Player.CurrentFrameId = 2;
            user.Player.CurrentThemeId = 3;
            user.Player.CurrentPartnerUid = 77;
        });
        return player;
    }

    /// <summary>The login's values that the expected text names, written the same way.</summary>
    private static string Kept(Reply login, string expected) => string.Join(" ", expected.Split(' ')
        .Where(part => part.Contains('='))
        .Select(part => part[..part.IndexOf('=')])
        .Select(name => name switch
        {
            "partner" => "partner=" + login.Json.GetProperty("partner")[0].GetProperty("id").GetUInt32(),
            "placed" => "placed=" + (Session.Player(login).GetProperty("partner_in_containerUID").GetUInt32() != 0),
            _ => name + "=" + Session.Player(login).GetProperty(name),
        }));
}
