/*
 * Checks StartRepository's update check, table download and start page data. The update and
 * download tests run over the real environment web with scripted HTTP replies, so that parsing and
 * validation take part, while the start page test needs only the fake one. Tables are saved as
 * name.json in a "json" folder below the fixture's data folder, and the tests seed or inspect that
 * folder directly. Whether a request went out is read from the replies' Seen list.
 */
using Script.Data.Start;
using Script.Tests.Backend;
using Script.Tests.Support;

namespace Script.Tests.Start;

public sealed class StartRepositoryTests : IDisposable
{
    private readonly StartFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    private StartRepository Repository(ScriptedReplies replies) => fixture.Start(fixture.RealWeb(replies));

    /// <summary>
    /// Stored 3 against server 5 asks for a download. Equal versions do not, and neither does a
    /// stored 6, so a server that is behind never triggers one.
    /// </summary>
    [Theory]
    [InlineData(3u, 5u, true)]
    [InlineData(5u, 5u, false)]
    [InlineData(6u, 5u, false)]
    public void Update_check_asks_for_a_download_only_when_the_server_is_newer(uint stored, uint server, bool shouldUpdate)
    {
        fixture.Api.Server = stored;
        // With two dollar signs only doubled braces are filled in, so the single braces stay JSON
        // and the doubled ones become the server version, for example 5.
        var replies = ScriptedReplies.Status(200,
            $$"""{"DataVersionNum":{{server}},"Message":"hi","Datas":[{"FileName":"Hero"},{"FileName":"String"}]}""");

        var info = Waits.Finish(Repository(replies).GetUpdateInfo()).GetOrThrow();

        // The returned list is put into the expected value, so this line tests only the other
        // members. The names are compared by the next assertion.
        Assert.Equal(new UpdateInfo(shouldUpdate, "hi", server, info.DataFileNameList), info);
        Assert.Equal(new[] { "Hero", "String" }, info.DataFileNameList);
        // The check only reports the server's version; the stored one stays as it was, for example
        // 3.
        Assert.Equal(stored, fixture.Api.Server);
    }

    [Fact]
    public void Null_entries_of_the_table_list_are_skipped()
    {
        var replies = ScriptedReplies.Status(200, """{"DataVersionNum":5,"Datas":[null,{"FileName":"Hero"},null]}""");

        var info = Waits.Finish(Repository(replies).GetUpdateInfo()).GetOrThrow();

        Assert.Equal(new[] { "Hero" }, info.DataFileNameList);
    }

    [Fact]
    public void Downloaded_table_replaces_the_file_in_one_step()
    {
        var repository = Repository(ScriptedReplies.Status(200, """[{"Id":1}]"""));

        Assert.True(Waits.Finish(repository.GetTableJsonAndSave("Hero")).IsSuccess);

        var tables = Path.Combine(fixture.Folder.Path, "json");
        Assert.Equal("""[{"Id":1}]""", File.ReadAllText(Path.Combine(tables, "Hero.json")));
        // Hero.json must be the only file left, so anything written on the way to it has to be
        // gone by the end.
        Assert.Equal(new[] { "Hero.json" }, Directory.GetFiles(tables).Select(Path.GetFileName));
    }

    /// <summary>
    /// Covers names that climb out of the folder, a name with its extension and an empty one. They
    /// are refused before any request, and not even the folder is created.
    /// </summary>
    [Theory]
    [InlineData("../prefs")]
    [InlineData("Hero/../../secure")]
    [InlineData("Hero.json")]
    [InlineData("")]
    public void A_listed_name_that_is_no_table_is_refused_without_a_request(string fileName)
    {
        var replies = ScriptedReplies.Status(200, "[]");

        var result = Waits.Finish(Repository(replies).GetTableJsonAndSave(fileName));

        Assert.IsType<UnknownTableException>(result.ExceptionOrNull());
        Assert.Empty(replies.Seen);
        Assert.False(Directory.Exists(Path.Combine(fixture.Folder.Path, "json")));
    }

    /// <summary>
    /// Unlike the malformed names above, a well-formed but unknown name counts as success, so a
    /// caller that stops at the first failure can go on to the next table.
    /// </summary>
    [Fact]
    public void A_plain_name_of_a_table_this_game_does_not_know_is_passed_over_with_a_warning()
    {
        var replies = ScriptedReplies.Status(200, "[]");
        var lines = new List<string>();
        // Subscribed before the call, since the warning is written while the call runs.
        fixture.Log.Subscribe((kind, line) => lines.Add($"{kind}: {line}"));

        var result = Waits.Finish(Repository(replies).GetTableJsonAndSave("Villain_2"));

        Assert.True(result.IsSuccess);
        Assert.Empty(replies.Seen);
        Assert.False(Directory.Exists(Path.Combine(fixture.Folder.Path, "json")));
        Assert.Contains(lines, line => line.StartsWith("Warning: ", StringComparison.Ordinal) && line.Contains("\"Villain_2\""));
    }

    /// <summary>
    /// All of these arrive with status 200, so the body itself must be checked: an HTML page, JSON
    /// cut off midway, null, an object where an array is needed, an Id outside the accepted range
    /// and a repeated Id.
    /// </summary>
    [Theory]
    [InlineData("<!DOCTYPE html><html><body>502 Bad Gateway</body></html>")]
    [InlineData("""[{"Id":1,"Model":"Hero0""")]
    [InlineData("null")]
    [InlineData("""{"Id":1}""")]
    [InlineData("""[{"Id":70000}]""")]
    [InlineData("""[{"Id":1},{"Id":1}]""")]
    public void A_reply_that_is_not_the_table_fails_and_leaves_the_earlier_file(string body)
    {
        var tables = Directory.CreateDirectory(Path.Combine(fixture.Folder.Path, "json")).FullName;
        // The seeded content differs from every body above, so an overwrite would show.
        File.WriteAllText(Path.Combine(tables, "Hero.json"), "[]");

        var result = Waits.Finish(Repository(ScriptedReplies.Status(200, body)).GetTableJsonAndSave("Hero"));

        Assert.True(result.IsFailure);
        Assert.Equal("[]", File.ReadAllText(Path.Combine(tables, "Hero.json")));
        Assert.Equal(new[] { "Hero.json" }, Directory.GetFiles(tables).Select(Path.GetFileName));
    }

    [Fact]
    public void A_failed_download_leaves_the_earlier_file()
    {
        var tables = Directory.CreateDirectory(Path.Combine(fixture.Folder.Path, "json")).FullName;
        File.WriteAllText(Path.Combine(tables, "Hero.json"), "[]");

        var result = Waits.Finish(Repository(ScriptedReplies.Status(500, "boom")).GetTableJsonAndSave("Hero"));

        Assert.True(result.IsFailure);
        Assert.Equal("[]", File.ReadAllText(Path.Combine(tables, "Hero.json")));
    }

    /// <summary>
    /// With no login type stored, uid 42 and its code are both shown as empty and cleared from the
    /// settings, while data version 17 stays. Any stored login type keeps them.
    /// </summary>
    [Theory]
    [InlineData("", 0u, "")]
    [InlineData("pwd", 42u, "c0de")]
    [InlineData("gc", 42u, "c0de")]
    public void Start_page_data_shows_the_stored_user_only_while_a_login_is_stored(string loginType, uint uid, string code)
    {
        (fixture.Api.Uid, fixture.Api.Code, fixture.Api.Server, fixture.Login.LoginType) = (42, "c0de", 17, loginType);

        var data = Waits.Finish(fixture.Start().GetStartShowData()).GetOrThrow();

        Assert.Equal(new StartShowData(uid, 17), data);
        Assert.Equal((uid, code), (fixture.Api.Uid, fixture.Api.Code));
    }

    /// <summary>
    /// The app version and build are literals in the expected text, so raising either one means
    /// changing this test; 17 is the argument.
    /// </summary>
    [Fact]
    public void The_version_line_names_the_app_version_the_build_and_the_data_version() =>
        Assert.Equal("1.2.1(39) Server : 17", StartVersion.Line(17));
}
