namespace Script.Source.Backend;

/// <summary>One recorded server request and its reply.</summary>
public sealed class RequestData(string url, string header, string body, int responseCode, string? responseBody, long requestTimestamp)
{
    public string Url { get; } = url;

    /// <summary>The content type of the uploaded body; "" when nothing was uploaded.</summary>
    public string Header { get; } = header;

    /// <summary>The uploaded form, one "name=value" line per field; "" when nothing was uploaded.</summary>
    public string Body { get; } = body;

    public int ResponseCode { get; } = responseCode;

    public string? ResponseBody { get; } = responseBody;

    /// <summary>Unix seconds at which the request was sent.</summary>
    public long RequestTimestamp { get; } = requestTimestamp;

    public string Title => EndpointName.Of(Url);

    /// <summary>A successful status whose reply carried no body.</summary>
    public bool IsEmptyData => ResponseCode is 200 or 201 && string.IsNullOrEmpty(ResponseBody);
}
