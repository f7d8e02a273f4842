using System.Text;
using Tmds.DBus.Protocol;

namespace Platform.Services.Keyring;

/// <summary>
/// A connection to the Secret Service on a session bus: one session, encrypted where the service offers it, and
/// the items of the default collection found by their attributes. Locked items and collections are unlocked
/// through the service's prompt; a dismissed prompt throws <see cref="SecretServiceException"/>. Every call has a
/// time limit: a service that does not answer in time throws <see cref="TimeoutException"/>, it never hangs.
/// </summary>
public sealed class SecretServiceClient : IDisposable
{
    private const string ServiceName = "org.freedesktop.secrets";
    private const string ServicePath = "/org/freedesktop/secrets";
    private const string ServiceInterface = "org.freedesktop.Secret.Service";
    private const string CollectionInterface = "org.freedesktop.Secret.Collection";
    private const string ItemInterface = "org.freedesktop.Secret.Item";
    private const string PromptInterface = "org.freedesktop.Secret.Prompt";
    private const string DefaultAlias = "default";
    private const string NoObject = "/";
    private const string ContentType = "text/plain; charset=utf8";

    private readonly DBusConnection connection;
    private readonly TimeSpan replyTimeout;
    private readonly TimeSpan promptTimeout;
    private ObjectPath session;
    private DhAesSession? keys;

    private SecretServiceClient(DBusConnection connection, TimeSpan replyTimeout, TimeSpan promptTimeout)
    {
        this.connection = connection;
        this.replyTimeout = replyTimeout;
        this.promptTimeout = promptTimeout;
    }

    /// <summary>Whether secrets cross the bus encrypted (false: the service offered only a plain session).</summary>
    public bool Encrypted => keys != null;

    /// <summary>Connects to the bus at the address and opens a session with the service.</summary>
    /// <param name="replyTimeout">How long the bus and the service have to answer each call, the connection's included.</param>
    /// <param name="promptTimeout">How long the person has to answer an unlock prompt.</param>
    public static Task<SecretServiceClient> ConnectAsync(string address, TimeSpan replyTimeout, TimeSpan promptTimeout) =>
        // The bus library runs each connection's send and receive loops as async void methods, started on the thread
        // that ends the handshake. Begun on the pool, they never register with a caller's synchronization context,
        // which would otherwise wait on them (a test framework's does) for as long as the connection lives.
        Task.Run(async () =>
        {
            var connection = new DBusConnection(address);
            var client = new SecretServiceClient(connection, replyTimeout, promptTimeout);
            try
            {
                await connection.ConnectAsync().AsTask().WaitAsync(replyTimeout).ConfigureAwait(false);
                await client.OpenSessionAsync().ConfigureAwait(false);
                return client;
            }
            catch
            {
                connection.Dispose();
                throw;
            }
        });

    /// <summary>The value of the first item with these attributes, or null when there is none.</summary>
    public async Task<string?> ReadAsync(IReadOnlyDictionary<string, string> attributes)
    {
        var items = await SearchUnlockedAsync(attributes).ConfigureAwait(false);
        if (items.Length == 0) return null;
        return await GetSecretAsync(items[0]).ConfigureAwait(false);
    }

    /// <summary>Stores the value in the default collection, replacing an item with the same attributes.</summary>
    public async Task WriteAsync(string label, IReadOnlyDictionary<string, string> attributes, string value)
    {
        var collection = await DefaultCollectionAsync().ConfigureAwait(false);
        await UnlockAsync([collection]).ConfigureAwait(false);
        var (item, prompt) = await CreateItemAsync(collection, label, attributes, Encoding.UTF8.GetBytes(value)).ConfigureAwait(false);
        if (item == NoObject) await PromptAsync(prompt).ConfigureAwait(false);
    }

    /// <summary>Deletes every item with these attributes.</summary>
    public async Task DeleteAsync(IReadOnlyDictionary<string, string> attributes)
    {
        foreach (var item in await SearchUnlockedAsync(attributes).ConfigureAwait(false))
        {
            var prompt = await CallAsync(item, ItemInterface, "Delete", "", (ref MessageWriter _) => { },
                (message, _) => message.GetBodyReader().ReadObjectPathAsString()).ConfigureAwait(false);
            await PromptAsync(prompt).ConfigureAwait(false);
        }
    }

    public void Dispose() => connection.Dispose();

    private async Task OpenSessionAsync()
    {
        var dh = new DhAesSession();
        try
        {
            var (output, path) = await CallAsync(ServicePath, ServiceInterface, "OpenSession", "sv",
                (ref MessageWriter writer) => { writer.WriteString(DhAesSession.Algorithm); writer.WriteVariant(VariantValue.Array(dh.PublicKey)); },
                (message, _) => { var reader = message.GetBodyReader(); return (reader.ReadVariantValue(), reader.ReadObjectPath()); })
                .ConfigureAwait(false);
            dh.Complete(output.GetArray<byte>());
            keys = dh;
            session = path;
        }
        catch (DBusErrorReplyException exception) when (exception.ErrorName == "org.freedesktop.DBus.Error.NotSupported")
        {
            session = await CallAsync(ServicePath, ServiceInterface, "OpenSession", "sv",
                (ref MessageWriter writer) => { writer.WriteString("plain"); writer.WriteVariantString(""); },
                (message, _) => { var reader = message.GetBodyReader(); reader.ReadVariantValue(); return reader.ReadObjectPath(); })
                .ConfigureAwait(false);
        }
    }

    private async Task<ObjectPath> DefaultCollectionAsync()
    {
        var path = await CallAsync(ServicePath, ServiceInterface, "ReadAlias", "s", (ref MessageWriter writer) => writer.WriteString(DefaultAlias),
            (message, _) => message.GetBodyReader().ReadObjectPathAsString()).ConfigureAwait(false);
        return path == NoObject ? throw new SecretServiceException("the keyring has no default collection") : new ObjectPath(path);
    }

    private async Task<string[]> SearchUnlockedAsync(IReadOnlyDictionary<string, string> attributes)
    {
        var (unlocked, locked) = await CallAsync(ServicePath, ServiceInterface, "SearchItems", "a{ss}",
            (ref MessageWriter writer) => WriteAttributes(ref writer, attributes),
            (message, _) => { var reader = message.GetBodyReader(); return (Paths(reader.ReadArrayOfObjectPath()), Paths(reader.ReadArrayOfObjectPath())); })
            .ConfigureAwait(false);
        if (locked.Length == 0) return unlocked;
        await UnlockAsync(locked).ConfigureAwait(false);
        return [.. unlocked, .. locked];
    }

    private async Task UnlockAsync(IReadOnlyList<string> objects)
    {
        var prompt = await CallAsync(ServicePath, ServiceInterface, "Unlock", "ao",
            (ref MessageWriter writer) => writer.WriteArray(objects.Select(path => new ObjectPath(path))),
            (message, _) => { var reader = message.GetBodyReader(); reader.ReadArrayOfObjectPath(); return reader.ReadObjectPathAsString(); })
            .ConfigureAwait(false);
        await PromptAsync(prompt).ConfigureAwait(false);
    }

    private async Task<string> GetSecretAsync(string item)
    {
        var (parameters, value) = await CallAsync(item, ItemInterface, "GetSecret", "o", (ref MessageWriter writer) => writer.WriteObjectPath(session),
            (message, _) =>
            {
                var reader = message.GetBodyReader();
                reader.AlignStruct();
                reader.ReadObjectPath();
                return (reader.ReadArrayOfByte(), reader.ReadArrayOfByte());
            }).ConfigureAwait(false);
        return Encoding.UTF8.GetString(keys == null ? value : keys.Decrypt(parameters, value));
    }

    private Task<(string Item, string Prompt)> CreateItemAsync(ObjectPath collection, string label,
        IReadOnlyDictionary<string, string> attributes, byte[] plain)
    {
        var (parameters, value) = keys == null ? ([], plain) : keys.Encrypt(plain);
        var properties = new Dictionary<string, VariantValue>
        {
            [ItemInterface + ".Label"] = label,
            [ItemInterface + ".Attributes"] = new Dict<string, string>(attributes.ToDictionary()),
        };
        return CallAsync(collection, CollectionInterface, "CreateItem", "a{sv}(oayays)b",
            (ref MessageWriter writer) =>
            {
                writer.WriteDictionary(properties);
                writer.WriteStructureStart();
                writer.WriteObjectPath(session);
                writer.WriteArray(parameters);
                writer.WriteArray(value);
                writer.WriteString(ContentType);
                writer.WriteBool(true);
            },
            (message, _) => { var reader = message.GetBodyReader(); return (reader.ReadObjectPathAsString(), reader.ReadObjectPathAsString()); });
    }

    /// <summary>Shows the service's prompt and waits for the person's answer; nothing to do for the path "/".</summary>
    private async Task PromptAsync(string prompt)
    {
        if (prompt == NoObject) return;
        var completed = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var watch = await connection.WatchSignalAsync(ServiceName, prompt, PromptInterface, "Completed",
            (message, _) => message.GetBodyReader().ReadBool(),
            notification =>
            {
                if (notification.HasValue) completed.TrySetResult(notification.Value);
                else if (notification.IsCompletion) completed.TrySetException(new SecretServiceException($"the keyring's prompt ended without an answer ({notification.CompletionReason})"));
            },
            ObserverFlags.None, false, null).AsTask().WaitAsync(replyTimeout).ConfigureAwait(false);
        await CallAsync(prompt, PromptInterface, "Prompt", "s", (ref MessageWriter writer) => writer.WriteString(""), (_, _) => true).ConfigureAwait(false);
        bool dismissed;
        try
        {
            dismissed = await completed.Task.WaitAsync(promptTimeout).ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            await CallAsync(prompt, PromptInterface, "Dismiss", "", (ref MessageWriter _) => { }, (_, _) => true).ConfigureAwait(false);
            throw new SecretServiceException("the keyring's prompt was not answered");
        }
        if (dismissed) throw new SecretServiceException("the keyring's prompt was dismissed");
    }

    private Task<T> CallAsync<T>(string path, string @interface, string member, string signature,
        MessageBodyWriter writeBody, MessageValueReader<T> read)
    {
        return connection.CallMethodAsync(CreateMessage(), read, null).WaitAsync(replyTimeout);

        MessageBuffer CreateMessage()
        {
            var writer = connection.GetMessageWriter();
            try
            {
                writer.WriteMethodCallHeader(ServiceName, path, @interface, member, signature.Length == 0 ? null : signature);
                writeBody(ref writer);
                return writer.CreateMessage();
            }
            finally
            {
                writer.Dispose();
            }
        }
    }

    private static void WriteAttributes(ref MessageWriter writer, IReadOnlyDictionary<string, string> attributes)
    {
        var start = writer.WriteDictionaryStart();
        foreach (var (name, value) in attributes)
        {
            writer.WriteDictionaryEntryStart();
            writer.WriteString(name);
            writer.WriteString(value);
        }
        writer.WriteDictionaryEnd(start);
    }

    private static string[] Paths(ObjectPath[] paths) => [.. paths.Select(path => path.ToString())];
}
