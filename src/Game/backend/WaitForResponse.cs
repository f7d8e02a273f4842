/*
 * Turns one web request into a typed result that a caller polls. The constructor checks the
 * address and sends, IsWaiting tells when to stop polling, and Current either reports a failure or
 * runs Read, which picks the outcome by status code. An address that TrustedUrl rejects is not
 * sent: the exception kept in refusal ends the wait at once and becomes the result.
 */
using System.Text.Json;
using Platform.Net;
using Script.Source.Backend.Result;
using Results = Script.Source.Backend.Result.Result;

namespace Script.Source.Backend;

/// <summary>
/// The wait over one server request. The request is sent when the wait is made, so waits combined with each
/// other transfer side by side. Reading <see cref="Current"/> hands the finished request to the request log and maps
/// its status code and body into a result, afresh on every read.
/// </summary>
public sealed class WaitForResponse<T> : ResultYieldInstruction<T>
{
    public const int TimeoutSeconds = 30;

    private readonly WebRequest request;
    private readonly long requestTimestamp;
    private readonly IRequestDataSource? requestDataSource;
    private readonly JsonSerializerOptions setting;
    private readonly InsecureServerAddressException? refusal;

    public WaitForResponse(WebRequest request, IRequestDataSource? requestDataSource)
        : this(request, requestDataSource, HttpTransport.Shared)
    {
    }

    internal WaitForResponse(WebRequest request, IRequestDataSource? requestDataSource, HttpTransport transport)
    {
        setting = ReplyJson.Settings;
        this.request = request;
        this.requestDataSource = requestDataSource;
        request.TimeoutSeconds = TimeoutSeconds;
        // Taken before sending, so the request log gets the start time in Unix seconds, not the
        // time of reading.
        requestTimestamp = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        if (TrustedUrl.IsTrusted(request.Url)) request.Send(transport);
        else refusal = new InsecureServerAddressException(request.Url);
    }

    public override bool IsWaiting => refusal == null && !request.IsDone;

    public override Result<T> Current
    {
        get
        {
            if (refusal != null) return Results.Failure<T>(refusal);
            // Reading too early gives a failure with a bare exception, so check IsWaiting first.
            if (!request.IsDone) return Results.Failure<T>(new Exception());
            return Results.RunCatching(Read);
        }
    }

    public override void Dispose() => request.Dispose();

    private T Read()
    {
        var code = request.ResponseCode;
        if (code != 0) requestDataSource?.AddRequest(request, requestTimestamp);
        var body = request.ResponseText;
        // The order of the arms matters: an empty 200 or 201 fails even when T is string, and only
        // then is a string body returned raw, without JSON parsing. A 204 gives default for other
        // types than NoContent, so null for a class.
        return code switch
        {
            200 or 201 when body.Length == 0 => throw new Exception($"{code}: response body is empty."),
            200 or 201 when typeof(T) == typeof(string) => (T)(object)body,
            200 or 201 => JsonSerializer.Deserialize<T>(body, setting)!,
            204 => typeof(T) == typeof(NoContent) ? (T)(object)new NoContent() : default!,
            400 or 401 => throw Rejection(body),
            404 => throw new Exception("網址錯誤"),
            _ => throw (request.HasConnectionError
                ? new NetworkException { NeverReachedServer = request.IsUndelivered }
                : new Exception($"{code}: {SecretMask.Reply(body)}")),
        };
    }

    private Exception Rejection(string body)
    {
        // An empty body or a JSON null carries no error code and ends as a bare exception; a body
        // that is not JSON throws from the deserializer instead.
        var reply = body.Length == 0 ? null : JsonSerializer.Deserialize<ErrorReply>(body, setting);
        if (reply == null) return new Exception();
        return new CorvaneException { ErrorMessage = reply.ErrorMessage, Title = EndpointName.Of(request.Url) };
    }
}
