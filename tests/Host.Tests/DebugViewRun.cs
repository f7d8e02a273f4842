using Tallowmere.Server;

namespace Host.Tests;

/// <summary>
/// The debug viewer in the window against the local game server with its remote debug switch on: opened from the
/// start page and closed, then, after a sign-up, a catch and a spawn interval, from the hub's bug button: a request's detail, both
/// comparisons run and opened.
/// </summary>
public sealed class DebugViewRun : IAsyncLifetime
{
    private const string Log = "UI Root/Bug/Panel/BugList/Grid/ScrollView/Content";
    private const string Heroes = "UI Root/Bug/Panel/BugHero";
    private const string Buffs = "UI Root/Bug/Panel/BugBuff";

    private readonly string folder = Path.Combine(Path.GetTempPath(), $"tallowmere-debug-{Guid.NewGuid():N}");
    private GameServer? server;

    public HostRun? Run { get; private set; }

    public string PathOf(string name) => Path.Combine(folder, name);

    public string Dump(string name) => File.ReadAllText(PathOf(name));

    public async Task InitializeAsync()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        Directory.CreateDirectory(PathOf("game"));
        var options = new ServerOptions { DataDirectory = PathOf("server") };
        server = new GameServer(options with { RemoteConfig = options.RemoteConfig with { EnableDebug = true } });
        var url = await server.StartAsync(port: 0);
        File.WriteAllText(PathOf("game/appsettings.json"), $$"""{"DefaultDomain":"{{url}}","RemoteConfigUrl":"{{url}}/RemoteConfig.json"}""");
        // A device that has been through the tutorial: the new player enters the relic at once.
        File.WriteAllText(PathOf("game/prefs.json"), """{"TeacherStep":{"int":5}}""");
        File.WriteAllText(PathOf("debug.txt"), $"""
            wait 6
            click UI Root/Tip2/Panel/PositiveButton
            wait 6
            click UI Root/ClickToStart/BugButton
            wait 1.5
            dump {PathOf("start.txt")}
            screenshot {PathOf("start.png")}
            click UI Root/Bug/Panel/CloseButton
            wait 1
            click UI Root/ClickToStart/StartButton
            wait 1
            click UI Root/Login_G/Panel/GotoRegisterButton
            wait 1
            click UI Root/SignUp_G/Panel/AccountInput
            type debug1
            click UI Root/SignUp_G/Panel/PasswordInput
            type secret1
            click UI Root/SignUp_G/Panel/PasswordConfirmInput
            type secret1
            click UI Root/SignUp_G/Panel/ConfirmButton
            wait 6
            drag 40 1150 680 1150 680 1050 40 1050 40 950 680 950 680 850 40 850
            wait 1.5
            click UI Root/SpiritInfo/Panel/CloseButton
            wait 40
            click UI Root/Main/BugButton
            wait 1.5
            dump {PathOf("log.txt")}
            screenshot {PathOf("log.png")}
            click {Log}/BugCell/ClickArea
            wait 1.5
            dump {PathOf("request.txt")}
            screenshot {PathOf("request.png")}
            click UI Root/Bug/BugTip/Panel/CloseButton
            wait 1
            click UI Root/Bug/Panel/Tab3
            wait 1
            click {Buffs}/TestButton
            wait 4
            click UI Root/Bug/Panel/Tab2
            wait 1
            click {Heroes}/TestButton
            wait 4
            click {Heroes}/Grid/ScrollView/Content/HeroCell/ClickArea
            wait 1.5
            dump {PathOf("hero.txt")}
            screenshot {PathOf("hero.png")}
            click UI Root/Bug/HeroTip/Panel/CloseButton
            wait 1
            click UI Root/Bug/Panel/Tab3
            wait 1
            click {Buffs}/Grid/ScrollView/Content/BuffCell/ClickArea
            wait 1.5
            dump {PathOf("buff.txt")}
            screenshot {PathOf("buff.png")}
            quit
            """);
        Run = await Task.Run(() => HostRun.Start("--fixed-delta", "--script", PathOf("debug.txt"), "--data-dir", PathOf("game")));
    }

    public async Task DisposeAsync()
    {
        if (server != null) await server.DisposeAsync();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
