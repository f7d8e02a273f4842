/*
 * Times single requests against a game server running in this process. StartAsync brings up the
 * server and signs in, which yields the identity fields and container uid that later posts send.
 * PlayTimeAsync and MultiGrabAsync then each return the milliseconds of one post, the latter after
 * untimed requests that prepare the relic. The calls share the clock and the server's state, so
 * each grab builds on what the one before left.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Tallowmere.Server;
using Tallowmere.Server.Fixtures;

namespace Server.Benchmarks;

/// <summary>
/// A server in this process over one seeded data folder, signed in as the busy fixture's player, which times one
/// play-time post or one multi-grab of a full relic at a time. Before a grab, outside the timing, the clock moves on
/// and the relic is asked for spirits, which fills it again, and for its monster, which brings the next one.
/// </summary>
public sealed class BenchServer : IAsyncDisposable
{
    private readonly GameServer server;
    private readonly HttpClient client;
    private readonly SteppingClock clock;
    private (string, string)[] identity = [];
    private string container = "";

    /// <summary>
    /// Private because identity and container stay empty until SignInAsync has run; StartAsync is
    /// the way to a usable instance.
    /// </summary>
    private BenchServer(GameServer server, HttpClient client, SteppingClock clock)
    {
        this.server = server;
        this.client = client;
        this.clock = clock;
    }

    /// <summary>
    /// The caller keeps hold of the folder, which is not deleted on disposal. The fixed random seed
    /// gives each run the same sequence of numbers, and port 0 lets the system pick a free port,
    /// which the returned address carries.
    /// </summary>
    public static async Task<BenchServer> StartAsync(string folder, SteppingClock clock)
    {
        var server = new GameServer(new ServerOptions
        {
            DataDirectory = folder,
            Fixture = ServerFixture.BusyMonsterRelic,
            Clock = clock,
            Random = new Random(7),
        });
        var client = new HttpClient { BaseAddress = new Uri(await server.StartAsync(port: 0)) };
        var bench = new BenchServer(server, client, clock);
        await bench.SignInAsync();
        return bench;
    }

    public Task<double> PlayTimeAsync() => TimedAsync("/PostPlayTime.php", ("play_time_sec", "1"));

    public async Task<double> MultiGrabAsync()
    {
        clock.Advance(TimeSpan.FromDays(1));
        (await PostAsync("/GetSpirit.php", [.. identity, ("container_uid", container)])).Dispose();
        // The document has to stay open until the grab data is serialized, because the relic
        // element and the lazy query over its sprites read from it.
        using var held = await PostAsync("/GetContainer.php", [.. identity, ("container_uid", container)]);
        var relic = held.RootElement.GetProperty("container");
        (await PostAsync("/GetEnemy.php", [.. identity, ("container_id", relic.GetProperty("id").GetUInt32().ToString(CultureInfo.InvariantCulture))])).Dispose();
        var grabs = relic.GetProperty("sprites").EnumerateArray().Select(spirit => new { typ = 4, idx = spirit.GetProperty("index").GetInt32() });
        // The arguments are evaluated before TimedAsync starts its watch, so building the grab
        // list and its JSON is not timed.
        return await TimedAsync("/PostMultiGrab.php", ("container_uid", container), ("grab_data", JsonSerializer.Serialize(grabs)));
    }

    public async ValueTask DisposeAsync()
    {
        // The client goes first, so its connections are closed before the server shuts down.
        client.Dispose();
        await server.DisposeAsync();
    }

    private async Task SignInAsync()
    {
        using var login = await PostAsync("/GetInherit.php",
            ("type", "pwd"), ("key", ""), ("accu", BusyMonsterRelic.Account), ("pwd", BusyMonsterRelic.Password), ("platform", "android"), ("server", "0"));
        var player = login.RootElement.GetProperty("player");
        identity =
        [
            ("uid", player.GetProperty("uid").GetUInt32().ToString(CultureInfo.InvariantCulture)),
            ("code", player.GetProperty("code").GetString()!),
            ("platform", "android"),
            ("server", "0"),
        ];
        container = player.GetProperty("current_container_uid").GetUInt32().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The time covers encoding the form, the round trip, and reading and parsing the reply, not
    /// the server's work alone.
    /// </summary>
    private async Task<double> TimedAsync(string path, params (string, string)[] own)
    {
        var watch = Stopwatch.StartNew();
        (await PostAsync(path, [.. identity, .. own])).Dispose();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// The caller must dispose the returned document. A status outside 2xx throws with the path and
    /// body, so a failed request never counts as a timing; an empty body is read as an empty
    /// object, which the JSON parser would otherwise reject.
    /// </summary>
    private async Task<JsonDocument> PostAsync(string path, params (string Name, string Value)[] fields)
    {
        using var response = await client.PostAsync(path, new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value))));
        var body = await response.Content.ReadAsStringAsync();
        if (!response.IsSuccessStatusCode)
        {
            throw new InvalidOperationException($"{path} answered {(int)response.StatusCode}: {body}");
        }

        return JsonDocument.Parse(body.Length == 0 ? "{}" : body);
    }
}
