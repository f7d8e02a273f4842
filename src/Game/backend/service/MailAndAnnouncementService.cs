/*
 * Fetches mail and announcements and reports back on them through form posts that begin with the
 * Identity fields. The two fetching calls send nothing more, while the others add the mail or the
 * announcement they concern.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Setting;

namespace Script.Source.Backend.Service;

public sealed class MailAndAnnouncementService : FormService, IMailAndAnnouncementService
{
    public MailAndAnnouncementService(IDomainWrapper domainWrapper, IResultYieldInstructionFactory factory)
        : base(domainWrapper, factory)
    {
    }

    public ResultYieldInstruction<GetMailResponse> GetMail(uint uid, string code, string platform, uint server) =>
        Post<GetMailResponse>("/GetMail.php", Identity(uid, code, platform, server));

    public ResultYieldInstruction<GetAnnouncementResponse> GetAnnouncement(uint uid, string code, string platform, uint server) =>
        Post<GetAnnouncementResponse>("/GetAnnouncement.php", Identity(uid, code, platform, server));

    /// <summary>
    /// The uids go out in mail_data just as the caller wrote them, with no check or conversion
    /// here.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostMail(uint uid, string code, string platform, uint server, string mailUids) =>
        Post<NoContent>("/PostMail.php", Identity(uid, code, platform, server).Add("mail_data", mailUids));

    /// <summary>
    /// Handles one announcement by number, unlike the mail calls, which take text that can name
    /// several.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostAnnouncement(uint uid, string code, string platform, uint server, uint announcementId) =>
        Post<NoContent>("/PostAnnouncement.php", Identity(uid, code, platform, server).Add("announcment_id", announcementId));

    /// <summary>
    /// Sends the same form as PostMail, so mixing up the two paths would delete mail.
    /// </summary>
    public ResultYieldInstruction<NoContent> DeleteMail(uint uid, string code, string platform, uint server, string mailUids) =>
        Post<NoContent>("/DeleteMail.php", Identity(uid, code, platform, server).Add("mail_data", mailUids));
}
