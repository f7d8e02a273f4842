/*
 * Catches the rejection that a handler or a later middleware throws and answers with its code, for
 * example status 400 and {"msg":"QEL_COM_003"} for a malformed field.
 */
using Microsoft.AspNetCore.Http;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Http;

/// <summary>Turns a refused request into its status and a {"msg": code} body.</summary>
public static class RejectionMiddleware
{
    public static async Task InvokeAsync(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (RequestRejectedException rejection) when (!context.Response.HasStarted)
        {
            // Drops whatever status, headers and body were set before the throw.
            context.Response.Clear();
            context.Response.StatusCode = rejection.Status;
            await context.Response.WriteAsJsonAsync(new ErrorReply(rejection.Code), ServerJson.Options);
        }
    }
}
