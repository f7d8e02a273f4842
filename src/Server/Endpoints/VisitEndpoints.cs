using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;

namespace Tallowmere.Server.Endpoints;

/// <summary>Visits to a friend's relics: opening one, the list of them, and the batch of grabs made there.</summary>
public sealed class VisitEndpoints(VisitService visits)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapFormJson("/GetFriendHome.php", visits.GetFriendHome);
        routes.MapFormJson("/GetFriendContainerSideInfo.php", visits.GetFriendContainerSideInfo);
        routes.MapFormNoContent("/PostFriendMultiGrab.php", visits.PostFriendMultiGrab);
    }
}
