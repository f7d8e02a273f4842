using System.Diagnostics;

namespace Platform.Tests.Services.Keyring;

/// <summary>
/// A session bus of the tests' own, in a temp home, that starts no service on demand: a name is owned only by a
/// process the test starts itself, so the machine's installed services cannot stand in for a missing one. The bus
/// ends with the test process even when that is killed before it can stop the bus (a hung run's time limit), and a
/// keyring on it ends with the bus.
/// </summary>
public sealed class PrivateBus : IDisposable
{
    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(10);

    private readonly List<Process> processes = new();

    public PrivateBus()
    {
        var socket = System.IO.Path.Combine(Home.Path, "bus");
        Address = "unix:path=" + socket;
        var config = System.IO.Path.Combine(Home.Path, "bus.conf");
        File.WriteAllText(config, $"""
            <!DOCTYPE busconfig PUBLIC "-//freedesktop//DTD D-Bus Bus Configuration 1.0//EN"
              "http://www.freedesktop.org/standards/dbus/1.0/busconfig.dtd">
            <busconfig>
              <type>session</type>
              <listen>{Address}</listen>
              <policy context="default">
                <allow send_destination="*" eavesdrop="true"/>
                <allow eavesdrop="true"/>
                <allow own="*"/>
              </policy>
            </busconfig>
            """);
        try
        {
            // The shell waits on standard input, whose other end only this process holds: once it closes, for
            // whatever reason, the bus is stopped and the home removed.
            var bus = Start("sh", "-c",
                "command -v dbus-daemon >/dev/null || exit 127; dbus-daemon --config-file=\"$1\" --nofork --nopidfile & "
                + "cat >/dev/null; kill $!; wait $!; rm -rf \"$2\"",
                "sh", config, Home.Path);
            WaitFor(() => File.Exists(socket) || bus.HasExited, "the session bus");
            if (bus.HasExited)
                throw bus.ExitCode == 127 ? Missing("dbus-daemon", null) : new InvalidOperationException($"the session bus ended at start ({bus.ExitCode})");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public TempFolder Home { get; } = new();

    /// <summary>The bus's address, as DBUS_SESSION_BUS_ADDRESS would give it.</summary>
    public string Address { get; }

    /// <summary>Starts a program on this bus, in this home, with no display, its output thrown away.</summary>
    public Process Start(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["HOME"] = Home.Path;
        start.Environment["XDG_DATA_HOME"] = System.IO.Path.Combine(Home.Path, "data");
        start.Environment["XDG_CONFIG_HOME"] = System.IO.Path.Combine(Home.Path, "config");
        start.Environment["XDG_RUNTIME_DIR"] = Home.Path;
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = Address;
        // A keyring daemon told of another one hands its password to that one and leaves.
        start.Environment.Remove("GNOME_KEYRING_CONTROL");
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        Process process;
        try
        {
            process = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            throw Missing(program, exception);
        }
        processes.Add(process);
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Polls until the condition holds, for a process that is starting; throws when it never does.</summary>
    public static void WaitFor(Func<bool> ready, string what)
    {
        for (var tries = 0; tries < 400; tries++)
        {
            if (ready()) return;
            Thread.Sleep(50);
        }
        throw new InvalidOperationException($"{what} did not start");
    }

    private static InvalidOperationException Missing(string program, Exception? inner) =>
        new($"{program} is missing: install the Debian packages dbus and gnome-keyring (./run-tests does as root)", inner);

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(processes))
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            // Bounded: a child that outlived the kill would hold the output pipes open, and the wait with them.
            process.WaitForExit(StopTimeout);
            process.Dispose();
        }
        Home.Dispose();
    }
}
