using Tallowmere.Server;

namespace Host.Tests;

/// <summary>
/// A new player's hub in the window against the local game server: sign up, catch the relic's spirit, which earns a
/// title, close the spirit page, slide the side menu out, then quit, which closes the window as a player would.
/// </summary>
public sealed class HubRun : IAsyncLifetime
{
    public const string Account = "hub1";
    public const string Password = "secret1";

    private readonly string folder = Path.Combine(Path.GetTempPath(), $"tallowmere-hub-{Guid.NewGuid():N}");
    private GameServer? server;

    public HostRun? Run { get; private set; }

    /// <summary>The play time the server kept for the player once the run has ended.</summary>
    public long SavedPlayTime { get; private set; }

    public string PathOf(string name) => Path.Combine(folder, name);

    public string Dump(string name) => File.ReadAllText(PathOf(name));

    public async Task InitializeAsync()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        Directory.CreateDirectory(PathOf("game"));
        server = new GameServer(new ServerOptions { DataDirectory = PathOf("server") });
        var url = await server.StartAsync(port: 0);
        File.WriteAllText(PathOf("game/appsettings.json"), $$"""{"DefaultDomain":"{{url}}","RemoteConfigUrl":"{{url}}/RemoteConfig.json"}""");
        // A device that has been through the tutorial: the new player enters the relic at once.
        File.WriteAllText(PathOf("game/prefs.json"), """{"TeacherStep":{"int":5}}""");
        File.WriteAllText(PathOf("hub.txt"), $"""
            wait 6
            click UI Root/Tip2/Panel/PositiveButton
            wait 6
            click UI Root/ClickToStart/StartButton
            wait 1
            click UI Root/Login_G/Panel/GotoRegisterButton
            wait 1
            click UI Root/SignUp_G/Panel/AccountInput
            type {Account}
            click UI Root/SignUp_G/Panel/PasswordInput
            type {Password}
            click UI Root/SignUp_G/Panel/PasswordConfirmInput
            type {Password}
            click UI Root/SignUp_G/Panel/ConfirmButton
            wait 5
            dump {PathOf("entered.txt")}
            drag 40 1150 680 1150 680 1050 40 1050 40 950 680 950 680 850 40 850
            wait 1.5
            dump {PathOf("pop.txt")}
            screenshot {PathOf("pop.png")}
            click UI Root/SpiritInfo/Panel/CloseButton
            wait 4
            click UI Root/Main/Menu/ArrowButton
            wait 1
            dump {PathOf("menu.txt")}
            screenshot {PathOf("menu.png")}
            quit
            """);
        Run = await Task.Run(() => HostRun.Start("--fixed-delta", "--script", PathOf("hub.txt"), "--data-dir", PathOf("game")));
        await server.DisposeAsync();
        server = null;
        using var state = Tallowmere.Server.State.GameState.Open(PathOf("server"));
        SavedPlayTime = state.Read(data => data.FindByAccount(Account)!.Player.TotalPlayTime);
    }

    public async Task DisposeAsync()
    {
        if (server != null) await server.DisposeAsync();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
