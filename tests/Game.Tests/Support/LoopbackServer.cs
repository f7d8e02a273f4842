/*
 * Serves the set answers from one background thread, which finishes a reply before it takes the
 * next request. The constructor starts the listener before the thread, so the address works as
 * soon as the object exists. The test sets answers and reads the requests while that thread runs,
 * hence the concurrent collections. Disposing stops the listener, and that ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Script.Tests.Support;

/// <summary>
/// A small HTTP server on 127.0.0.1 with a free port for tests: each path answers with the status and body set for
/// it (404 otherwise), and every request path is remembered in order.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly ConcurrentDictionary<string, (int Status, string Body)> answers = new();
    private readonly ConcurrentQueue<string> requests = new();
    private readonly Thread thread;

    public LoopbackServer()
    {
        var port = FreePort();
        BaseUrl = $"http://127.0.0.1:{port}";
        listener.Prefixes.Add(BaseUrl + "/");
        listener.Start();
        thread = new Thread(Serve) { IsBackground = true, Name = "loopback test server" };
        thread.Start();
    }

    public string BaseUrl { get; }
    public IReadOnlyCollection<string> Requests => requests.ToArray();

    /// <summary>
    /// A later answer for the same path replaces the earlier one. Paths are matched without their
    /// query string.
    /// </summary>
    public void Answer(string path, int status, string body) => answers[path] = (status, body);

    public void Dispose()
    {
        listener.Stop();
        listener.Close();
    }

    private void Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = listener.GetContext();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            var path = context.Request.Url!.AbsolutePath;
            // Noted before the lookup, so a path that gets 404 is remembered too.
            requests.Enqueue(path);
            var (status, body) = answers.TryGetValue(path, out var answer) ? answer : (404, "");
            var bytes = Encoding.UTF8.GetBytes(body);
            context.Response.StatusCode = status;
            context.Response.ContentType = "application/json; charset=utf-8";
            context.Response.OutputStream.Write(bytes);
            context.Response.Close();
        }
    }

    private static int FreePort()
    {
        using var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        // Leaving the method disposes the socket, which frees the port for the HTTP listener.
        return ((IPEndPoint)socket.LocalEndpoint).Port;
    }
}
