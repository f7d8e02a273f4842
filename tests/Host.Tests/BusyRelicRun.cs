using Tallowmere.Server;
using Tallowmere.Server.Fixtures;

namespace Host.Tests;

/// <summary>
/// The busiest relic in the window, against the local game server's busy fixture: log in as its player, take the
/// coin offer and watch its simulated video, then drag over the kitchen floor, where every catch strikes the
/// monster; then a second launch, whose login shows the totals as the server holds them.
/// </summary>
public sealed class BusyRelicRun : IAsyncLifetime
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"tallowmere-busy-{Guid.NewGuid():N}");
    private GameServer? server;

    public HostRun? Play { get; private set; }
    public HostRun? Relaunch { get; private set; }

    public string PathOf(string name) => Path.Combine(folder, name);

    public string Dump(string name) => File.ReadAllText(PathOf(name));

    public async Task InitializeAsync()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        Directory.CreateDirectory(PathOf("game"));
        server = new GameServer(new ServerOptions { DataDirectory = PathOf("server"), Fixture = ServerFixture.BusyMonsterRelic });
        var url = await server.StartAsync(port: 0);
        File.WriteAllText(PathOf("game/appsettings.json"), $$"""{"DefaultDomain":"{{url}}","RemoteConfigUrl":"{{url}}/RemoteConfig.json"}""");
        Play = await Run("play.txt", $"""
            wait 6
            click UI Root/Tip2/Panel/PositiveButton
            wait 6
            click UI Root/ClickToStart/StartButton
            wait 1
            click UI Root/Login_G/Panel/AccountInput
            type {BusyMonsterRelic.Account}
            click UI Root/Login_G/Panel/PasswordInput
            type {BusyMonsterRelic.Password}
            click UI Root/Login_G/Panel/ConfirmButton
            wait 6
            dump {PathOf("entered.txt")}
            # through the coin offer's token (buff slot 3) where each of the three layouts puts it, and no other token
            drag 360 500 360 640 420 700
            wait 2
            dump {PathOf("offered.txt")}
            screenshot {PathOf("offered.png")}
            click UI Root/Relic/Tip2/Panel/PositiveButton
            wait 1
            dump {PathOf("video.txt")}
            screenshot {PathOf("video.png")}
            wait 4
            dump {PathOf("awarded.txt")}
            screenshot {PathOf("awarded.png")}
            click UI Root/Relic/Tip/Panel/Button
            wait 2
            dump {PathOf("paid.txt")}
            # rows over the kitchen floor, where the spirits stand
            drag 30 1150 690 1150 690 1050 30 1050 30 950 690 950 690 850 30 850 30 800 690 800
            frames 20
            screenshot {PathOf("strike.png")}
            wait 5
            dump {PathOf("fought.txt")}
            screenshot {PathOf("fought.png")}
            quit
            """);
        Relaunch = await Run("relaunch.txt", $"""
            wait 6
            click UI Root/ClickToStart/StartButton
            wait 6
            dump {PathOf("relaunched.txt")}
            quit
            """);
    }

    private async Task<HostRun> Run(string scriptName, string script)
    {
        File.WriteAllText(PathOf(scriptName), script);
        return await Task.Run(() => HostRun.Start("--fixed-delta", "--script", PathOf(scriptName), "--data-dir", PathOf("game")));
    }

    public async Task DisposeAsync()
    {
        if (server != null) await server.DisposeAsync();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
