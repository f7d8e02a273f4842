using Tallowmere.Server;

namespace Host.Tests;

/// <summary>
/// A new player's visit in the window against the local game server: sign up, open the friend list, visit the third
/// friend (the one with a monster relic), drag over the friend's relic row by row, change to the friend's monster relic through
/// the friend's scene list, and come back home.
/// </summary>
public sealed class VisitRun : IAsyncLifetime
{
    private const int GrabRows = 5;

    private readonly string folder = Path.Combine(Path.GetTempPath(), $"tallowmere-visit-{Guid.NewGuid():N}");
    private GameServer? server;

    public HostRun? Run { get; private set; }

    public string PathOf(string name) => Path.Combine(folder, name);

    public string Dump(string name) => File.ReadAllText(PathOf(name));

    /// <summary>The dumps taken after each row of the drag over the friend's relic.</summary>
    public IEnumerable<string> GrabDumps() => Enumerable.Range(1, GrabRows).Select(row => Dump($"grabbed-{row}.txt"));

    public async Task InitializeAsync()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        Directory.CreateDirectory(PathOf("game"));
        server = new GameServer(new ServerOptions { DataDirectory = PathOf("server") });
        var url = await server.StartAsync(port: 0);
        File.WriteAllText(PathOf("game/appsettings.json"), $$"""{"DefaultDomain":"{{url}}","RemoteConfigUrl":"{{url}}/RemoteConfig.json"}""");
        // A device that has been through the tutorial: the new player enters the relic at once.
        File.WriteAllText(PathOf("game/prefs.json"), """{"TeacherStep":{"int":5}}""");
        File.WriteAllText(PathOf("visit.txt"), $"""
            wait 6
            click UI Root/Tip2/Panel/PositiveButton
            wait 6
            click UI Root/ClickToStart/StartButton
            wait 1
            click UI Root/Login_G/Panel/GotoRegisterButton
            wait 1
            click UI Root/SignUp_G/Panel/AccountInput
            type visitor1
            click UI Root/SignUp_G/Panel/PasswordInput
            type secret1
            click UI Root/SignUp_G/Panel/PasswordConfirmInput
            type secret1
            click UI Root/SignUp_G/Panel/ConfirmButton
            wait 5
            click UI Root/Main/Menu/ArrowButton
            wait 1
            click UI Root/Main/Menu/Panel/FriendButton
            wait 8
            dump {PathOf("friends.txt")}
            # the third friend's visit button
            click-at 600 715
            wait 12
            dump {PathOf("visited.txt")}
            # rows over the friend's ground, where the spirits stand, one drag each; a reward label lives a second,
            # longer than a row takes, so the dump after each row shows the labels of that row's grabs
            drag 20 1110 700 1110
            dump {PathOf("grabbed-1.txt")}
            drag 700 1060 20 1060
            dump {PathOf("grabbed-2.txt")}
            drag 20 1010 700 1010
            dump {PathOf("grabbed-3.txt")}
            drag 700 960 20 960
            dump {PathOf("grabbed-4.txt")}
            drag 20 910 700 910
            dump {PathOf("grabbed-5.txt")}
            wait 2
            screenshot {PathOf("grabbed.png")}
            click UI Root/Main/ButtonFriend/SceneChangeFriendButton
            wait 2
            dump {PathOf("friend-scenes.txt")}
            screenshot {PathOf("friend-scenes.png")}
            click UI Root/SceneChange/EventWindow/Scenes/ScrollView/Content/SceneChangeCell/ItemView
            wait 3
            dump {PathOf("monster.txt")}
            screenshot {PathOf("monster.png")}
            click UI Root/Main/ButtonFriend/BackButton
            wait 3
            dump {PathOf("home.txt")}
            quit
            """);
        Run = await Task.Run(() => HostRun.Start("--fixed-delta", "--script", PathOf("visit.txt"), "--data-dir", PathOf("game")));
    }

    public async Task DisposeAsync()
    {
        if (server != null) await server.DisposeAsync();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
