using System.Runtime.InteropServices;
using Platform.Services.Keyring;
using Tmds.DBus.Protocol;

namespace Platform.Tests.Services.Keyring;

/// <summary>
/// A private session bus with GNOME Keyring on it, its login collection made and unlocked with a test password, in
/// a home of its own: the tests never meet the desktop's real keyring. Shared by a test class and stopped after it.
/// </summary>
public sealed class KeyringSession : IDisposable
{
    private const string Password = "keyring-test-password";
    private const int StopSignal = 19;

    /// <summary>Generous, for a machine loaded by the whole suite; a call past it is a fault, never a hang.</summary>
    private static readonly TimeSpan ReplyTimeout = TimeSpan.FromSeconds(30);

    private readonly PrivateBus bus = new();
    private readonly System.Diagnostics.Process keyring;

    public KeyringSession()
    {
        try
        {
            keyring = bus.Start("gnome-keyring-daemon", "--foreground", "--unlock", "--components=secrets");
            keyring.StandardInput.Write(Password);
            keyring.StandardInput.Close();
            PrivateBus.WaitFor(ServiceAnswers, "the keyring");
        }
        catch
        {
            // A fixture that throws is never disposed: stop the daemons here, or they outlive the test run.
            bus.Dispose();
            throw;
        }
    }

    /// <summary>The private bus's address, as DBUS_SESSION_BUS_ADDRESS would give it.</summary>
    public string Address => bus.Address;

    public SecretServiceClient Connect() => Connect(ReplyTimeout);

    /// <param name="replyTimeout">How long the keyring has to answer each call.</param>
    public SecretServiceClient Connect(TimeSpan replyTimeout) =>
        SecretServiceClient.ConnectAsync(Address, replyTimeout, ReplyTimeout).GetAwaiter().GetResult();

    /// <summary>Stops the keyring's process where it stands, as a hung service: it keeps its name on the bus and answers nothing.</summary>
    public void Freeze()
    {
        if (Kill(keyring.Id, StopSignal) != 0) throw new InvalidOperationException($"the keyring could not be stopped ({Marshal.GetLastPInvokeError()})");
    }

    /// <summary>The labels of the items with these attributes, unlocked or not, asked of the keyring directly.</summary>
    public string[] Labels(string application, string key) => OnOwnConnection(connection =>
    {
        var paths = Call(connection, "/org/freedesktop/secrets", "org.freedesktop.Secret.Service", "SearchItems", "a{ss}",
            (ref MessageWriter writer) =>
            {
                var start = writer.WriteDictionaryStart();
                foreach (var (name, value) in new[] { ("application", application), ("key", key) })
                {
                    writer.WriteDictionaryEntryStart();
                    writer.WriteString(name);
                    writer.WriteString(value);
                }
                writer.WriteDictionaryEnd(start);
            },
            (message, _) => { var reader = message.GetBodyReader(); return reader.ReadArrayOfObjectPath().Concat(reader.ReadArrayOfObjectPath()).ToArray(); });
        return paths.Select(path => Call(connection, path, "org.freedesktop.DBus.Properties", "Get", "ss",
            (ref MessageWriter writer) => { writer.WriteString("org.freedesktop.Secret.Item"); writer.WriteString("Label"); },
            (message, _) => message.GetBodyReader().ReadVariantValue().GetString())).ToArray();
    });

    /// <summary>Locks the default collection, as the desktop does when the screen locks; unlocking it takes a prompt.</summary>
    public void LockDefault() => OnOwnConnection(connection =>
        Call(connection, "/org/freedesktop/secrets", "org.freedesktop.Secret.Service", "Lock", "ao",
            (ref MessageWriter writer) => writer.WriteArray(new[] { new ObjectPath("/org/freedesktop/secrets/aliases/default") }),
            (_, _) => true));

    public void Dispose() => bus.Dispose();

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int pid, int signal);

    // On the pool, as the client connects, so the bus library's loops never wait on a test's synchronization context.
    private T OnOwnConnection<T>(Func<DBusConnection, T> ask) => Task.Run(() =>
    {
        using var connection = new DBusConnection(Address);
        connection.ConnectAsync().AsTask().WaitAsync(ReplyTimeout).GetAwaiter().GetResult();
        return ask(connection);
    }).GetAwaiter().GetResult();

    private static T Call<T>(DBusConnection connection, string path, string @interface, string member, string signature,
        MessageBodyWriter writeBody, MessageValueReader<T> read)
    {
        var writer = connection.GetMessageWriter();
        MessageBuffer message;
        try
        {
            writer.WriteMethodCallHeader("org.freedesktop.secrets", path, @interface, member, signature);
            writeBody(ref writer);
            message = writer.CreateMessage();
        }
        finally
        {
            writer.Dispose();
        }
        return connection.CallMethodAsync(message, read, null).WaitAsync(ReplyTimeout).GetAwaiter().GetResult();
    }

    private bool ServiceAnswers()
    {
        try
        {
            Connect().Dispose();
            return true;
        }
        catch (Exception exception) when (exception is DBusExceptionBase or IOException or TimeoutException)
        {
            return false;
        }
    }
}
