/*
 * Takes the network's place under an HttpClient: a request is noted first and then handed to the
 * test's function, whose task gives the reply.
 */
using System.Net;

namespace Script.Tests.Backend;

/// <summary>Answers requests without a network: every request is kept with its body, and the test says what comes back.</summary>
public sealed class ScriptedReplies(Func<HttpRequestMessage, Task<HttpResponseMessage>> answer) : HttpMessageHandler
{
    private readonly List<(string Url, string Body)> seen = new();

    /// <summary>
    /// Builds a new response per request, because a response's content is used up and disposed by
    /// its reader.
    /// </summary>
    public static ScriptedReplies Status(int status, string body) =>
        new(_ => Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) }));

    public IReadOnlyList<(string Url, string Body)> Seen
    {
        get
        {
            // Copied under the lock, so a test can walk the list while requests still arrive.
            lock (seen) return seen.ToArray();
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content == null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        lock (seen) seen.Add((request.RequestUri!.ToString(), body));
        return await answer(request);
    }
}
