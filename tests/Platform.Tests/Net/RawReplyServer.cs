/*
 * Plays a server whose replies may be cut short, working on bare TCP because an HTTP library would
 * insist on well-formed answers. ServeAsync accepts one client at a time, has ReadRequestAsync
 * collect the whole request, counts it and then writes the reply or drops the connection. The
 * count is written on the background task and read by the test, hence the interlocked and volatile
 * access. Stopping the listener makes the pending accept throw, which ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Platform.Tests.Net;

/// <summary>
/// A loopback server that reads each whole request and then answers it with raw bytes, or drops the connection
/// without a word when the reply is null: the shapes of a reply lost on the way back.
/// </summary>
public sealed class RawReplyServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly byte[]? reply;
    private int requests;

    public RawReplyServer(string? reply)
    {
        this.reply = reply == null ? null : Encoding.ASCII.GetBytes(reply);
        listener.Start();
        BaseUrl = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";
        _ = Task.Run(ServeAsync);
    }

    public string BaseUrl { get; }

    /// <summary>How many whole requests arrived.</summary>
    public int Requests => Volatile.Read(ref requests);

    public void Dispose() => listener.Stop();

    private async Task ServeAsync()
    {
        while (true)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync();
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            using (client)
            {
                var stream = client.GetStream();
                if (!await ReadRequestAsync(stream)) continue;
                Interlocked.Increment(ref requests);
                if (reply == null)
                {
                    // A zero time-out closes the socket at once.
                    client.Client.Close(0);
                    continue;
                }
                await stream.WriteAsync(reply);
            }
        }
    }

    private static async Task<bool> ReadRequestAsync(NetworkStream stream)
    {
        var seen = new List<byte>();
        var buffer = new byte[4096];
        while (true)
        {
            var count = await stream.ReadAsync(buffer);
            // The client closed before its request was complete, so it is not counted.
            if (count == 0) return false;
            seen.AddRange(buffer.AsSpan(0, count).ToArray());
            var text = Encoding.ASCII.GetString(seen.ToArray());
            var end = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            if (end < 0) continue;
            var length = 0;
            foreach (var line in text[..end].Split("\r\n"))
                if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                    length = int.Parse(line["Content-Length:".Length..].Trim());
            // ASCII decoding gives one character per byte, so end also counts bytes. With headers
            // of 34 bytes and Content-Length 5, the request is whole at 34 + 4 + 5 = 43 bytes.
            if (seen.Count >= end + 4 + length) return true;
        }
    }
}
