using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;

namespace Tallowmere.Server.Endpoints;

/// <summary>The player's containers by uid and by table id, their spirit counts, and the partner's place.</summary>
public sealed class ContainerEndpoints(ContainerService containers)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapFormJson("/GetContainer.php", containers.GetContainer);
        routes.MapFormJson("/GetContainerByID.php", containers.GetContainerById);
        routes.MapFormJson("/GetContainerSideInfo.php", containers.GetContainerSideInfo);
        routes.MapFormJson("/GetPartnerPlace.php", containers.GetPartnerPlace);
    }
}
