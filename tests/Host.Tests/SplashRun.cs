/*
 * Prepares one launch of the app for tests to share and keeps its result, dumps and screenshot.
 * InitializeAsync starts a server, points the app's settings at it, writes the click script and
 * runs the app to its end; DisposeAsync then removes it all. Without a display nothing is started.
 */
using Tallowmere.Server;

namespace Host.Tests;

/// <summary>
/// The game's start-up in the window against the local game server on loopback: the remote configuration, the
/// update check, the download tip, a click on "download", the tables arriving and the start page.
/// </summary>
public sealed class SplashRun : IAsyncLifetime
{
    public const string DownloadButton = "UI Root/Tip2/Panel/PositiveButton";

    private readonly string folder = Path.Combine(Path.GetTempPath(), $"tallowmere-splash-{Guid.NewGuid():N}");
    private GameServer? server;

    /// <summary>
    /// Stays null when there is no display or the set-up failed before the run ended.
    /// </summary>
    public HostRun? Result { get; private set; }

    public string PathOf(string name) => Path.Combine(folder, name);

    public string Dump(string name) => File.ReadAllText(PathOf(name));

    public async Task InitializeAsync()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        Directory.CreateDirectory(PathOf("game"));
        server = new GameServer(new ServerOptions { DataDirectory = PathOf("server"), DataVersion = 4 });
        // Port 0 lets the system pick a free port, so the address is known only now and the
        // settings must be written afterwards.
        var url = await server.StartAsync(port: 0);
        File.WriteAllText(PathOf("game/appsettings.json"), $$"""{"DefaultDomain":"{{url}}","RemoteConfigUrl":"{{url}}/RemoteConfig.json"}""");
        var script = PathOf("splash.txt");
        File.WriteAllText(script, $"""
            # the remote configuration and the update check go over loopback: give them real time
            wait 6
            dump {PathOf("tip.txt")}
            click {DownloadButton}
            wait 6
            screenshot {PathOf("start.png")}
            dump {PathOf("start.txt")}
            quit
            """);
        Result = await Task.Run(() => HostRun.Start("--fixed-delta", "--script", script, "--data-dir", PathOf("game")));
    }

    public async Task DisposeAsync()
    {
        // The server goes first, as its data lies in the folder deleted next.
        if (server != null) await server.DisposeAsync();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
