using System.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.Net.Http.Headers;

namespace Tallowmere.Server.Http;

/// <summary>
/// Answers only requests meant for this server on this machine: a Host that is not a loopback name or address (a
/// page on another site reaching the port through a rebound DNS name) and an Origin other than the server's own
/// (a page in a browser posting across sites) are refused before any route runs.
/// </summary>
public static class LoopbackGuardMiddleware
{
    public static Task InvokeAsync(HttpContext context, RequestDelegate next)
    {
        var request = context.Request;
        if (!IsLoopbackName(request.Host.Host) || (request.Headers.TryGetValue(HeaderNames.Origin, out var origin) && !IsOwnOrigin(origin.ToString(), context)))
        {
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return Task.CompletedTask;
        }

        return next(context);
    }

    private static bool IsOwnOrigin(string origin, HttpContext context) =>
        Uri.TryCreate(origin, UriKind.Absolute, out var uri) &&
        uri.Scheme == Uri.UriSchemeHttp &&
        uri.AbsolutePath == "/" &&
        IsLoopbackName(uri.Host) &&
        uri.Port == context.Connection.LocalPort;

    private static bool IsLoopbackName(string host) =>
        string.Equals(host, "localhost", StringComparison.OrdinalIgnoreCase) ||
        (IPAddress.TryParse(host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address));
}
