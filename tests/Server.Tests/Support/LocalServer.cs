using System.Net.Http.Json;

namespace Tallowmere.Server.Tests.Support;

/// <summary>A game server in this process on a free port, over the fixture tables and a data folder of its own.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    private readonly bool ownsDataDirectory;

    private LocalServer(GameServer server, string dataDirectory, bool ownsDataDirectory)
    {
        Server = server;
        DataDirectory = dataDirectory;
        this.ownsDataDirectory = ownsDataDirectory;
    }

    public static string FixtureTables { get; } = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Json");

    public GameServer Server { get; private set; }

    public string DataDirectory { get; }

    public HttpClient Client { get; } = new();

    public static Task<LocalServer> StartAsync() =>
        StartAsync(Path.Combine(Path.GetTempPath(), "server-tests-" + Guid.NewGuid().ToString("N")), ownsDataDirectory: true);

    /// <summary>Stops the server and starts a new one over the same data folder.</summary>
    public async Task RestartAsync()
    {
        await Server.DisposeAsync();
        Server = new GameServer(OptionsFor(DataDirectory));
        await Server.StartAsync(port: 0);
    }

    public Task<Reply> CreatePasswordUserAsync(string account, string password) =>
        PostAsync("/PostCreateUser.php", SignInFields("pwd", "", account, password));

    public Task<Reply> LoginWithPasswordAsync(string account, string password) =>
        PostAsync("/GetInherit.php", SignInFields("pwd", "", account, password));

    public Task<Reply> CreateSocialUserAsync(string type, string key) =>
        PostAsync("/PostCreateUser.php", SignInFields(type, key, "", ""));

    public Task<Reply> LoginSocialAsync(string type, string key) =>
        PostAsync("/GetInherit.php", SignInFields(type, key, "", ""));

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

    private static async Task<LocalServer> StartAsync(string dataDirectory, bool ownsDataDirectory)
    {
        var server = new GameServer(OptionsFor(dataDirectory));
        await server.StartAsync(port: 0);
        return new LocalServer(server, dataDirectory, ownsDataDirectory);
    }

    private static ServerOptions OptionsFor(string dataDirectory) => new()
    {
        DataDirectory = dataDirectory,
        ContentDirectory = FixtureTables,
        DataVersion = 3,
        MessageBoard = ["first", "second"],
    };

    private static (string, string)[] SignInFields(string type, string key, string account, string password) =>
        [("type", type), ("key", key), ("accu", account), ("pwd", password), ("platform", "android"), ("server", "0")];
}
