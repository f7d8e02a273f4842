using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;

namespace Tallowmere.Server.Endpoints;

/// <summary>The debug tools that set the server's relic beside the client's.</summary>
public sealed class ToolEndpoints(ToolService tools)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapFormJson("/GetSpiritTool.php", tools.GetSpiritTool);
        routes.MapFormJson("/GetBuffTool.php", tools.GetBuffTool);
    }
}
