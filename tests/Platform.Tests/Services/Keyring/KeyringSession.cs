using System.Diagnostics;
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

    private readonly TempFolder home = new();
    private readonly Process bus;
    private readonly Process keyring;

    public KeyringSession()
    {
        var socket = Path.Combine(home.Path, "bus");
        Address = "unix:path=" + socket;
        bus = Start("dbus-daemon", ["--session", "--nofork", "--nopidfile", "--address=" + Address]);
        WaitFor(() => File.Exists(socket), "the session bus");
        keyring = Start("gnome-keyring-daemon", ["--foreground", "--unlock", "--components=secrets"]);
        keyring.StandardInput.Write(Password);
        keyring.StandardInput.Close();
        WaitFor(ServiceAnswers, "the keyring");
    }

    /// <summary>The private bus's address, as DBUS_SESSION_BUS_ADDRESS would give it.</summary>
    public string Address { get; }

    public SecretServiceClient Connect() =>
        SecretServiceClient.ConnectAsync(Address, TimeSpan.FromSeconds(30)).GetAwaiter().GetResult();

    /// <summary>The labels of the items with these attributes, unlocked or not, asked of the keyring directly.</summary>
    public string[] Labels(string application, string key)
    {
        using var connection = new DBusConnection(Address);
        connection.ConnectAsync().AsTask().GetAwaiter().GetResult();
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
        return [.. paths.Select(path => Call(connection, path, "org.freedesktop.DBus.Properties", "Get", "ss",
            (ref MessageWriter writer) => { writer.WriteString("org.freedesktop.Secret.Item"); writer.WriteString("Label"); },
            (message, _) => message.GetBodyReader().ReadVariantValue().GetString()))];
    }

    public void Dispose()
    {
        foreach (var process in new[] { keyring, bus })
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }
        home.Dispose();
    }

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
        return connection.CallMethodAsync(message, read, null).GetAwaiter().GetResult();
    }

    private Process Start(string program, string[] args)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["HOME"] = home.Path;
        start.Environment["XDG_DATA_HOME"] = Path.Combine(home.Path, "data");
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(home.Path, "config");
        start.Environment["XDG_RUNTIME_DIR"] = home.Path;
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = Address;
        start.Environment.Remove("DISPLAY");
        try
        {
            var process = Process.Start(start)!;
            process.OutputDataReceived += (_, _) => { };
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            return process;
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            throw new InvalidOperationException(
                $"{program} is missing: install the Debian packages dbus and gnome-keyring (./run-tests does as root)", exception);
        }
    }

    private bool ServiceAnswers()
    {
        try
        {
            Connect().Dispose();
            return true;
        }
        catch (Exception exception) when (exception is DBusExceptionBase or IOException)
        {
            return false;
        }
    }

    private static void WaitFor(Func<bool> ready, string what)
    {
        for (var tries = 0; tries < 200; tries++)
        {
            if (ready()) return;
            Thread.Sleep(50);
        }
        throw new InvalidOperationException($"{what} did not start");
    }
}
