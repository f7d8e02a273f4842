using Microsoft.AspNetCore.Http;
using Tallowmere.Server.Admin;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Faults;

/// <summary>Applies a planned fault before the endpoint runs, so a faulted call changes nothing.</summary>
public static class FaultMiddleware
{
    public static async Task InvokeAsync(HttpContext context, RequestDelegate next, FaultInjector faults)
    {
        var path = context.Request.Path.Value ?? "";
        if (path.StartsWith(AdminEndpoints.PathPrefix, StringComparison.Ordinal) || !faults.TryTake(path, out var fault))
        {
            await next(context);
            return;
        }

        if (fault.Delay > TimeSpan.Zero)
        {
            await Task.Delay(fault.Delay, context.RequestAborted);
        }

        if (!fault.ReplacesReply)
        {
            await next(context);
            return;
        }

        if (fault.ErrorCode is not null)
        {
            context.Response.StatusCode = fault.Status ?? StatusCodes.Status400BadRequest;
            await context.Response.WriteAsJsonAsync(new ErrorReply(fault.ErrorCode), ServerJson.Options);
            return;
        }

        context.Response.StatusCode = fault.Status ?? StatusCodes.Status200OK;
    }
}
