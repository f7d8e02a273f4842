using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Awards;
using Tallowmere.Server.Http;

namespace Tallowmere.Server.Endpoints;

/// <summary>The award state of titles and trophies, and the claims of their awards.</summary>
public sealed class AchievementEndpoints(AchievementService achievements)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapFormJson("/GetTitle.php", achievements.GetTitle);
        routes.MapFormJson("/GetTrophy.php", achievements.GetTrophy);
        routes.MapFormNoContent("/PostTitleReward.php", achievements.PostTitleReward);
        routes.MapFormNoContent("/PostTrophyReward.php", achievements.PostTrophyReward);
    }
}
