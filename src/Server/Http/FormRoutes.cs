using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Http;

/// <summary>The two shapes of most game calls: a form POST answered with a JSON record, or with no content.</summary>
public static class FormRoutes
{
    public static void MapFormJson(this IEndpointRouteBuilder routes, string path, Func<FormFields, object> handle) =>
        routes.MapPost(path, async (HttpRequest request) =>
            Results.Json(handle(await FormFields.ReadAsync(request)), ServerJson.Options));

    public static void MapFormNoContent(this IEndpointRouteBuilder routes, string path, Action<FormFields> handle) =>
        routes.MapPost(path, async (HttpRequest request) =>
        {
            handle(await FormFields.ReadAsync(request));
            return Results.NoContent();
        });
}
