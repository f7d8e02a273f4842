/*
 * Binds the friend window's paths to the methods of four services, which hold the list, search,
 * invitation and gift logic. Map only registers routes, so each rule about friends lives in those
 * services. Calling it twice on one builder would register each path twice and make requests to
 * them ambiguous.
 */
using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;

namespace Tallowmere.Server.Endpoints;

/// <summary>The friend window's calls: the lists, search and recommendations, invitations, gifts and removal.</summary>
public sealed class FriendEndpoints(FriendList friends, FriendSearch search, FriendInvitations invitations, FriendGifts gifts)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapFormJson("/GetFriend.php", friends.GetFriend);
        routes.MapFormNoContent("/DeleteFriend.php", friends.DeleteFriend);
        routes.MapFormJson("/GetSearchFriend.php", search.GetSearchFriend);
        routes.MapFormJson("/GetRecommendFriend.php", search.GetRecommendFriend);
        routes.MapFormNoContent("/PostInviteFriend.php", invitations.PostInviteFriend);
        // Mapped with a JSON reply, unlike the invitation calls on either side of it.
        routes.MapFormJson("/PostFriend.php", invitations.PostFriend);
        routes.MapFormNoContent("/DeleteInviteFriend.php", invitations.DeleteInviteFriend);
        routes.MapFormJson("/PostGiftMP.php", gifts.PostGiftMP);
        routes.MapFormJson("/PostGiftMPAll.php", gifts.PostGiftMPAll);
        routes.MapFormJson("/PostGainMPAll.php", gifts.PostGainMPAll);
    }
}
