/*
 * Lets callers fetch mail and announcements and report back on them; the fetching methods have
 * typed replies, the others none.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Service;

/// <summary>Builds the requests of mail with awards and announcements.</summary>
public interface IMailAndAnnouncementService
{
    ResultYieldInstruction<GetMailResponse> GetMail(uint uid, string code, string platform, uint server);

    ResultYieldInstruction<GetAnnouncementResponse> GetAnnouncement(uint uid, string code, string platform, uint server);

    /// <summary>
    /// Takes several uids in one string, which the implementation sends unchanged, so the caller
    /// must join them first, as for DeleteMail.
    /// </summary>
    ResultYieldInstruction<NoContent> PostMail(uint uid, string code, string platform, uint server, string mailUids);

    ResultYieldInstruction<NoContent> PostAnnouncement(uint uid, string code, string platform, uint server, uint announcementId);

    ResultYieldInstruction<NoContent> DeleteMail(uint uid, string code, string platform, uint server, string mailUids);
}
