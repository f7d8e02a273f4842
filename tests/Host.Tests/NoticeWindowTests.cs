/*
 * Reads the dumps that one shared NoticeRun leaves behind. The fixture plays its script once
 * before the tests, which only look at the files and so can run in either order. Each checks the
 * exit code first, since a failed run may have left dumps out.
 */
namespace Host.Tests;

public sealed class NoticeWindowTests(NoticeRun run) : IClassFixture<NoticeRun>
{
    private const string MailCell = "UI Root/Notice/Panel/Mail/Grid/ScrollView/Content/MailCell";

    [DisplayFact]
    public void Receive_all_claims_the_welcome_mail_and_the_magic_points_and_coins_show_it()
    {
        Assert.True(run.Run is { ExitCode: 0 }, run.Run?.ToString());
        var mail = run.Dump("mail.txt");
        var claimed = run.Dump("claimed.txt");

        Assert.Contains("Label \"領取\"", DumpLine.Find(mail, MailCell + "/Button/Label").Details);
        // The space ends the node's name, so a longer name does not match.
        Assert.Contains("UI Root/Notice/Panel/Tip3 ", claimed);
        Assert.Contains("Label \"已領取\"", DumpLine.Find(claimed, MailCell + "/Button/Label").Details);
        Assert.Contains("Label \"1,500\"", DumpLine.Find(claimed, "UI Root/Main/Bar/Payment/Label").Details);
        Assert.Contains("Label \"100\"", DumpLine.Find(claimed, "UI Root/Main/Bar/Magic/Label").Details);
    }

    [DisplayFact]
    public void An_announcement_read_shows_its_text_and_is_marked_read_and_the_window_closes()
    {
        Assert.True(run.Run is { ExitCode: 0 }, run.Run?.ToString());
        var read = run.Dump("read.txt");

        // With its closing space this cannot be satisfied by Tip3.
        Assert.Contains("UI Root/Notice/Panel/Tip ", read);
        Assert.Contains("Label \"已讀\"", DumpLine.Find(read, "UI Root/Notice/Panel/Announcement/Grid/ScrollView/Content/AnnouncementCell/Button/Label").Details);
        Assert.DoesNotContain("UI Root/Notice ", run.Dump("closed.txt"));
    }
}
