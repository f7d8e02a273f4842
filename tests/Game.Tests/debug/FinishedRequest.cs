using Platform.Net;
using Script.Tests.Backend;

namespace Script.Tests.Debug;

public static class FinishedRequest
{
    /// <summary>A request that went through a transport answering with this status and body, once it is done.</summary>
    public static WebRequest Of(WebRequest request, int status, string body)
    {
        using var transport = new HttpTransport(ScriptedReplies.Status(status, body));
        request.Send(transport);
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(20)));
        return request;
    }

    public static WebRequest Post(string url, int status, string body, WebForm? form = null) =>
        Of(WebRequest.PostForm(url, form ?? new WebForm().Add("uid", "1")), status, body);
}
