/*
 * Notes the URL, response code and timestamp of each logged request in Added, while
 * GetAllRequestData returns an empty list.
 */
using Platform.Net;
using Script.Source.Backend;

namespace Script.Tests.Backend;

public sealed class RecordingLog : IRequestDataSource
{
    public List<(string Url, int Code, long Timestamp)> Added { get; } = new();

    public void AddRequest(WebRequest request, long requestTimestamp) => Added.Add((request.Url, request.ResponseCode, requestTimestamp));

    public List<RequestData> GetAllRequestData() => new();
}
