/*
 * Maps four admin routes that plan or clear faults and patch the remote configuration. Each
 * handler passes its change to Guarded, which checks the caller's address and then the token
 * before running it. The change reads its JSON body through ReadJsonAsync, if it has one, and
 * applies it to the shared FaultInjector or RemoteConfigStore. Guarded turns the outcome into the
 * status code.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Faults;
using Tallowmere.Server.RemoteConfig;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Admin;

/// <summary>
/// Lets tests in another process plan faults and change the remote values. Answers callers on this machine only
/// that carry the server's admin token ("Authorization: Bearer" and the token), is never itself subject to faults,
/// and refuses a member it does not know, so a misspelt plan cannot pass unseen.
/// </summary>
public sealed class AdminEndpoints(FaultInjector faults, RemoteConfigStore remoteConfig, AdminToken token)
{
    public const string PathPrefix = "/__";
    public const string FaultsPath = "/__faults";
    public const string RandomFaultsPath = "/__faults/random";
    public const string RemoteConfigPath = "/__remote-config";

    /// <summary>
    /// Copies the server's JSON options, so the stricter handling of unknown members applies to
    /// admin bodies alone.
    /// </summary>
    private static readonly JsonSerializerOptions RequestOptions = new(ServerJson.Options)
    {
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public void Map(IEndpointRouteBuilder routes)
    {
        // The body is read inside the guarded delegate, so a refused caller's JSON is never parsed
        // and bad JSON reaches Guarded's catch.
        routes.MapPost(FaultsPath, async (HttpRequest request) => await Guarded(request, async () =>
        {
            var plan = await ReadJsonAsync<FaultRequest>(request);
            plan.PlanIn(faults);
        }));
        routes.MapPost(RandomFaultsPath, async (HttpRequest request) => await Guarded(request, async () =>
        {
            var plan = await ReadJsonAsync<RandomFaultRequest>(request);
            plan.SwitchOn(faults);
        }));
        routes.MapDelete(FaultsPath, async (HttpRequest request) => await Guarded(request, () =>
        {
            faults.Clear();
            return Task.CompletedTask;
        }));
        routes.MapPost(RemoteConfigPath, async (HttpRequest request) => await Guarded(request, async () =>
        {
            var patch = await ReadJsonAsync<RemoteConfigPatch>(request);
            remoteConfig.Apply(patch);
        }));
    }

    private async Task<IResult> Guarded(HttpRequest request, Func<Task> change)
    {
        // A connection without a remote address is refused like a remote one, with 403.
        if (request.HttpContext.Connection.RemoteIpAddress is not { } remote || !IPAddress.IsLoopback(remote))
        {
            return Results.StatusCode(StatusCodes.Status403Forbidden);
        }

        if (!token.Authorizes(request))
        {
            return Results.StatusCode(StatusCodes.Status401Unauthorized);
        }

        // Success answers 204. The three caught exception types answer 400 with their message, for
        // example a JsonException for an unknown member; other exceptions pass through to the
        // caller.
        try
        {
            await change();
            return Results.NoContent();
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return Results.BadRequest(exception.Message);
        }
    }

    /// <summary>
    /// A body holding the JSON literal null deserialises to null, so it is turned into a
    /// JsonException and answered with 400.
    /// </summary>
    private static async Task<T> ReadJsonAsync<T>(HttpRequest request)
        where T : class =>
        await request.ReadFromJsonAsync<T>(RequestOptions) ?? throw new JsonException("a JSON object was expected");
}
