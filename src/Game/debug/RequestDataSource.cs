using Platform.Net;
using Script.Source.Backend;
using Script.Source.Backend.Web;

namespace Script.Tools.ApiRecorder;

/// <summary>
/// The request log: the newest 200 requests that got a status code, newest first, kept while the app runs. It
/// also tells the server about every successful reply that came without a body.
/// </summary>
public sealed class RequestDataSource : IRequestDataSource
{
    public const int Capacity = 200;

    private readonly List<RequestData> dataList = new();
    private readonly IToolsWeb web;

    public RequestDataSource(IToolsWeb web)
    {
        this.web = web;
    }

    public void AddRequest(WebRequest request, long requestTimestamp)
    {
        var data = new RequestData(
            request.Url,
            request.UploadContentType,
            SecretMask.FormLines(request.UploadBytes.Span),
            request.ResponseCode,
            SecretMask.Reply(request.ResponseText),
            requestTimestamp);
        if (data.IsEmptyData) ReportEmptyReply(data);
        dataList.Insert(0, data);
        if (dataList.Count > Capacity) dataList.RemoveAt(dataList.Count - 1);
    }

    public List<RequestData> GetAllRequestData() => new(dataList);

    /// <summary>Sent and left alone: nobody waits for the report, and a failing one must not disturb the request being read.</summary>
    private void ReportEmptyReply(RequestData data)
    {
        try
        {
            web.PostEmptyDataRepos(data.Title, (uint)data.RequestTimestamp);
        }
        catch (Exception)
        {
            // A report is a courtesy to the server; the reply it is about is already a failure for its caller.
        }
    }
}
