using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Http;
using Tallowmere.Server.Upgrade;

namespace Tallowmere.Server.Endpoints;

/// <summary>The level-ups of a relic's container and items, the item it shows and the adornments standing in it.</summary>
public sealed class UpgradeEndpoints(UpgradeService upgrades)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapFormNoContent("/PostContainerLevelUp.php", upgrades.PostContainerLevelUp);
        routes.MapFormNoContent("/PostUpgradeItem.php", upgrades.PostUpgradeItem);
        routes.MapFormNoContent("/PutContainerUseItem.php", upgrades.PutContainerUseItem);
        routes.MapFormNoContent("/PutContainerUnuseItem.php", upgrades.PutContainerUnuseItem);
        routes.MapFormNoContent("/PutDecorateUse.php", upgrades.PutDecorateUse);
        routes.MapFormNoContent("/PutDecorateUnuse.php", upgrades.PutDecorateUnuse);
    }
}
