using System.Net.Http.Json;
using Tallowmere.Server.Accounts;
using Tallowmere.Server.Fixtures;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Tests.Support;

/// <summary>A game server in this process on a free port, over the fixture tables and a data folder of its own.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    /// <summary>Past the server's own players; a uid a new player drew already is skipped.</summary>
    private const uint FirstNamelessUid = 2_000_000;

    private readonly bool ownsDataDirectory;
    private readonly ServerOptions options;

    private LocalServer(GameServer server, ServerOptions options, bool ownsDataDirectory)
    {
        Server = server;
        this.options = options;
        DataDirectory = options.DataDirectory;
        this.ownsDataDirectory = ownsDataDirectory;
        Client.DefaultRequestHeaders.Authorization = new("Bearer", server.AdminToken.Value);
    }

    public static string FixtureTables { get; } = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Json");

    public GameServer Server { get; private set; }

    public string DataDirectory { get; }

    /// <summary>A client that carries the server's admin token with every call, as the tests' admin calls need.</summary>
    public HttpClient Client { get; } = new();

    /// <summary>
    /// A server on the real clock and draw, or on ones the test controls, over a fixture when one is named, and over
    /// the fixture tables unless another content folder is given.
    /// </summary>
    public static Task<LocalServer> StartAsync(TimeProvider? clock = null, Random? random = null, ServerFixture fixture = ServerFixture.None,
        string? content = null) =>
        StartAsync(
            OptionsFor(Path.Combine(Path.GetTempPath(), "server-tests-" + Guid.NewGuid().ToString("N")), clock, random) with
            {
                Fixture = fixture, ContentDirectory = content ?? FixtureTables,
            },
            ownsDataDirectory: true);

    /// <summary>A server over a data folder the test has prepared and deletes itself.</summary>
    public static Task<LocalServer> StartInAsync(string dataDirectory) =>
        StartAsync(OptionsFor(dataDirectory, clock: null, random: null), ownsDataDirectory: false);

    /// <summary>A server over the game's own tables, whose new players start with the given currencies.</summary>
    public static Task<LocalServer> StartOverGameTablesAsync(StartingCurrencies currencies) =>
        StartAsync(
            OptionsFor(Path.Combine(Path.GetTempPath(), "server-tests-" + Guid.NewGuid().ToString("N")), null, null) with
            {
                ContentDirectory = Path.Combine(AppContext.BaseDirectory, "Json"), StartingCurrencies = currencies,
            },
            ownsDataDirectory: true);

    /// <summary>A server over the game's own built-in tables, which hold every table the fixture tables leave out.</summary>
    public static Task<LocalServer> StartOverBuiltInTablesAsync() =>
        StartAsync(
            OptionsFor(Path.Combine(Path.GetTempPath(), "server-tests-" + Guid.NewGuid().ToString("N")), null, null)
                with { ContentDirectory = new ServerOptions().ContentDirectory },
            ownsDataDirectory: true);

    /// <summary>Stops the server and starts a new one over the same data folder.</summary>
    public async Task RestartAsync()
    {
        await Server.DisposeAsync();
        Server = new GameServer(options);
        await Server.StartAsync(port: 0);
    }

    /// <summary>Stops the server, changes its saved state and starts a new one over it.</summary>
    public async Task EditStateAsync(Action<StateData> edit)
    {
        await Server.DisposeAsync();
        using (var state = GameState.Open(DataDirectory))
            state.Write(data => { edit(data); return 0; });
        Server = new GameServer(options);
        await Server.StartAsync(port: 0);
    }

    /// <summary>Stops the server, changes what it keeps of one user, and starts it again over the changed state.</summary>
    public Task EditUserAsync(uint uid, Action<UserRecord> edit) => EditStateAsync(data => edit(data.Users[uid]));

    /// <summary>Befriends the player with nameless players of no account until it has <paramref name="total"/> friends.</summary>
    public Task GiveFriendsAsync(Player player, int total) => EditStateAsync(data =>
    {
        for (var uid = FirstNamelessUid; data.Social.FriendCount(player.Session.Uid) < total; uid++)
        {
            if (data.Users.ContainsKey(uid)) continue;
            data.Users.Add(uid, new UserRecord { Uid = uid });
            data.Social.Befriend(player.Session.Uid, uid);
        }
    });

    public Task<Reply> CreatePasswordUserAsync(string account, string password) =>
        PostAsync("/PostCreateUser.php", SignInFields("pwd", "", account, password));

    public Task<Reply> LoginWithPasswordAsync(string account, string password) =>
        PostAsync("/GetInherit.php", SignInFields("pwd", "", account, password));

    public Task<Reply> CreateSocialUserAsync(string type, string key) =>
        PostAsync("/PostCreateUser.php", SignInFields(type, key, "", ""));

    public Task<Reply> LoginSocialAsync(string type, string key) =>
        PostAsync("/GetInherit.php", SignInFields(type, key, "", ""));

    public async Task<Player> SignUpAsync(string account, string password = "secret1")
    {
        var created = await CreatePasswordUserAsync(account, password);
        return new Player(account, password, Session.From(created), Session.Player(created).GetProperty("current_container_uid").GetUInt32());
    }

    /// <summary>Signs in a player who has an account already, such as a fixture's.</summary>
    public async Task<Player> SignInAsync(string account, string password)
    {
        var login = await LoginWithPasswordAsync(account, password);
        return new Player(account, password, Session.From(login), Session.Player(login).GetProperty("current_container_uid").GetUInt32());
    }

    /// <summary>Signs the player in again, which reports the whole kept state; the player goes on with the new code.</summary>
    public async Task<Reply> ReloginAsync(Player player)
    {
        var login = await LoginWithPasswordAsync(player.Account, player.Password);
        player.Session = Session.From(login);
        return login;
    }

    /// <summary>A currency total of the player, such as "coin", as a new login reports it.</summary>
    public async Task<int> BalanceAsync(Player player, string currency) =>
        Session.Player(await ReloginAsync(player)).GetProperty(currency).GetInt32();

    public Task<Reply> CallAsync(Player player, string path, params (string, string)[] own) =>
        PostAsync(path, player.Session.Fields(own));

    /// <summary>Every row the server's database holds, as text: equal before and after a call that changed nothing.</summary>
    public Task<string> SavedStateAsync() => Task.FromResult(DatabaseDump.Of(Server.DatabasePath));

    public async Task<Reply> PostAsync(string path, params (string Name, string Value)[] fields)
    {
        var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        using var response = await Client.PostAsync(Server.BaseUrl + path, form);
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public async Task<Reply> PostJsonAsync<T>(string path, T body)
    {
        using var response = await Client.PostAsJsonAsync(Server.BaseUrl + path, body);
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    /// <summary>A GET of the path exactly as written, dot segments and escapes included.</summary>
    public async Task<Reply> GetRawAsync(string path)
    {
        var uri = new Uri(Server.BaseUrl + path, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
        using var response = await Client.GetAsync(uri);
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        Client.Dispose();
        if (ownsDataDirectory && Directory.Exists(DataDirectory))
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
    }

    private static async Task<LocalServer> StartAsync(ServerOptions options, bool ownsDataDirectory)
    {
        var server = new GameServer(options);
        await server.StartAsync(port: 0);
        return new LocalServer(server, options, ownsDataDirectory);
    }

    private static ServerOptions OptionsFor(string dataDirectory, TimeProvider? clock, Random? random) => new()
    {
        DataDirectory = dataDirectory,
        ContentDirectory = FixtureTables,
        DataVersion = 3,
        MessageBoard = ["first", "second"],
        Clock = clock ?? TimeProvider.System,
        Random = random ?? Random.Shared,
    };

    private static (string, string)[] SignInFields(string type, string key, string account, string password) =>
        [("type", type), ("key", key), ("accu", account), ("pwd", password), ("platform", "android"), ("server", "0")];
}
