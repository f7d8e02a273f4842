using Platform.Audio;
using Platform.Injection;
using Platform.Resources;
using Platform.Scene;
using Platform.Services;
using Platform.Widgets;
using Script.Data.Start;
using Script.Di;
using Script.Domain.Start;
using Script.Source;
using Script.Source.Backend;
using Script.Source.Backend.Result;
using Script.Source.Setting;
using Script.Ui.Relic.Buff;
using Script.Ui.Relic.Dlc;
using Script.Ui.Relic.Hero;
using Script.Ui.Relic.Pet;
using Script.Ui.Start;
using Tallowmere.Server;
using Tallowmere.Server.Fixtures;

namespace Game.Benchmarks;

/// <summary>
/// The busiest relic as a player meets it: the local game server in this process over the busy relic's fixture, the
/// whole game on a headless stage with its own container and templates, signed in as the fixture's player and taken
/// down the road into the game to the hub and the relic.
/// </summary>
internal sealed class BusyRelic : IAsyncDisposable
{
    private readonly string serverFolder = TempFolder("server");
    private readonly string gameFolder = TempFolder("game");
    private GameServer server = null!;
    private LoginData login = null!;

    public Stage Stage { get; } = new();
    public InFlightRequests Requests { get; } = new();
    public Container Container { get; private set; } = null!;

    public async Task StartAsync()
    {
        server = new GameServer(new ServerOptions { DataDirectory = serverFolder, Fixture = ServerFixture.BusyMonsterRelic });
        var url = await server.StartAsync(port: 0);
        var environment = new AppEnvironment(
            Stage,
            new DataFolder(gameFolder),
            new FolderResourceStore(Path.Combine(AppContext.BaseDirectory, "Resources")),
            new SilentAudioDevice(() => Stage.Clock.UnscaledTime, _ => true),
            new BenchAppControl(),
            new AppSettings { DefaultDomain = url, RemoteConfigUrl = url + "/RemoteConfig.json" });
        Container = GameApp.CreateContainer(environment);
        RunUntilDone(Container.Resolve<StringResource>("resource").LoadResourceString()).GetOrThrow();
        login = RunUntilDone(Container.Resolve<IGetInheritPasswordUseCase>().Invoke(BusyMonsterRelic.Account, BusyMonsterRelic.Password)).GetOrThrow();
    }

    /// <summary>Takes the road from the finished login to the hub and the relic, as the login page does in a frame.</summary>
    public void Enter()
    {
        var page = Stage.UiRoot.AddChild("SignIn").AddComponent(new SignInPage());
        new EnterGame(Container, page).GoToRelic(login.RelicData);
    }

    /// <summary>What stands in the relic, for the report.</summary>
    public string Describe()
    {
        var root = Stage.UiRoot;
        return $"{root.GetComponentsInChildren<HeroBehaviour>().Count} spirits, {root.GetComponentsInChildren<BuffBehaviour>().Count} buffs, " +
            $"{root.GetComponentsInChildren<PetBehaviour>().Count} pet, {root.GetComponentsInChildren<MonsterBehaviour>().Count} monster, " +
            $"{root.GetComponentsInChildren<Label>().Count} labels shown";
    }

    /// <summary>The last reply the game read, from its request log; a read reply is logged anew on every read.</summary>
    public RequestData? NewestReply => Container.Resolve<IRequestDataSource>().GetAllRequestData().FirstOrDefault();

    public async ValueTask DisposeAsync()
    {
        await server.DisposeAsync();
        Directory.Delete(serverFolder, recursive: true);
        Directory.Delete(gameFolder, recursive: true);
    }

    private Result<T> RunUntilDone<T>(ResultYieldInstruction<T> wait)
    {
        while (wait.IsWaiting)
        {
            Requests.WaitForReplies();
            Stage.Tick(FrameRun.FrameTime);
        }
        return wait.Current;
    }

    private static string TempFolder(string what)
    {
        var path = Path.Combine(Path.GetTempPath(), $"tallowmere-bench-{what}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(path);
        return path;
    }
}
