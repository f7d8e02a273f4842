using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Host.Tests;

/// <summary>One run of the built app in its own process (one process can hold only one graphics device).</summary>
public sealed record HostRun(int ExitCode, string Output, string Errors)
{
    public static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(2);

    public static string HostAssembly =>
        typeof(HostRun).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "HostAssembly").Value!;

    public static HostRun Start(params string[] arguments) => StartOnBus(null, TimeLimit, null, arguments);

    public static HostRun Start(TimeSpan timeLimit, params string[] arguments) => StartOnBus(null, timeLimit, null, arguments);

    /// <param name="started">Told the app's process id once it runs, as a test that looks for its window needs.</param>
    public static HostRun Start(TimeSpan timeLimit, Action<int>? started, params string[] arguments) =>
        StartOnBus(null, timeLimit, started, arguments);

    public static HostRun StartOnBus(string? busAddress, params string[] arguments) => StartOnBus(busAddress, TimeLimit, null, arguments);

    /// <summary>Runs the app with this session bus as its desktop's; with none, the app sees no session bus at all.</summary>
    public static HostRun StartOnBus(string? busAddress, TimeSpan timeLimit, Action<int>? started, params string[] arguments)
    {
        Assert.True(File.Exists(HostAssembly), $"the app is not built at {HostAssembly}");
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(HostAssembly);
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        // OpenAL's null output: sounds load and play without a sound card.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        // The tests' keyring, never the one of whoever runs them.
        if (busAddress == null) start.Environment.Remove("DBUS_SESSION_BUS_ADDRESS");
        else start.Environment["DBUS_SESSION_BUS_ADDRESS"] = busAddress;
        using var process = new Process { StartInfo = start };
        var output = new StringBuilder();
        var errors = new StringBuilder();
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (errors) errors.AppendLine(e.Data); };
        process.Start();
        started?.Invoke(process.Id);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(timeLimit))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"the app did not end within {timeLimit.TotalSeconds} s\n{output}\n{errors}");
        }
        process.WaitForExit();
        return new HostRun(process.ExitCode, output.ToString(), errors.ToString());
    }

    public override string ToString() => $"exit code {ExitCode}\n--- output\n{Output}--- errors\n{Errors}";
}
