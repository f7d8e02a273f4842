using System.Net;
using Platform.Net;
using Platform.Services;
using Script.Data.Start;
using Script.Source.Backend;
using Script.Source.Backend.Service;
using Script.Source.Backend.Web;
using Script.Source.Setting;
using Script.Tests.Backend;
using Script.Tests.Support;

namespace Script.Tests.Start;

public sealed class StartRepositoryTests : IDisposable
{
    private readonly TempDataFolder data = new();
    private readonly PrefApiSetting apiSetting = new(new InMemoryPreferences(), new InMemoryProtectedStore());

    private DataFolder folder => data.Folder;

    public void Dispose() => data.Dispose();

    private StartRepository Repository(ScriptedReplies replies)
    {
        var factory = new WaitForResponseFactory(null, new HttpTransport(replies));
        var domain = new DomainWrapper(new InMemoryPreferences(), "http://127.0.0.1:5080");
        return new StartRepository(new EnvironmentWeb(apiSetting, new EnvironmentService(domain, factory)), apiSetting, folder);
    }

    [Theory]
    [InlineData(3u, 5u, true)]
    [InlineData(5u, 5u, false)]
    [InlineData(6u, 5u, false)]
    public void Update_check_asks_for_a_download_only_when_the_server_is_newer(uint stored, uint server, bool shouldUpdate)
    {
        apiSetting.Server = stored;
        var replies = ScriptedReplies.Status(200,
            $$"""{"DataVersionNum":{{server}},"Message":"hi","Datas":[{"FileName":"Hero"},{"FileName":"String"}]}""");

        var info = Waits.Finish(Repository(replies).GetUpdateInfo()).GetOrThrow();

        Assert.Equal(new UpdateInfo(shouldUpdate, "hi", server, info.DataFileNameList), info);
        Assert.Equal(new[] { "Hero", "String" }, info.DataFileNameList);
        Assert.Equal(stored, apiSetting.Server);
    }

    [Fact]
    public void Downloaded_table_replaces_the_file_in_one_step()
    {
        var repository = Repository(ScriptedReplies.Status(200, """[{"Id":1}]"""));

        Assert.True(Waits.Finish(repository.GetTableJsonAndSave("Hero")).IsSuccess);

        var tables = Path.Combine(folder.Path, "json");
        Assert.Equal("""[{"Id":1}]""", File.ReadAllText(Path.Combine(tables, "Hero.json")));
        Assert.Equal(new[] { "Hero.json" }, Directory.GetFiles(tables).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("../prefs")]
    [InlineData("Hero/../../secure")]
    [InlineData("Villain")]
    public void A_listed_name_that_is_no_table_is_refused_without_a_request(string fileName)
    {
        var replies = ScriptedReplies.Status(200, "[]");

        var result = Waits.Finish(Repository(replies).GetTableJsonAndSave(fileName));

        Assert.IsType<UnknownTableException>(result.ExceptionOrNull());
        Assert.Empty(replies.Seen);
        Assert.False(Directory.Exists(Path.Combine(folder.Path, "json")));
    }

    [Fact]
    public void A_failed_download_leaves_the_earlier_file()
    {
        var tables = Directory.CreateDirectory(Path.Combine(folder.Path, "json")).FullName;
        File.WriteAllText(Path.Combine(tables, "Hero.json"), "[]");

        var result = Waits.Finish(Repository(ScriptedReplies.Status(500, "boom")).GetTableJsonAndSave("Hero"));

        Assert.True(result.IsFailure);
        Assert.Equal("[]", File.ReadAllText(Path.Combine(tables, "Hero.json")));
    }
}
