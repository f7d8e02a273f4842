using System.Security.Cryptography;
using Tmds.DBus.Protocol;

namespace Platform.Services.Keyring;

/// <summary>
/// Secrets kept in the desktop's keyring: one item per key in the default collection, labelled with the app's name
/// and found by the attributes "application" and "key". A read or write the keyring refuses (a dismissed prompt,
/// a bus gone away) is reported and leaves the value unread or unstored; it never throws into the game.
/// </summary>
public sealed class SecretServiceProtectedStore : IProtectedStore
{
    public const string ApplicationAttribute = "application";
    public const string KeyAttribute = "key";

    private readonly SecretServiceClient client;
    private readonly string application;
    private readonly Action<string> warn;
    private readonly TimeSpan callTimeout;
    // Values as the keyring last confirmed them, so repeated reads cost no round trip.
    private readonly Dictionary<string, string?> known = new(StringComparer.Ordinal);

    /// <param name="application">The app's name: the items' label and their "application" attribute.</param>
    /// <param name="warn">Where refused reads and writes are reported; messages never carry a value.</param>
    /// <param name="callTimeout">How long one read or write may take, unlock prompt included.</param>
    public SecretServiceProtectedStore(SecretServiceClient client, string application, Action<string> warn, TimeSpan callTimeout)
    {
        ArgumentException.ThrowIfNullOrEmpty(application);
        this.client = client;
        this.application = application;
        this.warn = warn;
        this.callTimeout = callTimeout;
    }

    public string? Read(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        if (known.TryGetValue(key, out var value)) return value;
        if (!TryRun(() => client.ReadAsync(Attributes(key)), out value, $"read \"{key}\" from")) return null;
        known[key] = value;
        return value;
    }

    public void Write(string key, string value) => TryWrite(key, value);

    /// <summary>Stores the value; false, with a warning, when the keyring refused it.</summary>
    public bool TryWrite(string key, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(value);
        if (known.TryGetValue(key, out var old) && old == value) return true;
        known.Remove(key);
        if (!TryRun(async () => { await client.WriteAsync(application, Attributes(key), value).ConfigureAwait(false); return value; },
                out _, $"write \"{key}\" to"))
            return false;
        known[key] = value;
        return true;
    }

    public void Clear(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        known.Remove(key);
        if (TryRun(async () => { await client.DeleteAsync(Attributes(key)).ConfigureAwait(false); return (string?)null; },
                out _, $"delete \"{key}\" from"))
            known[key] = null;
    }

    public override string ToString() => $"{nameof(SecretServiceProtectedStore)} of {application} ({(client.Encrypted ? "encrypted" : "plain")} session)";

    private Dictionary<string, string> Attributes(string key) => new(StringComparer.Ordinal)
    {
        [ApplicationAttribute] = application,
        [KeyAttribute] = key,
    };

    // The game calls from its own thread; the bus's replies arrive on the pool, so the wait cannot deadlock.
    private bool TryRun(Func<Task<string?>> call, out string? result, string what)
    {
        try
        {
            result = Task.Run(call).WaitAsync(callTimeout).GetAwaiter().GetResult();
            return true;
        }
        catch (Exception exception) when (exception is SecretServiceException or DBusExceptionBase or TimeoutException
                                              or CryptographicException or ObjectDisposedException)
        {
            warn($"could not {what} the keyring: {Describe(exception)}");
            result = null;
            return false;
        }
    }

    private static string Describe(Exception exception) => exception switch
    {
        TimeoutException => "no answer in time",
        DBusErrorReplyException reply => reply.ErrorName,
        _ => exception.Message,
    };
}
