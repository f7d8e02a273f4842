using Tmds.DBus.Protocol;

namespace Platform.Services.Keyring;

/// <summary>
/// Picks the protected store at launch: the keyring when the session bus and the Secret Service answer in time,
/// else the data folder's file, and says which and why in one log line. While the keyring is in use, values left
/// in the file by earlier runs are moved into it once.
/// </summary>
public static class ProtectedStoreChooser
{
    /// <summary>How long the bus and the service have to answer at launch before the file is taken.</summary>
    public static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(2);

    /// <summary>How long the keyring has to answer each call it is sent; a local service answers in milliseconds.</summary>
    public static readonly TimeSpan ReplyTimeout = TimeSpan.FromSeconds(10);

    /// <summary>How long one read or write of the keyring may take, an unlock prompt answered by the person included.</summary>
    public static readonly TimeSpan CallTimeout = TimeSpan.FromMinutes(2);

    /// <summary>The store on this machine's session bus (from DBUS_SESSION_BUS_ADDRESS).</summary>
    public static IProtectedStore Open(DataFolder folder, string application, ProtectedStoreKind? forced, Action<string> info, Action<string> warn) =>
        Open(folder, application, forced, DBusAddress.Session, ConnectTimeout, info, warn);

    /// <param name="forced">The store the settings or the command line ask for; null chooses by what answers.</param>
    /// <param name="busAddress">The session bus; null when the desktop has none.</param>
    public static IProtectedStore Open(DataFolder folder, string application, ProtectedStoreKind? forced,
        string? busAddress, TimeSpan connectTimeout, Action<string> info, Action<string> warn)
    {
        if (forced == ProtectedStoreKind.File)
        {
            info($"Protected store: {FileProtectedStore.FileName}, as the settings ask");
            return new FileProtectedStore(folder, warn);
        }
        var (client, why) = Connect(busAddress, connectTimeout);
        if (client == null)
        {
            var line = $"Protected store: {FileProtectedStore.FileName}, since {why}";
            if (forced == ProtectedStoreKind.SecretService) warn(line + ", though the settings ask for the keyring");
            else info(line);
            return new FileProtectedStore(folder, warn);
        }
        info($"Protected store: the keyring over the Secret Service ({(client.Encrypted ? "encrypted" : "plain")} session)");
        var store = new SecretServiceProtectedStore(client, application, warn, CallTimeout);
        MoveFromFile(folder, store, warn);
        return store;
    }

    private static (SecretServiceClient? Client, string Why) Connect(string? busAddress, TimeSpan timeout)
    {
        if (string.IsNullOrEmpty(busAddress)) return (null, "there is no session bus");
        var connect = SecretServiceClient.ConnectAsync(busAddress, ReplyTimeout, CallTimeout);
        try
        {
            return (connect.WaitAsync(timeout).GetAwaiter().GetResult(), "");
        }
        catch (TimeoutException)
        {
            connect.ContinueWith(late => late.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            return (null, $"the Secret Service did not answer within {timeout.TotalSeconds:0.#} s");
        }
        catch (DBusErrorReplyException exception)
        {
            return (null, $"the Secret Service is not available ({exception.ErrorName})");
        }
        catch (Exception exception) when (exception is DBusExceptionBase or IOException or System.Net.Sockets.SocketException
                                              or System.Security.Cryptography.CryptographicException or ArgumentException)
        {
            return (null, $"the session bus cannot be reached ({exception.GetType().Name})");
        }
    }

    /// <summary>Moves each value of an earlier run's file into the keyring, clearing it from the file once stored.</summary>
    private static void MoveFromFile(DataFolder folder, SecretServiceProtectedStore store, Action<string> warn)
    {
        if (!File.Exists(folder.Combine(FileProtectedStore.FileName))) return;
        var file = new FileProtectedStore(folder, warn);
        foreach (var key in file.Keys.ToList())
            if (store.TryWrite(key, file.Read(key)!)) file.Clear(key);
    }
}
