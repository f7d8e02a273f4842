using Tallowmere.Server;

namespace Script.Tests.Start.Ui;

/// <summary>The local game server in this process on a free loopback port, with its own data folder, for a class of tests.</summary>
public sealed class LocalGameServer : IAsyncLifetime
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"tallowmere-pages-{Guid.NewGuid():N}");
    private GameServer? server;
    private int accounts;

    public string Url { get; private set; } = "";

    /// <summary>An account name no test of the class has used: letters and digits, well within the 15 allowed.</summary>
    public string NewAccount() => "p" + Interlocked.Increment(ref accounts) + Guid.NewGuid().ToString("N")[..6];

    public async Task InitializeAsync()
    {
        server = new GameServer(new ServerOptions { DataDirectory = folder });
        Url = await server.StartAsync(port: 0);
    }

    public async Task DisposeAsync()
    {
        if (server != null) await server.DisposeAsync();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
