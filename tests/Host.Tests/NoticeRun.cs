using Tallowmere.Server;

namespace Host.Tests;

/// <summary>
/// A new player's notice window in the window against the local game server: sign up, open the notice window from
/// the side menu, claim all the welcome mail, read an announcement, close the window.
/// </summary>
public sealed class NoticeRun : IAsyncLifetime
{
    public const string Account = "notice1";
    public const string Password = "secret1";

    private const string Mail = "UI Root/Notice/Panel/Mail";
    private const string Announcement = "UI Root/Notice/Panel/Announcement";

    private readonly string folder = Path.Combine(Path.GetTempPath(), $"tallowmere-notice-{Guid.NewGuid():N}");
    private GameServer? server;

    public HostRun? Run { get; private set; }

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
        File.WriteAllText(PathOf("notice.txt"), $"""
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
            wait 6
            click UI Root/Main/Menu/ArrowButton
            wait 3
            dump {PathOf("menu.txt")}
            click UI Root/Main/Menu/Panel/NoticeButton
            wait 3
            dump {PathOf("mail.txt")}
            screenshot {PathOf("mail.png")}
            click {Mail}/ReceiveAllButton
            wait 4
            dump {PathOf("claimed.txt")}
            screenshot {PathOf("claimed.png")}
            click UI Root/Notice/Panel/Tip3/Panel/Button
            wait 1
            click UI Root/Notice/Panel/Tab2
            wait 2
            click {Announcement}/Grid/ScrollView/Content/AnnouncementCell/Button
            wait 4
            dump {PathOf("read.txt")}
            screenshot {PathOf("read.png")}
            click UI Root/Notice/Panel/Tip/Panel/Button
            wait 1
            click UI Root/Notice/Panel/CloseButton
            wait 1
            dump {PathOf("closed.txt")}
            quit
            """);
        Run = await Task.Run(() => HostRun.Start("--fixed-delta", "--script", PathOf("notice.txt"), "--data-dir", PathOf("game")));
    }

    public async Task DisposeAsync()
    {
        if (server != null) await server.DisposeAsync();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
