using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Endpoints;

/// <summary>Play in the player's own relic: spirit and buff polls, the monster, batches of grabs and advert answers.</summary>
public sealed class RelicEndpoints(RelicService relics)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/GetSpirit.php", async (HttpRequest request) =>
            Results.Json(relics.GetSpirit(await FormFields.ReadAsync(request)), ServerJson.Options));

        routes.MapPost("/GetBuff.php", async (HttpRequest request) =>
            Results.Json(relics.GetBuff(await FormFields.ReadAsync(request)), ServerJson.Options));

        routes.MapPost("/GetEnemy.php", async (HttpRequest request) =>
            Results.Json(relics.GetEnemy(await FormFields.ReadAsync(request)), ServerJson.Options));

        routes.MapPost("/PostMultiGrab.php", async (HttpRequest request) =>
            Results.Json(relics.PostMultiGrab(await FormFields.ReadAsync(request)), ServerJson.Options));

        routes.MapPost("/PostAdView.php", async (HttpRequest request) =>
        {
            relics.PostAdView(await FormFields.ReadAsync(request));
            return Results.NoContent();
        });
    }
}
