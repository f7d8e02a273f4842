using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Tallowmere.Server.Http;

/// <summary>
/// Answers a body the server cannot read (too large, badly chunked, cut short) with the status the HTTP layer gives
/// it, and logs one line: such a body is the caller's fault, not a failure of the server worth a stack trace.
/// </summary>
public static class BadBodyMiddleware
{
    public static async Task InvokeAsync(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (BadHttpRequestException refused) when (!context.Response.HasStarted)
        {
            context.RequestServices.GetRequiredService<ILoggerFactory>().CreateLogger(typeof(BadBodyMiddleware))
                .LogWarning("refused {Method} {Path}: {Status} {Reason}", context.Request.Method, context.Request.Path, refused.StatusCode, refused.Message);
            context.Response.Clear();
            context.Response.StatusCode = refused.StatusCode;
        }
    }
}
