using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Web;

/// <summary>The server calls of mail with awards and announcements, sent with the stored identity.</summary>
public interface IMailAndAnnouncementWeb
{
    ResultYieldInstruction<GetMailResponse> GetMail();

    ResultYieldInstruction<GetAnnouncementResponse> GetAnnouncement();

    /// <summary>Claims the awards of these mails.</summary>
    ResultYieldInstruction<NoContent> PostMail(List<uint> mailUids);

    /// <summary>Marks the announcement read.</summary>
    ResultYieldInstruction<NoContent> PostAnnouncement(uint announcementId);

    ResultYieldInstruction<NoContent> DeleteMail(List<uint> mailUids);
}
