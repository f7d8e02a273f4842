using System.Collections.Concurrent;
using Script.Data;
using Script.Source.Backend.Api;

namespace Script.Source.Game;

/// <summary>
/// The mail and the announcements as last fetched, and the hub's new-notice flag: set while a mail's award waits to be
/// claimed, or else while an announcement is unread.
/// </summary>
public sealed class NoticeCenter
{
    private readonly ConcurrentDictionary<uint, Mail> mails = new();
    private readonly ConcurrentDictionary<uint, Announcement> announcements = new();
    private Action<bool>? newNoticeListener;

    /// <summary>
    /// Replaces the records with the fetched ones: mail the server no longer lists (ended, deleted) must not stay
    /// claimable. The server writes line breaks in contents as a backslash and "n".
    /// </summary>
    public void FetchMailAndAnnouncement(IEnumerable<MailBody?>? mailBodies, IEnumerable<AnnouncementBody?>? announcementBodies)
    {
        mails.Clear();
        announcements.Clear();
        foreach (var body in mailBodies.Entries())
            mails[body.Uid] = new Mail
            {
                Uid = body.Uid,
                Title = body.Title ?? "",
                Content = WithLineBreaks(body.Content),
                AwardType = (AwardType)body.AwardType,
                AwardAmount = body.AwardAmount,
                EndTimestamp = body.EndTimestamp,
                HasGotAward = body.Status == 1,
                OptionAwardType = (AwardType)body.OptionAwardType,
                OptionAwardAmount = body.OptionAwardAmount,
            };
        foreach (var body in announcementBodies.Entries())
            announcements[body.Id] = new Announcement
            {
                Id = body.Id,
                Title = body.Title ?? "",
                Content = WithLineBreaks(body.Content),
                StartTimestamp = body.StartTimestamp,
                HasRead = body.Status == 1,
                Sort = body.Sort,
            };
        ReportFlag();
    }

    /// <summary>Stores the new-notice listener and tells it the flag at once.</summary>
    public void RegisterMainListener(Action<bool>? hasNewNotice)
    {
        newNoticeListener = hasNewNotice;
        ReportFlag();
    }

    /// <summary>The live mail records.</summary>
    public List<Mail> GetAllMail() => [.. mails.Values];

    /// <summary>The live announcement records.</summary>
    public List<Announcement> GetAllAnnouncement() => [.. announcements.Values];

    /// <summary>
    /// Marks the mails claimed, in the given order, after the server accepted the claim, and gives what each awards;
    /// granting it is the caller's.
    /// </summary>
    /// <exception cref="KeyNotFoundException">A mail is not held; those before it stay claimed.</exception>
    public void ReceiveAward(IEnumerable<uint> mailUids, FrameCenter frames, ThemeCenter themes, out List<MailAwardData> awards)
    {
        awards = [];
        foreach (var uid in mailUids)
        {
            if (!mails.TryGetValue(uid, out var mail)) throw new KeyNotFoundException($"mail {uid} is not held");
            mail.HasGotAward = true;
            awards.Add(new MailAwardData(mail.GetAwardType(frames, themes), mail.GetAwardAmount(frames, themes)));
        }
        ReportFlag();
    }

    /// <summary>Removes the claimed mails and gives their uids.</summary>
    public List<uint> DeleteReceivedMail()
    {
        var removed = new List<uint>();
        foreach (var (uid, mail) in mails)
            if (mail.HasGotAward) removed.Add(uid);
        foreach (var uid in removed) mails.TryRemove(uid, out _);
        return removed;
    }

    /// <exception cref="KeyNotFoundException">The announcement is not held.</exception>
    public void ReadAnnouncement(uint id)
    {
        if (!announcements.TryGetValue(id, out var announcement)) throw new KeyNotFoundException($"announcement {id} is not held");
        announcement.HasRead = true;
        ReportFlag();
    }

    /// <summary>Forgets the mail and the announcements; the listener stays.</summary>
    public void Logout()
    {
        mails.Clear();
        announcements.Clear();
    }

    private void ReportFlag()
    {
        if (newNoticeListener == null) return;
        newNoticeListener(HasUnclaimedMail() || HasUnreadAnnouncement());
    }

    private bool HasUnclaimedMail()
    {
        foreach (var mail in mails.Values)
            if (!mail.HasGotAward) return true;
        return false;
    }

    private bool HasUnreadAnnouncement()
    {
        foreach (var announcement in announcements.Values)
            if (!announcement.HasRead) return true;
        return false;
    }

    private static string WithLineBreaks(string? content) => (content ?? "").Replace("\\n", "\n", StringComparison.Ordinal);
}
