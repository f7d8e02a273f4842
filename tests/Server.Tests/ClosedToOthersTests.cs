/*
 * Tests which requests the local server turns away before they can have an effect: foreign hosts
 * and origins (403), admin calls without the token (401), and form calls whose body is not a small
 * URL-encoded form (400 or 413). Each refusal test records the saved state, the remote config or a
 * queued fault, sends one bad request, then checks that what it recorded still stands. Case tables
 * pair routes with kinds of bad request, so all routes are covered without running every
 * combination.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

public sealed class ClosedToOthersTests
{
    private static readonly string[] FormPaths =
    [
        "/PostCreateUser.php", "/GetInherit.php", "/PostBindAccount.php", "/DeleteUser.php", "/PostPlayTime.php",
        "/GetMessageBoard.php", "/PostEmptyDataRepos.php", "/GetSpirit.php", "/GetBuff.php", "/GetEnemy.php",
        "/PostMultiGrab.php", "/PostAdView.php", "/GetContainer.php", "/GetContainerByID.php", "/GetContainerSideInfo.php",
        "/GetPartnerPlace.php", "/GetFriendHome.php", "/GetFriendContainerSideInfo.php", "/PostFriendMultiGrab.php",
    ];

    /// <summary>
    /// Each text must match a case in the switch below exactly. That switch has no default, so an
    /// unmatched name would send an ordinary request and the 403 check would fail.
    /// </summary>
    private static readonly string[] Callers =
        ["Host attacker.example", "Host 127.0.0.1.attacker.example", "Origin http://attacker.example", "Origin null", "Origin of another port"];

    private static readonly string[] Bodies = ["multipart with a file", "multipart fields", "json", "too large", "no content type"];

    /// <summary>Every route with one kind of foreign caller in turn, and one route with every kind.</summary>
    public static TheoryData<string, string> ForeignCallers() =>
        EveryPathOnce(FormPaths.Concat(["/UpdateInfo.json", "/RemoteConfig.json", "/__faults", "/__remote-config"]).ToArray(), Callers);

    /// <summary>Every form route with one kind of unreadable body in turn, and one route with every kind.</summary>
    public static TheoryData<string, string> UnreadableBodies() => EveryPathOnce(FormPaths, Bodies);

    [Theory]
    [MemberData(nameof(ForeignCallers))]
    public async Task A_call_from_a_foreign_host_or_origin_is_refused_with_403_and_changes_nothing(string path, string caller)
    {
        await using var server = await LocalServer.StartAsync();
        var alice = Session.From(await server.CreatePasswordUserAsync("alice", "secret1"));
        var saved = await server.SavedStateAsync();
        var config = (await server.GetRawAsync("/RemoteConfig.json")).Body;
        // The JSON documents are read with GET and everything else is posted, so each route is
        // called with a method it serves and the refusal can be put down to the caller.
        using var request = new HttpRequestMessage(path.EndsWith(".json", StringComparison.Ordinal) ? HttpMethod.Get : HttpMethod.Post, server.Server.BaseUrl + path);
        // The admin body has members for both admin routes: path and status would queue a fault,
        // and AppStatus would change the config. Form routes get Alice's valid session, so missing
        // credentials cannot be the reason for the refusal.
        request.Content = path.StartsWith("/__", StringComparison.Ordinal)
            ? new StringContent("{\"path\":\"/UpdateInfo.json\",\"status\":503,\"AppStatus\":0}", Encoding.UTF8, "application/json")
            : new FormUrlEncodedContent(alice.Fields(("play_time_sec", "60")).Select(field => KeyValuePair.Create(field.Item1, field.Item2)));
        switch (caller)
        {
            case "Host attacker.example": request.Headers.Host = "attacker.example"; break;
            case "Host 127.0.0.1.attacker.example": request.Headers.Host = "127.0.0.1.attacker.example"; break;
            case "Origin http://attacker.example": request.Headers.Add("Origin", "http://attacker.example"); break;
            case "Origin null": request.Headers.Add("Origin", "null"); break;
            case "Origin of another port": request.Headers.Add("Origin", "http://127.0.0.1:1"); break;
        }

        using var response = await server.Client.SendAsync(request);

        Assert.Equal(HttpStatusCode.Forbidden, response.StatusCode);
        Assert.Equal(saved, await server.SavedStateAsync());
        Assert.Equal(config, (await server.GetRawAsync("/RemoteConfig.json")).Body);
        // If the fault call had been accepted, this request would answer 503 instead of 200.
        Assert.Equal(HttpStatusCode.OK, (await server.GetRawAsync("/UpdateInfo.json")).Status);
    }

    [Theory]
    [InlineData("localhost", true)]
    [InlineData("127.0.0.1", true)]
    [InlineData("localhost", false)]
    public async Task A_call_to_a_loopback_name_from_the_server_own_origin_is_answered(string host, bool withOrigin)
    {
        await using var server = await LocalServer.StartAsync();
        var port = new Uri(server.Server.BaseUrl).Port;
        using var request = new HttpRequestMessage(HttpMethod.Get, server.Server.BaseUrl + "/UpdateInfo.json");
        request.Headers.Host = $"{host}:{port}";
        // The Origin header is optional: the last row shows that a loopback host without one is
        // answered too.
        if (withOrigin)
        {
            request.Headers.Add("Origin", $"http://{host}:{port}");
        }

        using var response = await server.Client.SendAsync(request);

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
    }

    [Theory]
    [InlineData("POST", "/__faults", "no token")]
    [InlineData("POST", "/__faults", "wrong token")]
    [InlineData("POST", "/__faults", "token in another scheme")]
    [InlineData("DELETE", "/__faults", "no token")]
    [InlineData("POST", "/__remote-config", "no token")]
    [InlineData("POST", "/__remote-config", "wrong token")]
    [InlineData("POST", "/__remote-config", "token in another scheme")]
    public async Task An_admin_call_without_the_server_token_is_refused_with_401_and_changes_nothing(string method, string path, string token)
    {
        await using var server = await LocalServer.StartAsync();
        // Queued in advance so there is something to lose: an accepted DELETE would clear it. It
        // is limited to one use and tied to another path, so reading the config next does not
        // consume it.
        server.Server.Faults.Next("/UpdateInfo.json", count: 1, status: 503);
        var config = (await server.GetRawAsync("/RemoteConfig.json")).Body;
        // A new client has no default headers, so the only authorization sent is the one the case
        // sets below.
        using var stranger = new HttpClient();
        using var request = new HttpRequestMessage(new HttpMethod(method), server.Server.BaseUrl + path)
        {
            Content = new StringContent("{\"path\":\"/RemoteConfig.json\",\"status\":500,\"AppStatus\":0}", Encoding.UTF8, "application/json"),
        };
        var held = server.Server.AdminToken.Value;
        request.Headers.Authorization = token switch
        {
            "wrong token" => new AuthenticationHeaderValue("Bearer", held[..^1] + (held[^1] == '0' ? '1' : '0')),
            "token in another scheme" => new AuthenticationHeaderValue("Basic", held),
            _ => null,
        };

        using var response = await stranger.SendAsync(request);

        Assert.Equal(HttpStatusCode.Unauthorized, response.StatusCode);
        Assert.Equal(config, (await server.GetRawAsync("/RemoteConfig.json")).Body);
        // The 503 proves that the queued fault survived; this request is the one that uses it up.
        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await server.GetRawAsync("/UpdateInfo.json")).Status);
    }

    [Theory]
    [MemberData(nameof(UnreadableBodies))]
    public async Task A_form_call_with_a_body_other_than_a_small_url_encoded_form_is_refused_and_changes_nothing(string path, string body)
    {
        await using var server = await LocalServer.StartAsync();
        var alice = Session.From(await server.CreatePasswordUserAsync("alice", "secret1"));
        var saved = await server.SavedStateAsync();
        var spooled = SpooledFiles();
        // Holds fields for several routes at once, including a complete sign-up for the new
        // account "bob". If a bad body were read after all, user creation could succeed and the
        // saved state would differ.
        var fields = alice.Fields(("play_time_sec", "60"), ("type", "pwd"), ("key", ""), ("accu", "bob"), ("pwd", "secret2"));
        HttpContent content = body switch
        {
            "multipart with a file" => Multipart(fields, withFile: true),
            "multipart fields" => Multipart(fields, withFile: false),
            "json" => new StringContent("{\"uid\":\"" + alice.Uid + "\"}", Encoding.UTF8, "application/json"),
            "too large" => new FormUrlEncodedContent(fields.Append(("padding", new string('x', 20_000))).Select(field => KeyValuePair.Create(field.Item1, field.Item2))),
            _ => new ByteArrayContent(Encoding.ASCII.GetBytes("play_time_sec=60")),
        };

        using var response = await server.Client.PostAsync(server.Server.BaseUrl + path, content);

        Assert.Equal(body == "too large" ? HttpStatusCode.RequestEntityTooLarge : HttpStatusCode.BadRequest, response.StatusCode);
        Assert.Equal(saved, await server.SavedStateAsync());
        // An unchanged list shows that the upload was refused before its parts were written to
        // disk.
        Assert.Equal(spooled, SpooledFiles());
    }

    /// <summary>
    /// Walks the paths while cycling through the kinds, then gives the first path the kinds it has
    /// not had. With 19 paths and 5 kinds, path 6 gets kind 1, and the total is 19 + 4 = 23 cases
    /// instead of 95.
    /// </summary>
    private static TheoryData<string, string> EveryPathOnce(string[] paths, string[] kinds)
    {
        var cases = new TheoryData<string, string>();
        for (var i = 0; i < paths.Length; i++)
        {
            cases.Add(paths[i], kinds[i % kinds.Length]);
        }

        // Kind 0 is skipped because the loop above has already paired it with the first path.
        foreach (var kind in kinds.Where((_, k) => k != 0))
        {
            cases.Add(paths[0], kind);
        }

        return cases;
    }

    private static MultipartFormDataContent Multipart(IEnumerable<(string, string)> fields, bool withFile)
    {
        var content = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
        {
            content.Add(new StringContent(value), name);
        }

        if (withFile)
        {
            // The file name is what marks this part as an upload; the plain fields are added
            // without one.
            content.Add(new ByteArrayContent(new byte[8 * 1024]), "upload", "upload.bin");
        }

        return content;
    }

    /// <summary>The files ASP.NET spools large form parts to in the system's temporary folder.</summary>
    private static string[] SpooledFiles() =>
        Directory.GetFiles(Path.GetTempPath(), "ASPNETCORE_*").Order(StringComparer.Ordinal).ToArray();
}
