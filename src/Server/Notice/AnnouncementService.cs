/*
 * Lists the configured announcements with a read mark for the calling user, and records new marks.
 * The announcements themselves come from the start options; only the ids a user has read are kept
 * in the state.
 */
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Notice;

/// <summary>The announcements the server was started with, and which of them each player has read.</summary>
public sealed class AnnouncementService(GameState state, IReadOnlyList<AnnouncementOption> announcements)
{
    public AnnouncementListReply GetAnnouncement(FormFields form) => state.Read(data =>
    {
        var user = Caller.Require(data, form);
        return new AnnouncementListReply(announcements
            .Select(entry => new AnnouncementBody(entry.Id, entry.Title, entry.Content, entry.StartTimestamp,
                user.ReadAnnouncements.Contains(entry.Id) ? (byte)1 : (byte)0, entry.Sort))
            .ToList());
    });

    public void PostAnnouncement(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var id = form.UInt("announcment_id");
        // Only configured ids get through, so a client cannot fill its record with invented ones.
        if (announcements.All(entry => entry.Id != id)) throw RequestRejectedException.BadRequest();
        // Marking twice succeeds and still stores the id once.
        if (!user.ReadAnnouncements.Contains(id)) user.ReadAnnouncements.Add(id);
        return id;
    });
}
