/*
 * Serves canned HTTP replies to the request tests from a background task. The constructor starts
 * the listener before the task, so clients can connect as soon as it returns. ServeAsync takes one
 * request at a time, reads its body, records it and then replies. The list of records is shared
 * with the test thread, so both sides lock it and Requests hands out a copy. Dispose closes the
 * listener, which makes the pending wait throw and ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Platform.Tests.Net;

/// <summary>A real HTTP server on a free loopback port that answers every request with one status and body and keeps what it received.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly List<Received> received = new();

    public LoopbackServer(int status, string body)
    {
        BaseUrl = $"http://127.0.0.1:{FreePort()}/";
        listener.Prefixes.Add(BaseUrl);
        listener.Start();
        _ = Task.Run(() => ServeAsync(status, body));
    }

    public string BaseUrl { get; }

    public IReadOnlyList<Received> Requests
    {
        get
        {
            lock (received) return received.ToArray();
        }
    }

    /// <summary>
    /// Binding to port 0 makes the system pick an unused port; after Stop nothing listens there,
    /// which the refused-connection tests rely on.
    /// </summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose() => listener.Close();

    private async Task ServeAsync(int status, string body)
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            using var upload = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(upload);
            // Recorded before the reply goes out, so a client that has its reply will find the
            // request in Requests.
            lock (received)
                received.Add(new Received(context.Request.HttpMethod, context.Request.Url!.AbsolutePath, context.Request.ContentType ?? "", upload.ToArray()));
            var reply = Encoding.UTF8.GetBytes(body);
            context.Response.StatusCode = status;
            context.Response.ContentType = "application/json; charset=utf-8";
            await context.Response.OutputStream.WriteAsync(reply);
            context.Response.Close();
        }
    }

    public sealed record Received(string Method, string Path, string ContentType, byte[] Body);
}
