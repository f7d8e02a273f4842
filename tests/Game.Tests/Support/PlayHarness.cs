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

    private PlayHarness(GameServer server, GameHarness game, ManualTime serverTime, TempDataFolder serverData)
    {
        Server = server;
        Game = game;
        ServerTime = serverTime;
        this.serverData = serverData;
    }

    public GameServer Server { get; }
    public GameHarness Game { get; }
    public ManualTime ServerTime { get; }

    public static async Task<PlayHarness> StartAsync()
    {
        var time = new ManualTime(new DateTimeOffset(2026, 12, 26, 8, 0, 0, TimeSpan.Zero));
        var data = new TempDataFolder();
        var server = new GameServer(new ServerOptions { DataDirectory = data.Path, Clock = time, Random = new Random(7) });
        var url = await server.StartAsync(port: 0);
        var game = new GameHarness(url, startScene: false);
        game.LoadTexts();
        return new PlayHarness(server, game, time, data);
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
        await Server.DisposeAsync();
        serverData.Dispose();
    }
}
