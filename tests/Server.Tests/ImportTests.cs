/*
 * Checks that a state.json from the older storage is taken over once when the server starts in its
 * folder, and that a damaged one stops the start. The constructor writes the file before a server
 * exists, and OldState supplies the user whose uid, code, password and figures the checks rely on.
 * The test framework builds a new instance for each case, so every case has its own folder. The
 * server is disposed at the end of the test method, before Dispose deletes that folder.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tallowmere.Server.State;
using Tallowmere.Server.Tests.Support;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Tests;

public sealed class ImportTests : IDisposable
{
    private const uint OldUid = 4242;
    /// <summary>
    /// The client's side of the login code. OldState stores only its SHA-256 hash, so a call made
    /// with this text works only if the hash was carried over.
    /// </summary>
    private const string OldCode = "0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcdef";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "server-import-" + Guid.NewGuid().ToString("N"));

    public ImportTests()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "state.json"), OldState().ToJsonString());
    }

    [Theory]
    [InlineData("its password signs the old user in with the old currencies")]
    [InlineData("its social key signs the old user in")]
    [InlineData("the old login code still works")]
    [InlineData("new containers take uids after the old ones")]
    [InlineData("the file is kept as imported and a restart does not read it again")]
    [InlineData("a state file left beside an imported database is put aside, not read")]
    public async Task An_old_state_file_is_imported_once(string check)
    {
        await using var server = await LocalServer.StartInAsync(folder);
        // A label must equal its InlineData text word for word, because a case that matches no
        // label checks nothing beyond a successful start.
        switch (check)
        {
            case "its password signs the old user in with the old currencies":
                var login = await server.LoginWithPasswordAsync("olduser", "secret1");
                Assert.Equal((OldUid, 1234, 77L), (Session.From(login).Uid, Session.Player(login).GetProperty("coin").GetInt32(), Session.Player(login).GetProperty("total_playtime").GetInt64()));
                break;
            case "its social key signs the old user in":
                Assert.Equal(OldUid, Session.From(await server.LoginSocialAsync("fb", "fb-old-key")).Uid);
                break;
            case "the old login code still works":
                var old = new Session(OldUid, OldCode);
                Assert.Equal(HttpStatusCode.NoContent, (await server.PostAsync("/PostPlayTime.php", old.Fields(("play_time_sec", "3")))).Status);
                break;
            case "new containers take uids after the old ones":
                var created = await server.CreatePasswordUserAsync("newuser", "secret2");
                // The old file's next container uid is 500, so a new container must not start
                // again from low numbers, where uid 3 is already the old user's. The upper bound
                // leaves room for several containers made at sign-up.
                Assert.InRange(Session.Player(created).GetProperty("current_container_uid").GetUInt32(), 500u, 600u);
                break;
            case "the file is kept as imported and a restart does not read it again":
                Assert.False(File.Exists(Path.Combine(folder, "state.json")));
                Assert.True(File.Exists(Path.Combine(folder, "state.json.imported")));
                // Adds 3 seconds to the imported 77. After the restart the total must be 80;
                // reading the old file a second time would bring back 77.
                await server.PostAsync("/PostPlayTime.php", new Session(OldUid, OldCode).Fields(("play_time_sec", "3")));
                await server.RestartAsync();
                Assert.Equal(80, Session.Player(await server.LoginWithPasswordAsync("olduser", "secret1")).GetProperty("total_playtime").GetInt64());
                break;
            case "a state file left beside an imported database is put aside, not read":
                // The server is stopped first, so the stray file is in place before the next start
                // looks at the folder.
                await server.Server.DisposeAsync();
                // This text cannot be parsed, so a start that read it would fail. The login proves
                // that the database was used, and the renamed file must hold this text in place of
                // the first import's.
                File.WriteAllText(Path.Combine(folder, "state.json"), "{ not json");
                await server.RestartAsync();
                Assert.Equal(OldUid, Session.From(await server.LoginWithPasswordAsync("olduser", "secret1")).Uid);
                Assert.Equal("{ not json", File.ReadAllText(Path.Combine(folder, "state.json.imported")));
                break;
        }
    }

    [Fact]
    public async Task A_damaged_old_state_file_stops_the_start_and_is_left_as_it_was()
    {
        // Replaces the constructor's good file with valid JSON of the wrong shape: a number stands
        // where a user object belongs. The start must throw and leave the file under its own name,
        // unchanged, so that it can be repaired.
        File.WriteAllText(Path.Combine(folder, "state.json"), "{\"Users\": {\"1\": 5}}");

        await Assert.ThrowsAsync<InvalidDataException>(() => LocalServer.StartInAsync(folder));

        Assert.Equal("{\"Users\": {\"1\": 5}}", File.ReadAllText(Path.Combine(folder, "state.json")));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The figures here are repeated in the checks: 1234 coins, 77 seconds played and 500 as the
    /// next container uid. Change them together. Users are keyed by uid as text, and the password
    /// goes through the server's own hash and JSON options so that login can verify it.
    /// </summary>
    private static JsonObject OldState() => new()
    {
        ["NextContainerUid"] = 500,
        ["NextVisitUid"] = 7,
        ["NextPartnerUid"] = 9,
        ["Users"] = new JsonObject
        {
            [OldUid.ToString(System.Globalization.CultureInfo.InvariantCulture)] = new JsonObject
            {
                ["Uid"] = OldUid,
                ["LoginCodeHash"] = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(OldCode))),
                ["Account"] = "olduser",
                ["Password"] = JsonSerializer.SerializeToNode(PasswordHash.Create("secret1"), ServerJson.Options),
                ["SocialKeys"] = new JsonObject { ["fb"] = "fb-old-key" },
                ["Player"] = new JsonObject { ["Name"] = "Old", ["Coin"] = 1234, ["TotalPlayTime"] = 77, ["CurrentContainerUid"] = 3 },
                ["Containers"] = new JsonArray(new JsonObject { ["Uid"] = 3, ["Id"] = 1, ["Spirits"] = new JsonObject { ["1"] = 101 } }),
                ["Titles"] = new JsonArray(5, 6),
            },
        },
    };
}
