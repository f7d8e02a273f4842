/*
 * Runs the server dll with dotnet as a child process and reads its standard output until it
 * announces its address. StartAsync is the only way to an instance, so BaseUrl is known as soon as
 * a test holds one. Error output arrives on another thread and is gathered in concurrent queues.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tallowmere.Server.Tests.Support;

/// <summary>The built server run in a process of its own over a data folder, its error output kept line by line.</summary>
public sealed class ServerProcess : IDisposable
{
    private readonly Process process;

    private ServerProcess(Process process, string baseUrl)
    {
        this.process = process;
        BaseUrl = baseUrl;
    }

    public string BaseUrl { get; }

    public ConcurrentQueue<string> ErrorLines { get; } = new();

    public static async Task<ServerProcess> StartAsync(string dataDirectory)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Port 0 asks for a free port, so the real address is known only from the "listening "
        // line read below.
        foreach (var argument in new[] { Path.Combine(AppContext.BaseDirectory, "Tallowmere.Server.dll"), "--port", "0", "--data-dir", dataDirectory, "--content", LocalServer.FixtureTables })
        {
            start.ArgumentList.Add(argument);
        }

        var process = Process.Start(start) ?? throw new InvalidOperationException("the server process did not start");
        var errors = new ConcurrentQueue<string>();
        process.ErrorDataReceived += (_, line) =>
        {
            // Null marks the end of the stream; an empty line arrives as an empty string.
            if (line.Data is not null)
            {
                errors.Enqueue(line.Data);
            }
        };
        // Without this call the handler gets no lines, and a child that filled the error pipe
        // would block.
        process.BeginErrorReadLine();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        // Null means the output was closed, which leads to the exception below with the errors so
        // far; after 30 seconds the token cancels the read instead.
        while (await process.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
        {
            if (line.StartsWith("listening ", StringComparison.Ordinal))
            {
                var server = new ServerProcess(process, line["listening ".Length..]);
                foreach (var error in errors)
                {
                    server.ErrorLines.Enqueue(error);
                }

                process.ErrorDataReceived += (_, late) =>
                {
                    if (late.Data is not null)
                    {
                        server.ErrorLines.Enqueue(late.Data);
                    }
                };
                return server;
            }
        }

        throw new InvalidOperationException("the server process ended before it listened: " + string.Join('\n', errors));
    }

    /// <summary>Ends the process at once, as kill -9 does: no shutdown, no flush.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        // Kill only asks for the end, so wait until the process is really gone before its data
        // folder is used again.
        process.WaitForExit();
    }

    public void Dispose()
    {
        // A test may have killed the process already; this must be asked before the process object
        // is disposed.
        if (!process.HasExited)
        {
            Kill();
        }

        process.Dispose();
    }
}
