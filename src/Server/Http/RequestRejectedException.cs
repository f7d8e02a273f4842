using Microsoft.AspNetCore.Http;

namespace Tallowmere.Server.Http;

/// <summary>Ends a request with a status and an error code before it changes anything.</summary>
public sealed class RequestRejectedException(int status, string code) : Exception(code)
{
    public int Status { get; } = status;

    public string Code { get; } = code;

    public static RequestRejectedException BadRequest(string code = ErrorCodes.BadRequest) =>
        new(StatusCodes.Status400BadRequest, code);

    public static RequestRejectedException BadIdentity() =>
        new(StatusCodes.Status401Unauthorized, ErrorCodes.BadIdentity);
}
