/*
 * Forwards mail and announcement requests to the service under the identity stored in the setting,
 * read anew on each call. Announcements are addressed one id at a time, while mails are handled in
 * batches whose uids are turned into JSON text here, before the service sees them.
 */
using System.Text.Json;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Service;
using Script.Source.Setting;

namespace Script.Source.Backend.Web;

public sealed class MailAndAnnouncementWeb : IMailAndAnnouncementWeb
{
    private readonly IApiSetting setting;
    private readonly IMailAndAnnouncementService service;

    public MailAndAnnouncementWeb(IApiSetting setting, IMailAndAnnouncementService service)
    {
        this.setting = setting;
        this.service = service;
    }

    public ResultYieldInstruction<GetMailResponse> GetMail() =>
        service.GetMail(setting.Uid, setting.Code, setting.Platform, setting.Server);

    public ResultYieldInstruction<GetAnnouncementResponse> GetAnnouncement() =>
        service.GetAnnouncement(setting.Uid, setting.Code, setting.Platform, setting.Server);

    /// <summary>
    /// The service takes text, so the uids are serialized first: a list of 3 and 5 becomes [3,5],
    /// and an empty list becomes [].
    /// </summary>
    public ResultYieldInstruction<NoContent> PostMail(List<uint> mailUids) =>
        service.PostMail(setting.Uid, setting.Code, setting.Platform, setting.Server, JsonSerializer.Serialize(mailUids));

    public ResultYieldInstruction<NoContent> PostAnnouncement(uint announcementId) =>
        service.PostAnnouncement(setting.Uid, setting.Code, setting.Platform, setting.Server, announcementId);

    /// <summary>
    /// Uses the same JSON form as PostMail, so both requests must keep to one format.
    /// </summary>
    public ResultYieldInstruction<NoContent> DeleteMail(List<uint> mailUids) =>
        service.DeleteMail(setting.Uid, setting.Code, setting.Platform, setting.Server, JsonSerializer.Serialize(mailUids));
}
