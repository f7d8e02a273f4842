/*
 * Runs the local HTTP server from start to stop. StartAsync loads the content tables, opens the
 * saved state, seeds what is missing, lets Build assemble the middleware and endpoints over that
 * one state, and only then listens. The fields for app, state and token are filled after a
 * successful start; until then AdminToken and WaitForShutdownAsync throw. DisposeAsync stops the
 * web app before it closes the state the handlers work on.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Tallowmere.Server.Accounts;
using Tallowmere.Server.Admin;
using Tallowmere.Server.Awards;
using Tallowmere.Server.Content;
using Tallowmere.Server.Endpoints;
using Tallowmere.Server.Notice;
using Tallowmere.Server.Faults;
using Tallowmere.Server.Fixtures;
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;
using Tallowmere.Server.RemoteConfig;
using Tallowmere.Server.Reports;
using Tallowmere.Server.Shop;
using Tallowmere.Server.State;
using Tallowmere.Server.Upgrade;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server;

/// <summary>
/// The local game server: speaks the game's server API over HTTP on 127.0.0.1 only, keeps every user's state in its
/// data folder, and takes planned faults for tests, in process through <see cref="Faults"/> or over the admin endpoint.
/// </summary>
public sealed class GameServer(ServerOptions options) : IAsyncDisposable
{
    /// <summary>
    /// Handed to the update endpoints in Build, before the port is known, and filled by StartAsync
    /// once the server listens; nothing may rely on its BaseUrl while routes are being mapped.
    /// </summary>
    private readonly ServerAddress address = new();
    private WebApplication? app;
    private GameState? state;
    private AdminToken? adminToken;

    /// <summary>
    /// The fault middleware and the admin endpoints share this instance, so a fault planned in
    /// process and one planned over HTTP take effect in the same place.
    /// </summary>
    public FaultInjector Faults { get; } = new();

    /// <summary>
    /// One store for the update, tool and admin endpoints, so that they all work on the same
    /// configuration.
    /// </summary>
    public RemoteConfigStore RemoteConfig { get; } = new(options.RemoteConfig);

    /// <summary>
    /// Exists before the start, so a caller can hold it early; Build passes it to the environment
    /// endpoints.
    /// </summary>
    public EmptyReplyLog EmptyReplies { get; } = new();

    /// <summary>The base URL, such as "http://127.0.0.1:54321", once started.</summary>
    public string BaseUrl => address.BaseUrl;

    /// <summary>The token the admin routes ask for, kept in the data folder; known once started.</summary>
    public AdminToken AdminToken => adminToken ?? throw new InvalidOperationException("the server has not started");

    /// <summary>The database the users' state is kept in.</summary>
    public string DatabasePath => Path.Combine(options.DataDirectory, GameState.DatabaseFileName);

    /// <summary>Reads the tables and the saved state and starts answering; port 0 picks a free port. Returns the base URL.</summary>
    public async Task<string> StartAsync(int port = ServerOptions.DefaultPort, CancellationToken cancellationToken = default)
    {
        // The field is set only after a successful start and cleared on disposal, so a start that
        // failed may be tried again.
        if (app is not null)
        {
            throw new InvalidOperationException("the server has started already");
        }

        // The tables load before the state opens, so a failure here leaves nothing to dispose.
        var tables = ContentTables.Load(options.ContentDirectory);
        var openedState = GameState.Open(options.DataDirectory);
        WebApplication web;
        AdminToken token;
        // Until the fields are set, DisposeAsync cannot see the opened state, so each failure path
        // below has to dispose it itself.
        try
        {
            token = AdminToken.In(options.DataDirectory);
            // Seeding comes before listening, so no request can meet a state without its seeded
            // players.
            SeedFriends(openedState, tables);
            SeedFixture(openedState, tables);
            web = Build(port, tables, openedState, token);
        }
        catch
        {
            openedState.Dispose();
            throw;
        }

        try
        {
            // A port already in use shows up here as an exception.
            await web.StartAsync(cancellationToken);
        }
        catch
        {
            await web.DisposeAsync();
            openedState.Dispose();
            throw;
        }

        // The fields take ownership before the address is read; should that read throw,
        // DisposeAsync can still stop the app and close the state.
        app = web;
        state = openedState;
        adminToken = token;
        // With port 0 the system picks the port during the start, so the real address has to come
        // from the running server.
        var addresses = web.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()
            ?? throw new InvalidOperationException("the server reports no address");
        // Without the trailing slash, a caller can append a path such as "/x" directly.
        address.BaseUrl = addresses.Addresses.First().TrimEnd('/');
        return address.BaseUrl;
    }

    /// <summary>Completes when the process is asked to stop (Ctrl+C, SIGTERM).</summary>
    public Task WaitForShutdownAsync(CancellationToken cancellationToken = default) =>
        app?.WaitForShutdownAsync(cancellationToken) ?? throw new InvalidOperationException("the server has not started");

    public async ValueTask DisposeAsync()
    {
        if (app is not null)
        {
            // Stopping first gives running requests time to finish while the state is still open.
            await app.StopAsync();
            await app.DisposeAsync();
            // Clearing the field turns a second disposal into a no-op.
            app = null;
        }

        state?.Dispose();
        state = null;
    }

    /// <summary>Writes only when a friend is missing, so that a start over a complete state leaves it as it was.</summary>
    private void SeedFriends(GameState gameState, ContentTables tables)
    {
        var friends = new SeededFriends(tables);
        if (gameState.Read(SeededFriends.AreMissingFrom))
        {
            gameState.Write(data =>
            {
                friends.SeedInto(data, UnixTime.Now(options.Clock));
                return true;
            });
        }
    }

    /// <summary>
    /// The option is tested first, so without the fixture the state is not even read; a fixture
    /// player who is already there is left as is.
    /// </summary>
    private void SeedFixture(GameState gameState, ContentTables tables)
    {
        if (options.Fixture == ServerFixture.BusyMonsterRelic && gameState.Read(BusyMonsterRelic.IsMissingFrom))
        {
            var fixture = new BusyMonsterRelic(tables, options.StartingCurrencies);
            gameState.Write(data =>
            {
                fixture.SeedInto(data, UnixTime.Now(options.Clock));
                return true;
            });
        }
    }

    private WebApplication Build(int port, ContentTables tables, GameState gameState, AdminToken token)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            // Holds for every route: a body over 16,384 bytes fails while it is read, and
            // BadBodyMiddleware turns that failure into its status.
            kestrel.Limits.MaxRequestBodySize = FormFields.MaxBodyBytes;
        });
        builder.Logging.ClearProviders();
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        // Trace is the lowest level, so all console logging goes to standard error and standard
        // output stays free of it.
        builder.Logging.AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace);
        builder.Logging.AddSimpleConsole(console => console.SingleLine = true);
        // Start failures reach the caller as exceptions; the host's own report of them would only repeat them.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.Services.Configure<ConsoleLifetimeOptions>(lifetime => lifetime.SuppressStatusMessages = true);

        var web = builder.Build();
        // Middleware runs in the order added. The guard comes first, so a refused request reaches
        // nothing else; the two catching layers wrap the faults and the endpoints, so exceptions
        // from either pass through them.
        web.Use(LoopbackGuardMiddleware.InvokeAsync);
        web.Use(BadBodyMiddleware.InvokeAsync);
        web.Use(RejectionMiddleware.InvokeAsync);
        web.Use((context, next) => FaultMiddleware.InvokeAsync(context, next, Faults));

        var clock = options.Clock;
        var newPlayers = new NewPlayerFactory(StarterRelic.From(tables), options.StartingCurrencies, clock);
        // Shared by grabs and visits, so both reckon with the same multipliers.
        var multipliers = new RewardMultipliers(CelebrationBody.None);
        // Shared by the spawner and the tool service; separate instances would cut the link
        // between them.
        var draws = new SpawnDraws();
        var spawner = new RelicSpawner(tables, options.Random, draws);
        var monsters = new MonsterFight(tables, new PartnerBonuses(tables));
        new UpdateEndpoints(tables, options.DataVersion, options.UpdateMessage, RemoteConfig, address).Map(web);
        new AccountEndpoints(new AccountService(gameState, newPlayers, clock)).Map(web);
        new EnvironmentEndpoints(gameState, options.MessageBoard, EmptyReplies).Map(web);
        new RelicEndpoints(new RelicService(gameState, clock, spawner, new MultiGrab(tables, spawner, monsters, multipliers), monsters)).Map(web);
        new ContainerEndpoints(new ContainerService(gameState, clock, new SceneEntry(tables))).Map(web);
        new VisitEndpoints(new VisitService(gameState, tables, multipliers)).Map(web);
        new ProfileEndpoints(new ProfileService(gameState, tables), new PartnerService(gameState, clock, tables, spawner)).Map(web);
        new UpgradeEndpoints(new UpgradeService(gameState, tables, spawner, clock)).Map(web);
        new SceneEndpoints(new SceneUnlock(gameState, tables), new PartnerShop(gameState, tables, clock, new SceneEntry(tables))).Map(web);
        new AchievementEndpoints(new AchievementService(gameState, new AwardTables(tables))).Map(web);
        new ShopEndpoints(new ShopService(gameState, new ShopTables(tables), tables)).Map(web);
        new HubEndpoints(gameState, new Titles.CatchTitles(tables)).Map(web);
        new ToolEndpoints(new ToolService(gameState, clock, RemoteConfig, draws)).Map(web);
        new NoticeEndpoints(new MailService(gameState, clock), new AnnouncementService(gameState, options.Announcements)).Map(web);
        new EventEndpoints(new Event.FireCrackerRanking(gameState, options.NewYearBaseFireCracker)).Map(web);
        new FriendEndpoints(new FriendList(gameState, clock), new FriendSearch(gameState), new FriendInvitations(gameState, clock), new FriendGifts(gameState, clock)).Map(web);
        new AdminEndpoints(Faults, RemoteConfig, token).Map(web);
        return web;
    }
}
