using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Http;
using Tallowmere.Server.Shop;

namespace Tallowmere.Server.Endpoints;

/// <summary>Buying with the game's currencies: crumb notes, frames, adornments and currency exchanges.</summary>
public sealed class ShopEndpoints(ShopService shop)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapFormNoContent("/PostCrumbs.php", shop.PostCrumbs);
        routes.MapFormNoContent("/PostFrame.php", shop.PostFrame);
        routes.MapFormNoContent("/PostDecorate.php", shop.PostDecorate);
        routes.MapFormNoContent("/PostShop.php", shop.PostShop);
    }
}
