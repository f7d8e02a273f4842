using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Endpoints;

/// <summary>Visits to a friend's relics: opening one, the list of them, and the batch of grabs made there.</summary>
public sealed class VisitEndpoints(VisitService visits)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/GetFriendHome.php", async (HttpRequest request) =>
            Results.Json(visits.GetFriendHome(await FormFields.ReadAsync(request)), ServerJson.Options));

        routes.MapPost("/GetFriendContainerSideInfo.php", async (HttpRequest request) =>
            Results.Json(visits.GetFriendContainerSideInfo(await FormFields.ReadAsync(request)), ServerJson.Options));

        routes.MapPost("/PostFriendMultiGrab.php", async (HttpRequest request) =>
        {
            visits.PostFriendMultiGrab(await FormFields.ReadAsync(request));
            return Results.NoContent();
        });
    }
}
