using Script.Source.Backend.Result;

namespace Script.Data.Notice;

/// <summary>The mail and announcements the hub fetched, their claims, deletes and reads.</summary>
public interface INoticeRepository
{
    ResultYieldInstruction<List<MailShowData>> GetMailList();

    /// <summary>The announcements by their sort number.</summary>
    ResultYieldInstruction<List<AnnouncementShowData>> GetAnnouncementList();

    /// <summary>Claims the mails' awards and grants them.</summary>
    ResultYieldInstruction<ReceiveAllShowData> GetMailAward(IEnumerable<uint> mailUids);

    /// <summary>Deletes every claimed mail and gives the mail left.</summary>
    ResultYieldInstruction<List<MailShowData>> DeleteMail();

    ResultYieldInstruction<NoContent> ReadAnnouncement(uint announcementId);
}
