/*
 * Turns the notice center's mail and announcements into display records, and carries claims,
 * deletes and reads between the web and the local centers. Mail records need the frame and theme
 * tables for their award text, so each call that returns mail joins both loads and ends in the
 * shared Mails builder. Claims and reads change the notice center only in the mapping step behind
 * their web call, so a failed post leaves it as it was.
 */
using Platform.Injection;
using Platform.Timing;
using Script.Extension;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.TableDataSource;
using TallowmereTable.TableData;

namespace Script.Data.Notice;

/// <summary>
/// Builds the notice window's records from the notice center and changes it on the server's word. A claim loads the
/// frame and theme tables before it posts, so that a table that fails to load never drops awards the server gave.
/// </summary>
public sealed class NoticeRepository(
    NoticeCenter noticeCenter, PlayerCenter playerCenter, FrameCenter frameCenter, ThemeCenter themeCenter,
    IMailAndAnnouncementWeb web,
    [Id("cache")] ITableDataSource<FrameTableData> frameSource,
    [Id("cache")] ITableDataSource<ThemeTableData> themeSource,
    IClock clock) : INoticeRepository
{
    public ResultYieldInstruction<List<MailShowData>> GetMailList() =>
        Brannic.Combine(frameSource.LoadData(), themeSource.LoadData(), Mails);

    /// <summary>
    /// OrderBy is stable, so announcements with an equal Sort keep the order the notice center gave
    /// them.
    /// </summary>
    public ResultYieldInstruction<List<AnnouncementShowData>> GetAnnouncementList() =>
        Brannic.RunCatching(() => noticeCenter.GetAllAnnouncement()
            .OrderBy(announcement => announcement.Sort)
            .Select(announcement => new AnnouncementShowData(announcement.Id, announcement.Title, announcement.Content,
                announcement.StartTimestamp, announcement.HasRead, announcement.Sort))
            .ToList());

    public ResultYieldInstruction<ReceiveAllShowData> GetMailAward(IEnumerable<uint> mailUids)
    {
        // Copies the uids once, because they are used twice: in the post and, later, in
        // ReceiveAward. A lazy sequence could give different uids the second time.
        var uids = mailUids.ToList();
        return Brannic.Combine(frameSource.LoadData(), themeSource.LoadData(), (frames, themes) => (frames, themes))
            .Then(tables => web.PostMail(uids).MapCatching(_ =>
            {
                // ReceiveAward runs before the list is built below, so that the returned mail
                // reflects the claim; its out list drives both the grants and the detail lines.
                noticeCenter.ReceiveAward(uids, frameCenter, themeCenter, out var awards);
                var details = new List<string>(awards.Count);
                foreach (var award in awards)
                {
                    Grant(award);
                    details.Add(award.AwardType.GetAwardDetail(award.AwardParam, tables.frames, tables.themes));
                }
                return new ReceiveAllShowData(Mails(tables.frames, tables.themes), details);
            }));
    }

    public ResultYieldInstruction<List<MailShowData>> DeleteMail()
    {
        var removed = noticeCenter.DeleteReceivedMail();
        return Brannic.Combine(web.DeleteMail(removed), frameSource.LoadData(), themeSource.LoadData(), (_, frames, themes) => Mails(frames, themes));
    }

    public ResultYieldInstruction<NoContent> ReadAnnouncement(uint announcementId) =>
        web.PostAnnouncement(announcementId).MapCatching(done =>
        {
            // Runs only after the post succeeded; the web result is then passed on unchanged.
            noticeCenter.ReadAnnouncement(announcementId);
            return done;
        });

    private void Grant(MailAwardData award)
    {
        switch (award.AwardType)
        {
            case AwardType.Coin:
            case AwardType.Diamond:
            case AwardType.Mp:
                // The cast carries the number over, so Coin, Diamond and Mp must have the same
                // values in PaymentType as in AwardType. A type without a case here grants
                // nothing.
                playerCenter.GetPayment((PaymentType)award.AwardType, award.AwardParam);
                break;
            case AwardType.Frame:
                frameCenter.GetNewFrame(award.AwardParam);
                break;
            case AwardType.Theme:
                themeCenter.GetNewTheme(award.AwardParam);
                break;
        }
    }

    private List<MailShowData> Mails(IDictionary<uint, FrameTableData> frames, IDictionary<uint, ThemeTableData> themes)
    {
        // The time is taken once, so the whole list is measured from the same second. An
        // EndTimestamp of 1000 at now 1300 gives a RemainTime of -300.
        var now = clock.UtcNow.ToUnixTimeSeconds();
        return noticeCenter.GetAllMail().Select(mail =>
        {
            // A type no known award is shown without icon or text; claiming it grants nothing.
            var known = Enum.IsDefined(mail.AwardType);
            return new MailShowData(mail.Uid, mail.Title, mail.Content,
                known ? mail.AwardType.GetShowIcon() : "",
                known ? mail.AwardType.GetAwardDetail(mail.AwardAmount, frames, themes) : "",
                mail.HasGotAward, mail.EndTimestamp - now);
        }).ToList();
    }
}
