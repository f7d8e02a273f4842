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

        if (fault.HoldReply)
        {
            await HoldReplyAsync(context, next, fault.Delay, faults.HeldRepliesReleased);
            return;
        }

        if (fault.Refuse)
        {
            context.Abort();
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
        if (fault.Body is not null)
        {
            context.Response.ContentType = fault.Body.StartsWith('<') ? "text/html" : "application/json";
            await context.Response.WriteAsync(fault.Body);
        }
    }

    /// <summary>
    /// Serves the call into a buffer and sends the reply only after the delay, whether the caller still waits or not,
    /// or as soon as the faults are cleared.
    /// </summary>
    private static async Task HoldReplyAsync(HttpContext context, RequestDelegate next, TimeSpan delay, CancellationToken released)
    {
        var wire = context.Response.Body;
        using var held = new MemoryStream();
        context.Response.Body = held;
        try
        {
            await next(context);
        }
        finally
        {
            context.Response.Body = wire;
        }

        try
        {
            using var waiting = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, released);
            try
            {
                await Task.Delay(delay, waiting.Token);
            }
            catch (OperationCanceledException) when (!context.RequestAborted.IsCancellationRequested)
            {
                // The faults were cleared: the reply goes out now.
            }

            held.Position = 0;
            await held.CopyToAsync(wire, context.RequestAborted);
        }
        catch (OperationCanceledException)
        {
            context.Abort();
        }
    }
}
