using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;

namespace Tallowmere.Server.Endpoints;

/// <summary>What the scene-change windows start from: buying a locked scene, and buying a partner.</summary>
public sealed class SceneEndpoints(SceneUnlock unlock, PartnerShop partners)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapFormNoContent("/PostContainerUnlock.php", unlock.PostContainerUnlock);
        routes.MapFormJson("/PostBuyPartner.php", partners.PostBuyPartner);
    }
}
