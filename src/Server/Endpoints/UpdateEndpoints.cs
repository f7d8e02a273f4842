/*
 * Serves three GET calls without any check of the caller, as they come before sign-in. The update
 * information lists the table names, and each table file is then fetched by name under /Json.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Content;
using Tallowmere.Server.RemoteConfig;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Endpoints;

/// <summary>What a client fetches before it signs in: the remote values, the update information and the table files.</summary>
public sealed class UpdateEndpoints(ContentTables tables, uint dataVersion, string updateMessage, RemoteConfigStore remoteConfig, ServerAddress address)
{
    private const string JsonContentType = "application/json";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/UpdateInfo.json", () => Results.Json(
            new UpdateInfoReply(dataVersion, updateMessage, tables.TableNames.Select(name => new TableInfo(name)).ToList()),
            ServerJson.Options));

        // The stored bytes go out as they are, without passing through ServerJson; a name the
        // tables don't know gives a 404.
        routes.MapGet("/Json/{fileName}", (string fileName) =>
            tables.TryGetFile(fileName, out var bytes) ? Results.Bytes(bytes, JsonContentType) : Results.NotFound());

        routes.MapGet("/RemoteConfig.json", () =>
        {
            // Read once, so that all the fields of one reply come from the same set of values.
            var values = remoteConfig.Current;
            // Only null falls back, to this server's address or the tables' own size; a configured
            // size of 0 is sent as 0.
            return Results.Json(
                new RemoteConfigReply(
                    values.AppStatus,
                    values.Announcement,
                    values.DomainUrl ?? address.BaseUrl,
                    values.DownloadFileSize ?? tables.TotalKilobytes,
                    values.EnableDebug),
                ServerJson.Options);
        });
    }
}
