namespace Platform.Net;

/// <summary>
/// One HTTP GET or form POST. <see cref="Send()"/> starts the transfer on a background task and returns at once;
/// the main thread polls <see cref="IsDone"/> each frame and then reads the outcome, status code and body text.
/// Every field the background task writes is published before the done flag, so reading them after
/// <see cref="IsDone"/> turned true needs no lock.
/// </summary>
public sealed class WebRequest : IDisposable
{
    public const int DefaultTimeoutSeconds = 30;

    private static readonly byte[] nothing = [];
    private static int transfersInFlight;
    private static long transfersSent;

    private readonly byte[] uploadBytes;
    private readonly CancellationTokenSource cancellation = new();
    private int outcome = (int)WebRequestOutcome.Pending;
    private int responseCode;
    private string responseText = "";
    private string error = "";
    private bool undelivered;
    private bool sent;
    private bool disposed;

    private WebRequest(string url, HttpMethod method, string uploadContentType, byte[] uploadBytes)
    {
        Url = url ?? throw new ArgumentNullException(nameof(url));
        Method = method;
        UploadContentType = uploadContentType;
        this.uploadBytes = uploadBytes;
    }

    public static WebRequest Get(string url) => new(url, HttpMethod.Get, "", nothing);

    /// <summary>A POST whose body is the form, URL-encoded with its fields in their order.</summary>
    public static WebRequest PostForm(string url, WebForm form)
    {
        ArgumentNullException.ThrowIfNull(form);
        return new WebRequest(url, HttpMethod.Post, WebForm.ContentType, form.Encode());
    }

    public string Url { get; }

    public HttpMethod Method { get; }

    /// <summary>The content type of the uploaded body; "" when nothing is uploaded.</summary>
    public string UploadContentType { get; }

    /// <summary>The uploaded body exactly as it goes on the wire; empty when nothing is uploaded.</summary>
    public ReadOnlyMemory<byte> UploadBytes => uploadBytes;

    /// <summary>How long the whole transfer may take, reply body included, before it ends as a connection error.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(DefaultTimeoutSeconds);

    public int TimeoutSeconds
    {
        get => (int)Timeout.TotalSeconds;
        set => Timeout = TimeSpan.FromSeconds(value);
    }

    public WebRequestOutcome Outcome => (WebRequestOutcome)Volatile.Read(ref outcome);

    public bool IsDone => Outcome != WebRequestOutcome.Pending;

    public bool HasConnectionError => Outcome == WebRequestOutcome.ConnectionError;

    /// <summary>The HTTP status code; 0 until a whole reply has arrived, and for every request that got none.</summary>
    public int ResponseCode => IsDone ? responseCode : 0;

    /// <summary>The reply body as text; "" until the reply has arrived.</summary>
    public string ResponseText => IsDone ? responseText : "";

    /// <summary>Why the request ended without a reply; "" otherwise.</summary>
    public string Error => IsDone ? error : "";

    /// <summary>
    /// Whether a connection error surely happened before any of the request left this machine: the URL was not one,
    /// the host name was not found, or the connection or its secure handshake failed. After any other connection
    /// error, a time-out or a connection dropped once the request was written, the server may have acted on it.
    /// </summary>
    public bool IsUndelivered => HasConnectionError && undelivered;

    /// <summary>How many requests this process has sent so far; it rises on the thread that sends.</summary>
    public static long TransfersSent => Interlocked.Read(ref transfersSent);

    /// <summary>How many transfers of this process are still on their way.</summary>
    public static int TransfersInFlight => Volatile.Read(ref transfersInFlight);

    /// <summary>
    /// Blocks until every transfer has ended or the time is up, so that a request sent just before the app quits
    /// still reaches its server. Gives whether they all ended.
    /// </summary>
    public static bool WaitForTransfers(TimeSpan limit)
    {
        var deadline = DateTime.UtcNow + limit;
        while (TransfersInFlight > 0)
        {
            if (DateTime.UtcNow >= deadline) return false;
            Thread.Sleep(5);
        }
        return true;
    }

    public void Send() => Send(HttpTransport.Shared);

    public void Send(HttpTransport transport)
    {
        ArgumentNullException.ThrowIfNull(transport);
        ObjectDisposedException.ThrowIf(disposed, this);
        if (sent) throw new InvalidOperationException($"the request to {Url} was already sent");
        sent = true;

        if (!Uri.TryCreate(Url, UriKind.Absolute, out var uri))
        {
            undelivered = true;
            Finish(WebRequestOutcome.ConnectionError, 0, "", $"\"{Url}\" is not an absolute URL");
            return;
        }

        var token = cancellation.Token;
        var timeout = Timeout;
        Interlocked.Increment(ref transfersSent);
        Interlocked.Increment(ref transfersInFlight);
        _ = Task.Run(() => TransferAsync(transport.Client, uri, timeout, token));
    }

    /// <summary>Cancels a transfer still in flight and lets go of the reply.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        cancellation.Cancel();
        responseText = "";
    }

    private async Task TransferAsync(HttpClient client, Uri uri, TimeSpan timeout, CancellationToken cancelled)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancelled);
        deadline.CancelAfter(timeout);
        try
        {
            using var message = new HttpRequestMessage(Method, uri);
            if (Method == HttpMethod.Post)
            {
                message.Content = new ByteArrayContent(uploadBytes);
                message.Content.Headers.TryAddWithoutValidation("Content-Type", UploadContentType);
            }
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync(deadline.Token).ConfigureAwait(false);
            Finish(WebRequestOutcome.Replied, (int)response.StatusCode, text, "");
        }
        catch (OperationCanceledException) when (cancelled.IsCancellationRequested)
        {
            Finish(WebRequestOutcome.Cancelled, 0, "", "cancelled");
        }
        catch (OperationCanceledException)
        {
            Finish(WebRequestOutcome.ConnectionError, 0, "", $"no reply within {timeout.TotalSeconds:0.###} s");
        }
        catch (Exception exception)
        {
            undelivered = IsBeforeSending(exception);
            Finish(WebRequestOutcome.ConnectionError, 0, "", exception.GetBaseException().Message);
        }
        finally
        {
            Interlocked.Decrement(ref transfersInFlight);
        }
    }

    private static bool IsBeforeSending(Exception exception) =>
        exception is HttpRequestException
        {
            HttpRequestError: HttpRequestError.NameResolutionError or HttpRequestError.ConnectionError
                or HttpRequestError.SecureConnectionError,
        };

    private void Finish(WebRequestOutcome ending, int code, string text, string reason)
    {
        responseCode = code;
        responseText = disposed ? "" : text;
        error = reason;
        Volatile.Write(ref outcome, (int)ending);
    }
}
