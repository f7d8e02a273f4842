/*
 * Fetches a JSON object over HTTP and answers typed reads from it, falling back to the defaults
 * key by key. The constructor loads the values saved by an earlier launch, so reads work before
 * any fetch. FetchAndActivate starts FetchAsync in the background, which parses and saves the
 * text, then swaps the active values on the main thread. Each path through a fetch ends by
 * queueing the callback there, with true only after an activation.
 */
using System.Globalization;
using System.Text.Json;
using Platform.Scene;
using Platform.Services;
using Script.Source.Backend;
using Script.Source.RemoteConfig;

namespace Script.Services;

/// <summary>
/// Remote configuration served as one JSON object by the game's server. A fetch runs in the background; the values
/// it brings are activated on the main thread and kept in "remote-config.json", so that they still apply in later
/// launches whose fetch fails. Keys that no activated fetch gave read as the defaults.
/// </summary>
public sealed class HttpRemoteConfigService : IRemoteConfigService
{
    public const string FileName = "remote-config.json";
    public const int MaxResponseBytes = 64 * 1024;
    public static readonly TimeSpan DefaultFetchTimeout = TimeSpan.FromSeconds(10);

    private readonly string url;
    private readonly string filePath;
    private readonly Stage stage;
    private readonly HttpClient client;
    private readonly object fileLock = new();
    /// <summary>
    /// Replaced as a whole on activation and never changed in place, so one read sees either the
    /// old set or the new one.
    /// </summary>
    private IReadOnlyDictionary<string, JsonElement> active;
    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private TimeSpan fetchTimeout = DefaultFetchTimeout;
    private TimeSpan minimumFetchInterval = TimeSpan.Zero;
    /// <summary>
    /// Null until a fetch of this launch activates; values loaded from the file do not count, so
    /// the first fetch is never held back by the interval.
    /// </summary>
    private DateTimeOffset? lastActivation;

    /// <param name="url">Where the configuration is; anything but https, or http to this machine, is never fetched.</param>
    /// <param name="handler">Sends the requests; tests give their own. The default one does not follow redirects.</param>
    public HttpRemoteConfigService(string url, DataFolder folder, Stage stage, HttpMessageHandler? handler = null)
    {
        this.url = url;
        this.stage = stage;
        filePath = folder.Combine(FileName);
        client = new HttpClient(handler ?? new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            // A larger body makes the request throw, which FetchAsync treats like any other failed
            // fetch. The client's own time-out is off because the token made for each fetch sets
            // the limit.
            MaxResponseContentBufferSize = MaxResponseBytes,
            Timeout = Timeout.InfiniteTimeSpan,
        };
        // Comes last because loading uses filePath, and the stage's log if the file cannot be
        // read.
        active = LoadActivated();
    }

    public void CheckDependencies(Action onChecked) => stage.RunOnMainThread(onChecked);

    public void SetSettings(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval)
    {
        // Zero or less selects the default: RemoteConfigSource passes zero for both, which gives
        // ten seconds and no minimum interval.
        this.fetchTimeout = fetchTimeout > TimeSpan.Zero ? fetchTimeout : DefaultFetchTimeout;
        this.minimumFetchInterval = minimumFetchInterval > TimeSpan.Zero ? minimumFetchInterval : TimeSpan.Zero;
    }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        // All values are checked before any is stored, so a rejected set leaves the earlier
        // defaults in force.
        foreach (var (key, value) in defaults)
            if (value is not (int or long or bool or string))
                throw new ArgumentException($"the default of \"{key}\" is a {value.GetType().Name}; only int, long, bool and string are kept", nameof(defaults));
        // Copied, so that later changes to the caller's dictionary do not reach the reads.
        this.defaults = new Dictionary<string, object>(defaults);
    }

    public void FetchAndActivate(Action<bool> onDone)
    {
        if (!TrustedUrl.IsTrusted(url))
        {
            stage.Log.Warning($"the remote configuration is not fetched from \"{url}\": only https, or http to this machine, is allowed");
            stage.RunOnMainThread(() => onDone(false));
            return;
        }
        // Measured from the last activation, so a failed fetch does not delay the next. With an
        // interval of one hour and an activation at 12:00, a call at 12:59 gets false at once and
        // one at 13:00 fetches.
        if (lastActivation is { } last && stage.WallClock.UtcNow - last < minimumFetchInterval)
        {
            stage.RunOnMainThread(() => onDone(false));
            return;
        }
        // Read before the task starts, so a later SetSettings does not alter a fetch under way.
        var timeout = fetchTimeout;
        _ = Task.Run(() => FetchAsync(timeout, onDone));
    }

    public long GetInt(string key)
    {
        // A number that is no whole long is cut toward zero, so 2.7 reads as 2. A value of another
        // kind, even the string "5", counts as missing and gives the default.
        if (active.TryGetValue(key, out var value) && value.ValueKind == JsonValueKind.Number)
            return value.TryGetInt64(out var whole) ? whole : (long)value.GetDouble();
        return defaults.GetValueOrDefault(key) switch
        {
            long whole => whole,
            int whole => whole,
            _ => 0,
        };
    }

    public string GetString(string key)
    {
        if (active.TryGetValue(key, out var value))
        {
            // Null, objects and arrays match no case and fall through to the default.
            switch (value.ValueKind)
            {
                case JsonValueKind.String: return value.GetString()!;
                case JsonValueKind.Number: return value.GetRawText();
                case JsonValueKind.True: return "true";
                case JsonValueKind.False: return "false";
            }
        }
        return defaults.GetValueOrDefault(key) switch
        {
            string text => text,
            long whole => whole.ToString(CultureInfo.InvariantCulture),
            int whole => whole.ToString(CultureInfo.InvariantCulture),
            bool flag => flag ? "true" : "false",
            _ => "",
        };
    }

    public bool GetBool(string key)
    {
        if (active.TryGetValue(key, out var value) && value.ValueKind is JsonValueKind.True or JsonValueKind.False)
            return value.GetBoolean();
        // A default that is missing or not a bool reads as false.
        return defaults.GetValueOrDefault(key) is true;
    }

    private async Task FetchAsync(TimeSpan timeout, Action<bool> onDone)
    {
        string text;
        IReadOnlyDictionary<string, JsonElement> values;
        try
        {
            // One token covers both the request and the reading of its body, so the time-out
            // limits their sum.
            using var cancel = new CancellationTokenSource(timeout);
            using var response = await client.GetAsync(url, cancel.Token).ConfigureAwait(false);
            response.EnsureSuccessStatusCode();
            text = await response.Content.ReadAsStringAsync(cancel.Token).ConfigureAwait(false);
            // Parsed before anything is saved, so a text that is not a JSON object never replaces
            // the file.
            values = Parse(text);
        }
        catch (Exception exception)
        {
            // Only the timer can cancel this token, so a cancellation is reported as a time-out.
            var reason = exception is OperationCanceledException ? "it timed out" : $"{exception.GetType().Name}: {exception.Message}";
            stage.RunOnMainThread(() =>
            {
                stage.Log.Warning($"the remote configuration could not be fetched ({reason}); the values activated before stay");
                onDone(false);
            });
            return;
        }
        // Writing and queueing under one lock keeps the file's content in step with the last activation when fetches overlap.
        lock (fileLock)
        {
            // A failed save comes back as text instead of an exception: nobody awaits this task,
            // so a throw here would go unseen and onDone would never run.
            var saveFailure = TrySave(text);
            stage.RunOnMainThread(() =>
            {
                if (saveFailure != null)
                    stage.Log.Warning($"the remote configuration could not be kept for later launches ({saveFailure})");
                // Set before onDone, so that the callback already reads the new values.
                active = values;
                lastActivation = stage.WallClock.UtcNow;
                onDone(true);
            });
        }
    }

    /// <summary>Keeping the values is a convenience for later launches; it must never keep this launch from hearing of its fetch.</summary>
    private string? TrySave(string text)
    {
        try
        {
            AtomicFile.WriteAllText(filePath, text);
            return null;
        }
        catch (Exception exception)
        {
            return $"{exception.GetType().Name}: {exception.Message}";
        }
    }

    private IReadOnlyDictionary<string, JsonElement> LoadActivated()
    {
        try
        {
            // A missing file is the normal first launch and gives an empty set without a warning.
            return File.Exists(filePath) ? Parse(File.ReadAllText(filePath)) : new Dictionary<string, JsonElement>();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            stage.Log.Warning($"{FileName} could not be read ({exception.GetType().Name}); the defaults apply until a fetch succeeds");
            return new Dictionary<string, JsonElement>();
        }
    }

    /// <exception cref="JsonException">The text is not one JSON object.</exception>
    private static IReadOnlyDictionary<string, JsonElement> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"the remote configuration is a JSON {document.RootElement.ValueKind}, not an object");
        var values = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        // The clone outlives the document, which is disposed on return and would make its own
        // elements unusable. If a name occurs twice the last value wins, and names differing in
        // case are separate keys.
        foreach (var member in document.RootElement.EnumerateObject()) values[member.Name] = member.Value.Clone();
        return values;
    }
}
