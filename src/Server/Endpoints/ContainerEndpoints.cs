using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Endpoints;

/// <summary>The player's containers by uid and by table id, their spirit counts, and the partner's place.</summary>
public sealed class ContainerEndpoints(ContainerService containers)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/GetContainer.php", async (HttpRequest request) =>
            Results.Json(containers.GetContainer(await FormFields.ReadAsync(request)), ServerJson.Options));

        routes.MapPost("/GetContainerByID.php", async (HttpRequest request) =>
            Results.Json(containers.GetContainerById(await FormFields.ReadAsync(request)), ServerJson.Options));

        routes.MapPost("/GetContainerSideInfo.php", async (HttpRequest request) =>
            Results.Json(containers.GetContainerSideInfo(await FormFields.ReadAsync(request)), ServerJson.Options));

        routes.MapPost("/GetPartnerPlace.php", async (HttpRequest request) =>
            Results.Json(containers.GetPartnerPlace(await FormFields.ReadAsync(request)), ServerJson.Options));
    }
}
