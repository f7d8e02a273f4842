/*
 * Tests what the server hands out without a signed-in player: update information, remote values
 * and the raw data tables. The expected values come from the fixture folder and the running server
 * where they depend on them. Each test starts its own server, so remote values set in one do not
 * reach another.
 */
using System.Net;
using Tallowmere.Server.Tests.Support;

namespace Tallowmere.Server.Tests;

public sealed class UpdateTests
{
    [Fact]
    public async Task Update_information_lists_the_served_tables_and_the_remote_values_describe_this_server()
    {
        await using var server = await LocalServer.StartAsync();

        var update = (await server.GetRawAsync("/UpdateInfo.json")).Json;
        var config = (await server.GetRawAsync("/RemoteConfig.json")).Json;

        Assert.Equal(3u, update.GetProperty("DataVersionNum").GetUInt32());
        Assert.Equal("", update.GetProperty("Message").GetString());
        // The order counts as well as the names: the tables are expected alphabetically.
        Assert.Equal(
            ["Container", "Decorate", "Group", "Hero", "Item", "Monster", "Partner", "String", "Title", "Trophy"],
            update.GetProperty("Datas").EnumerateArray().Select(entry => entry.GetProperty("FileName").GetString()));
        Assert.Equal(1, config.GetProperty("AppStatus").GetInt32());
        Assert.Equal("", config.GetProperty("Announcement").GetString());
        Assert.Equal(server.Server.BaseUrl, config.GetProperty("DomainUrl").GetString());
        // The size is the sum over the tables in KiB, rounded up: 2048 bytes give 2, 2049 give
        // (2049 + 1023) / 1024 = 3.
        Assert.Equal(
            (Directory.GetFiles(LocalServer.FixtureTables, "*.json").Sum(path => new FileInfo(path).Length) + 1023) / 1024,
            config.GetProperty("DownloadFileSize").GetInt64());
        Assert.False(config.GetProperty("EnableDebug").GetBoolean());
    }

    [Fact]
    public async Task Remote_values_set_in_process_replace_the_ones_that_follow_the_server()
    {
        await using var server = await LocalServer.StartAsync();

        // Values not named here are carried over from the current ones. The next request must
        // already see the change, with no restart between.
        server.Server.RemoteConfig.Current = server.Server.RemoteConfig.Current with
        {
            AppStatus = -2,
            DomainUrl = "http://127.0.0.1:1",
            DownloadFileSize = 7,
            EnableDebug = true,
        };
        var config = (await server.GetRawAsync("/RemoteConfig.json")).Json;

        Assert.Equal(-2, config.GetProperty("AppStatus").GetInt32());
        Assert.Equal("http://127.0.0.1:1", config.GetProperty("DomainUrl").GetString());
        Assert.Equal(7, config.GetProperty("DownloadFileSize").GetInt64());
        Assert.True(config.GetProperty("EnableDebug").GetBoolean());
    }

    [Fact]
    public async Task A_known_table_is_served_byte_for_byte()
    {
        await using var server = await LocalServer.StartAsync();

        var reply = await server.GetRawAsync("/Json/Hero.json");

        Assert.Equal(HttpStatusCode.OK, reply.Status);
        // Comparing with the file's text means that a table parsed and written again with other
        // spacing or member order would fail.
        Assert.Equal(await File.ReadAllTextAsync(Path.Combine(LocalServer.FixtureTables, "Hero.json")), reply.Body);
    }

    /// <summary>
    /// The rows cover unknown names, a wrong case, a missing extension and a table outside the
    /// served list, then attempts to leave the table folder. In the escaped rows %2F is a slash and
    /// %2E a dot, so the name turns into a path only once it is decoded.
    /// </summary>
    [Theory]
    [InlineData("/Json/Nope.json")]
    [InlineData("/Json/hero.json")]
    [InlineData("/Json/Hero")]
    [InlineData("/Json/Shop.json")]
    [InlineData("/Json/../x")]
    [InlineData("/Json/../x.json")]
    [InlineData("/Json/Hero/../../etc")]
    [InlineData("/Json/Hero/../../etc/passwd")]
    [InlineData("/Json/..%2Fx.json")]
    [InlineData("/Json/Hero%2F..%2F..%2Fetc.json")]
    [InlineData("/Json/%2E%2E%2F%2E%2E%2Fstate.json")]
    [InlineData("/state.json")]
    public async Task Unknown_or_path_like_table_names_are_not_found(string path)
    {
        await using var server = await LocalServer.StartAsync();
        // With a user created, the server has state of its own that a wrongly resolved path could
        // give away.
        await server.CreatePasswordUserAsync("alice", "secret1");

        var reply = await server.GetRawAsync(path);

        Assert.Equal(HttpStatusCode.NotFound, reply.Status);
        Assert.Equal("", reply.Body);
    }
}
