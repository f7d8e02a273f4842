using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;

namespace Tallowmere.Server.Endpoints;

/// <summary>Play in the player's own relic: spirit and buff polls, the monster, batches of grabs and advert answers.</summary>
public sealed class RelicEndpoints(RelicService relics)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapFormJson("/GetSpirit.php", relics.GetSpirit);
        routes.MapFormJson("/GetBuff.php", relics.GetBuff);
        routes.MapFormJson("/GetEnemy.php", relics.GetEnemy);
        routes.MapFormJson("/PostMultiGrab.php", relics.PostMultiGrab);
        routes.MapFormNoContent("/PostAdView.php", relics.PostAdView);
    }
}
