using System.Numerics;
using Tallowmere.Server;
using Tallowmere.Server.Play;

namespace Host.Tests;

/// <summary>
/// A player who has caught the fifteen spirits of the first scene and collected fire crackers enters the event scene
/// in the window: its relic carries the New Year bar, the cup opens the ranking and the own row's head icon the player's info.
/// </summary>
public sealed class EventRun : IAsyncLifetime
{
    public const string Account = "event1";
    public const string Password = "secret1";
    public const uint FireCrackers = 12_345;

    private readonly string folder = Path.Combine(Path.GetTempPath(), $"tallowmere-event-{Guid.NewGuid():N}");
    private GameServer? server;

    public HostRun? Run { get; private set; }

    public string PathOf(string name) => Path.Combine(folder, name);

    public string Dump(string name) => File.ReadAllText(PathOf(name));

    public async Task InitializeAsync()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        Directory.CreateDirectory(PathOf("game"));
        var options = new ServerOptions { DataDirectory = PathOf("server") };
        server = new GameServer(options);
        var url = await server.StartAsync(port: 0);
        using (var client = new HttpClient())
        {
            var fields = new Dictionary<string, string>
            {
                ["type"] = "pwd", ["key"] = "", ["accu"] = Account, ["pwd"] = Password, ["platform"] = "android", ["server"] = "0",
            };
            (await client.PostAsync(url + "/PostCreateUser.php", new FormUrlEncodedContent(fields))).EnsureSuccessStatusCode();
        }
        await server.DisposeAsync();
        using (var state = Tallowmere.Server.State.GameState.Open(PathOf("server")))
            state.Write(data =>
            {
                var user = data.FindByAccount(Account)!;
                for (var hero = 1u; hero <= 15; hero++) user.CaughtHeroes[hero] = 1;
                Wallet.Credit(user.Player, PaymentType.FireCracker, new BigInteger(FireCrackers));
                return 0;
            });
        server = new GameServer(options);
        await server.StartAsync(new Uri(url).Port);
        File.WriteAllText(PathOf("game/appsettings.json"), $$"""{"DefaultDomain":"{{url}}","RemoteConfigUrl":"{{url}}/RemoteConfig.json"}""");
        File.WriteAllText(PathOf("event.txt"), $"""
            wait 6
            click UI Root/Tip2/Panel/PositiveButton
            wait 6
            click UI Root/ClickToStart/StartButton
            wait 1
            click UI Root/Login_G/Panel/AccountInput
            type {Account}
            click UI Root/Login_G/Panel/PasswordInput
            type {Password}
            click UI Root/Login_G/Panel/ConfirmButton
            wait 6
            click UI Root/Main/ButtonPlayer/SceneChangeButton
            wait 2
            click UI Root/SceneChange/EventWindow/Scenes/ScrollView/Content/SceneChangeCell/ItemView
            wait 8
            dump {PathOf("relic.txt")}
            screenshot {PathOf("event.png")}
            click UI Root/Relic/EventBar/RankButton
            wait 4
            dump {PathOf("ranking.txt")}
            screenshot {PathOf("ranking.png")}
            click UI Root/Ranking/Panel/SelfRank/Head
            wait 3
            dump {PathOf("info.txt")}
            screenshot {PathOf("info.png")}
            click UI Root/FriendInfo/Panel/CloseButton
            wait 2
            click UI Root/Ranking/Panel/CloseButton
            wait 1
            dump {PathOf("closed.txt")}
            quit
            """);
        Run = await Task.Run(() => HostRun.Start("--fixed-delta", "--script", PathOf("event.txt"), "--data-dir", PathOf("game")));
    }

    public async Task DisposeAsync()
    {
        if (server != null) await server.DisposeAsync();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
