/*
 * Relays HTTP requests to the game server, each on a task of its own. An accept loop hands the
 * sockets it takes to a relay, which parses the request, sends it on through one shared HttpClient
 * and writes the reply back. The constructor already starts accepting, so a new proxy is ready at
 * once. The paths whose reply is to be lost sit in a set that the test and the relays share under
 * its lock. Refusing and accepting can alternate, because the port stays the same for the proxy's
 * life.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Script.Tests.Support;

/// <summary>
/// A loopback HTTP proxy in front of the local game server that can lose replies the way a phone's network does:
/// it forwards a request whole and then drops the connection without a reply, or it refuses connections. Every
/// reply it does pass on closes its connection, so each request comes on a connection of its own.
/// </summary>
public sealed class FaultyProxy : IAsyncDisposable
{
    /// <summary>
    /// Redirects are not followed here, so the game gets the server's redirect reply itself.
    /// </summary>
    private readonly HttpClient upstream = new(new SocketsHttpHandler { AllowAutoRedirect = false });
    private readonly string upstreamUrl;
    private readonly int port;
    /// <summary>
    /// Being a set, it loses one reply for a path that is marked twice before its next request.
    /// </summary>
    private readonly HashSet<string> dropReplies = new();
    private TcpListener? listener;

    public FaultyProxy(string upstreamUrl)
    {
        this.upstreamUrl = upstreamUrl.TrimEnd('/');
        // Port 0 lets the system choose a free port; the probe is stopped at once so that the real
        // listener can bind the same number.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        AcceptConnections();
    }

    public string BaseUrl => $"http://127.0.0.1:{port}";

    /// <summary>The next request to the path reaches the server, and its reply is lost on the way back.</summary>
    public void DropNextReplyTo(string path)
    {
        lock (dropReplies) dropReplies.Add(path);
    }

    /// <summary>From now on connections are refused: no request reaches the server.</summary>
    public void RefuseConnections()
    {
        // Stopping makes the pending accept throw, which ends that listener's loop. Relays already
        // under way still finish.
        listener?.Stop();
        listener = null;
    }

    public void AcceptConnections()
    {
        // A second call while listening does nothing, so only one loop runs on the port.
        if (listener != null) return;
        var started = new TcpListener(IPAddress.Loopback, port);
        started.Start();
        listener = started;
        _ = Task.Run(() => ServeAsync(started));
    }

    public ValueTask DisposeAsync()
    {
        RefuseConnections();
        upstream.Dispose();
        return ValueTask.CompletedTask;
    }

    private async Task ServeAsync(TcpListener accepting)
    {
        while (true)
        {
            TcpClient client;
            try
            {
                client = await accepting.AcceptTcpClientAsync();
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            _ = Task.Run(() => RelayAsync(client));
        }
    }

    private async Task RelayAsync(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = await ReadRequestAsync(stream);
            // The client hung up before its request was whole, so nothing is forwarded.
            if (request == null) return;
            using var message = new HttpRequestMessage(new HttpMethod(request.Value.Method), upstreamUrl + request.Value.Path);
            // A POST with an empty body still gets content, so that its content type reaches the
            // server.
            if (request.Value.Body.Length > 0 || request.Value.Method == "POST")
            {
                message.Content = new ByteArrayContent(request.Value.Body);
                message.Content.Headers.TryAddWithoutValidation("Content-Type", request.Value.ContentType);
            }
            using var response = await upstream.SendAsync(message);
            var body = await response.Content.ReadAsByteArrayAsync();
            // Checked only after the server's reply has been read in full: the server has done its
            // work by the time the reply is lost.
            if (TakeDrop(request.Value.Path))
            {
                client.Client.Close(0);
                return;
            }
            var head = $"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}\r\n" +
                $"Content-Type: {response.Content.Headers.ContentType}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.WriteAsync(body);
        }
    }

    private bool TakeDrop(string path)
    {
        // Removing tells whether the path was marked and clears the mark in one step. The path is
        // compared as the request line gives it, query string included.
        lock (dropReplies) return dropReplies.Remove(path);
    }

    private static async Task<(string Method, string Path, string ContentType, byte[] Body)?> ReadRequestAsync(NetworkStream stream)
    {
        var seen = new List<byte>();
        var buffer = new byte[8192];
        while (true)
        {
            var count = await stream.ReadAsync(buffer);
            if (count == 0) return null;
            seen.AddRange(buffer.AsSpan(0, count).ToArray());
            var all = seen.ToArray();
            var end = Encoding.ASCII.GetString(all).IndexOf("\r\n\r\n", StringComparison.Ordinal);
            if (end < 0) continue;
            var lines = Encoding.ASCII.GetString(all, 0, end).Split("\r\n");
            var start = lines[0].Split(' ');
            var length = 0;
            var contentType = "";
            foreach (var line in lines.Skip(1))
            {
                var colon = line.IndexOf(':');
                if (colon < 0) continue;
                var name = line[..colon].Trim();
                var value = line[(colon + 1)..].Trim();
                if (name.Equals("Content-Length", StringComparison.OrdinalIgnoreCase)) length = int.Parse(value);
                if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase)) contentType = value;
            }
            // A request can arrive in several reads, so parsing starts over until the body is
            // complete. With the blank line found at 100 and a Content-Length of 20, 124 bytes are
            // needed.
            if (all.Length < end + 4 + length) continue;
            return (start[0], start[1], contentType, all[(end + 4)..(end + 4 + length)]);
        }
    }
}
