/*
 * Binds the event's two paths to one FireCrackerRanking, whose methods check the caller and read
 * the total and ranks from game state.
 */
using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Event;
using Tallowmere.Server.Http;

namespace Tallowmere.Server.Endpoints;

/// <summary>The New Year event's total and ranking.</summary>
public sealed class EventEndpoints(FireCrackerRanking ranking)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapFormJson("/GetServerNewYearCoin.php", ranking.GetServerNewYearCoin);
        routes.MapFormJson("/GetRank.php", ranking.GetRank);
    }
}
