/*
 * Binds the mail paths to MailService and the announcement paths to AnnouncementService, keeping
 * no state of its own. The two reads are mapped with JSON replies, while the posts and the delete
 * are mapped without content.
 */
using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Http;
using Tallowmere.Server.Notice;

namespace Tallowmere.Server.Endpoints;

/// <summary>The notice window's mail and announcements.</summary>
public sealed class NoticeEndpoints(MailService mail, AnnouncementService announcements)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapFormJson("/GetMail.php", mail.GetMail);
        routes.MapFormNoContent("/PostMail.php", mail.PostMail);
        routes.MapFormNoContent("/DeleteMail.php", mail.DeleteMail);
        routes.MapFormJson("/GetAnnouncement.php", announcements.GetAnnouncement);
        routes.MapFormNoContent("/PostAnnouncement.php", announcements.PostAnnouncement);
    }
}
