/*
 * Checks how `NoticeCenter` holds mail and announcements, hands out mail awards and tells the main
 * screen whether something new is waiting. `FetchMailAndAnnouncement` loads the records; claiming,
 * reading and deleting then work on what the last fetch left. `ReceiveAward` also takes the frame
 * and theme centers, since what the player owns decides which award is given. The constructor
 * registers the flag listener, which logs one line straight away, so tests that compare the whole
 * log after a fetch clear it first.
 */
using Script.Data;
using Script.Source.Backend.Api;
using Script.Source.Game;

namespace Script.Tests.Centers;

public class NoticeCenterTests
{
    private readonly NoticeCenter center = new();
    private readonly FrameCenter frames = new();
    private readonly ThemeCenter themes = new();
    private readonly EventLog log = new("notice");

    public NoticeCenterTests() => center.RegisterMainListener(log.BoolCallback);

    /// <summary>
    /// The option award is fixed at type 1 and amount 300, so a coin award of 300 in a result means
    /// that the option was taken. Status 0 is an unclaimed mail and 1 a claimed one.
    /// </summary>
    private static MailBody MailOf(uint uid, ushort type, uint amount, byte status = 0) =>
        new() { Uid = uid, AwardType = type, AwardAmount = amount, Status = status, OptionAwardType = 1, OptionAwardAmount = 300 };

    private static AnnouncementBody AnnouncementOf(uint id, byte status) => new() { Id = id, Status = status };

    /// <summary>
    /// One unclaimed mail or one unread announcement is enough to raise the flag; it is down when
    /// both statuses are 1. Each fetch reports it once, even when both kinds are new.
    /// </summary>
    [Theory]
    [InlineData((byte)0, (byte)1, true)]
    [InlineData((byte)0, (byte)0, true)]
    [InlineData((byte)1, (byte)0, true)]
    [InlineData((byte)1, (byte)1, false)]
    public void The_new_notice_flag_follows_unclaimed_mail_first_and_unread_announcements_after(
        byte mailStatus, byte announcementStatus, bool flag)
    {
        log.Lines.Clear();

        center.FetchMailAndAnnouncement([MailOf(1, 1, 10, mailStatus)], [AnnouncementOf(1, announcementStatus)]);

        Assert.Equal([$"notice {(flag ? "true" : "false")}"], log.Lines);
    }

    [Fact]
    public void Registering_reports_the_flag_at_once()
    {
        Assert.Equal(["notice false"], log.Lines);
    }

    [Fact]
    public void A_fetch_replaces_every_record_and_turns_escaped_line_breaks_into_breaks()
    {
        center.FetchMailAndAnnouncement([MailOf(1, 1, 10), MailOf(2, 1, 20)], [new AnnouncementBody { Id = 4, Title = "Old" }]);

        // Mail 1 is missing from the second fetch and disappears, while mail 2 takes its new
        // values. The null announcement in the list is skipped.
        center.FetchMailAndAnnouncement(
            [new MailBody { Uid = 2, Title = null, Content = "a\\nb\\\\n", AwardType = 2, AwardAmount = 25, Status = 1, EndTimestamp = 99 }],
            [null, new AnnouncementBody { Id = 4, Title = "New", Content = "x\\ny", StartTimestamp = 5, Status = 1, Sort = 3 }]);

        var mail = Assert.Single(center.GetAllMail());
        Assert.Equal(2u, mail.Uid);
        // A backslash followed by n becomes a line break. In the end of the content, two
        // backslashes and an n, just the second backslash belongs to that pair, so the first one
        // stays. A null title is stored as an empty string.
        Assert.Equal(("", "a\nb\\\n", AwardType.Diamond, 25u, 99u, true),
            (mail.Title, mail.Content, mail.AwardType, mail.AwardAmount, mail.EndTimestamp, mail.HasGotAward));
        var announcement = Assert.Single(center.GetAllAnnouncement());
        Assert.Equal(("New", "x\ny", 5u, true, (ushort)3),
            (announcement.Title, announcement.Content, announcement.StartTimestamp, announcement.HasRead, announcement.Sort));
    }

    /// <summary>
    /// For a frame or theme mail the amount is the id of the item, here 7. If that id is owned
    /// already, the mail pays its option award of 300 coins instead. The Mp case shows that owning
    /// frame and theme 7 does not touch other award types.
    /// </summary>
    [Theory]
    [InlineData(AwardType.Frame, true, AwardType.Coin, 300u)]
    [InlineData(AwardType.Frame, false, AwardType.Frame, 7u)]
    [InlineData(AwardType.Theme, true, AwardType.Coin, 300u)]
    [InlineData(AwardType.Theme, false, AwardType.Theme, 7u)]
    [InlineData(AwardType.Mp, true, AwardType.Mp, 7u)]
    public void A_frame_or_theme_award_owned_already_gives_the_option_award(AwardType type, bool owned, AwardType givenType, uint given)
    {
        if (owned)
        {
            frames.GetNewFrame(7);
            themes.GetNewTheme(7);
        }
        center.FetchMailAndAnnouncement([MailOf(1, (ushort)type, 7)], null);

        center.ReceiveAward([1], frames, themes, out var awards);

        Assert.Equal([new MailAwardData(givenType, given)], awards);
        Assert.True(center.GetAllMail()[0].HasGotAward);
    }

    [Fact]
    public void A_mail_of_an_unknown_award_type_is_claimed_for_nothing_beside_the_others()
    {
        // Type 5 maps to `Unknown` with amount 0. It keeps its place in the result and is marked
        // as claimed, so it does not hold up the mails around it.
        center.FetchMailAndAnnouncement([MailOf(1, 1, 10), MailOf(2, 5, 10), MailOf(3, 2, 4)], null);

        center.ReceiveAward([1, 2, 3], frames, themes, out var awards);

        Assert.Equal([new MailAwardData(AwardType.Coin, 10), new MailAwardData(AwardType.Unknown, 0), new MailAwardData(AwardType.Diamond, 4)], awards);
        Assert.All(center.GetAllMail(), m => Assert.True(m.HasGotAward));
    }

    [Fact]
    public void Claiming_a_mail_not_held_fails_after_the_ones_before_it_were_claimed()
    {
        center.FetchMailAndAnnouncement([MailOf(1, 1, 10), MailOf(3, 1, 10)], null);

        // Mails are claimed one by one in the order asked for, with no rollback: mail 1 stays
        // claimed, the missing uid 2 throws, and mail 3 is never reached.
        Assert.Throws<KeyNotFoundException>(() => center.ReceiveAward([1, 2, 3], frames, themes, out _));

        // Sorted by uid so that the check does not rest on the order in which the center returns
        // its mails.
        Assert.Equal([true, false], center.GetAllMail().OrderBy(m => m.Uid).Select(m => m.HasGotAward));
    }

    [Fact]
    public void Claims_report_the_flag_and_deleting_removes_exactly_the_claimed_mails()
    {
        center.FetchMailAndAnnouncement([MailOf(1, 1, 10), MailOf(2, 3, 20), MailOf(3, 2, 30)], null);
        log.Lines.Clear();

        // Awards come back in the order of the uids passed, 3 before 1. Each call reports the flag
        // once: it is still true while mail 2 is unclaimed and false after the second call.
        center.ReceiveAward([3, 1], frames, themes, out var awards);
        center.ReceiveAward([2], frames, themes, out _);
        // Returns the uids it removed. The log holds just the two claim lines afterwards, so
        // deleting reports nothing.
        var deleted = center.DeleteReceivedMail();

        Assert.Equal([new MailAwardData(AwardType.Diamond, 30), new MailAwardData(AwardType.Coin, 10)], awards);
        Assert.Equal(["notice true", "notice false"], log.Lines);
        Assert.Equal([1u, 2u, 3u], deleted.Order());
        Assert.Empty(center.GetAllMail());
    }

    [Fact]
    public void Reading_an_announcement_reports_the_flag_and_one_not_held_fails()
    {
        // Null mail counts as an empty list, which leaves the unread announcement as the sole
        // reason for the flag; reading it brings the flag down.
        center.FetchMailAndAnnouncement(null, [AnnouncementOf(4, 0)]);
        log.Lines.Clear();

        center.ReadAnnouncement(4);

        Assert.Equal(["notice false"], log.Lines);
        Assert.Throws<KeyNotFoundException>(() => center.ReadAnnouncement(5));
    }

    [Fact]
    public void Logout_forgets_mail_and_announcements_and_keeps_the_listener()
    {
        center.FetchMailAndAnnouncement([MailOf(1, 1, 10)], [AnnouncementOf(4, 0)]);

        center.Logout();
        // The first fetch ended with a true flag. A last line of false therefore shows that the
        // listener has been called since, and null lists are accepted here too.
        center.FetchMailAndAnnouncement(null, null);

        Assert.Empty(center.GetAllMail());
        Assert.Empty(center.GetAllAnnouncement());
        Assert.Equal("notice false", log.Lines[^1]);
    }
}
