using Script.Source.Backend.Result;
using Script.Data;
using Script.Domain.Start;
using Tallowmere.Server;

namespace Script.Tests.Support;

/// <summary>
/// The game's services against the local game server in this process, with the server's clock in the test's hands:
/// a new player is created and logged in, and the game state is filled from the server's reply.
/// </summary>
public sealed class PlayHarness : IAsyncDisposable
{
    private readonly TempDataFolder serverData;
    private readonly ServerOptions options;

    private PlayHarness(GameServer server, ServerOptions options, GameHarness game, ManualTime serverTime, TempDataFolder serverData,
        FaultyProxy? proxy)
    {
        Server = server;
        Proxy = proxy;
        this.options = options;
        Game = game;
        ServerTime = serverTime;
        this.serverData = serverData;
    }

    public GameServer Server { get; private set; }

    /// <summary>The proxy the game talks through, when it was started with one.</summary>
    public FaultyProxy? Proxy { get; }
    public GameHarness Game { get; }
    public ManualTime ServerTime { get; }

    /// <param name="throughProxy">Whether the game reaches the server through a <see cref="FaultyProxy"/>.</param>
    public static async Task<PlayHarness> StartAsync(bool throughProxy = false)
    {
        var time = new ManualTime(new DateTimeOffset(2026, 12, 26, 8, 0, 0, TimeSpan.Zero));
        var data = new TempDataFolder();
        var options = new ServerOptions { DataDirectory = data.Path, Clock = time, Random = new Random(7) };
        var server = new GameServer(options);
        var url = await server.StartAsync(port: 0);
        var proxy = throughProxy ? new FaultyProxy(url) : null;
        var game = new GameHarness(proxy?.BaseUrl ?? url, startScene: false);
        game.LoadTexts();
        return new PlayHarness(server, options, game, time, data, proxy);
    }

    /// <summary>Stops the server: from now on the game's requests meet a refused connection.</summary>
    public async Task StopServerAsync() => await Server.DisposeAsync();

    /// <summary>Starts the server again at the same address over the state it saved.</summary>
    public async Task RestartServerAsync()
    {
        var port = new Uri(Server.BaseUrl).Port;
        Server = new GameServer(options);
        await Server.StartAsync(port);
    }

    /// <summary>Stops the server, changes the state it saved, and starts it again over the changed state.</summary>
    public async Task EditSavedStateAsync(Action<Tallowmere.Server.State.StateData> edit)
    {
        await StopServerAsync();
        using (var state = Tallowmere.Server.State.GameState.Open(options.DataDirectory))
            state.Write(data => { edit(data); return 0; });
        await RestartServerAsync();
    }

    /// <summary>Stops the server, changes what it keeps of one user, and starts it again over the changed state.</summary>
    public Task EditSavedUserAsync(uint uid, Action<Tallowmere.Server.State.UserRecord> edit) => EditSavedStateAsync(data => edit(data.Users[uid]));

    /// <summary>Logs in again as a second device would and reads the player's record the server keeps.</summary>
    public Script.Source.Game.Player PlayerOnServer(string account = "player1", string password = "secret1")
    {
        using var device = new GameHarness(Server.BaseUrl, startScene: false);
        var wait = device.Container.Resolve<IGetInheritPasswordUseCase>().Invoke(account, password);
        device.RunUntil(() => !wait.IsWaiting, "the second device's login");
        wait.Current.GetOrThrow();
        return device.Container.Resolve<Script.Source.Game.PlayerCenter>().GetPlayer();
    }

    /// <summary>Runs frames until the wait is over, then reads it once and disposes it, as a frame task does.</summary>
    public Result<T> Finish<T>(ResultYieldInstruction<T> wait)
    {
        Game.RunUntil(() => !wait.IsWaiting, "a reply");
        var result = wait.Current;
        wait.Dispose();
        return result;
    }

    /// <summary>Signs up a new player with a password and fills the game state from the reply.</summary>
    public RelicData SignUp(string account = "player1", string password = "secret1")
    {
        var wait = Game.Container.Resolve<IPostCreateUserPasswordIUseCase>().Invoke(account, password);
        Game.RunUntil(() => !wait.IsWaiting, "the sign-up");
        return wait.Current.GetOrThrow();
    }

    public async ValueTask DisposeAsync()
    {
        Game.Dispose();
        if (Proxy != null) await Proxy.DisposeAsync();
        await Server.DisposeAsync();
        serverData.Dispose();
    }
}
