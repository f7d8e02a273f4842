/*
 * Checks the text lookup behind StringResource.GetString after loads from a built-in table and
 * from a downloaded copy of it. Both StringResource objects fill the one static map that GetString
 * reads, so what a test sees depends on which loads ran and in what order. Each test therefore
 * loads the built-in table first, and the class belongs to a collection that does not run in
 * parallel.
 */
using Script.Tests.Support;
using Platform.Resources;
using Script.Source;
using Script.Source.TableDataSource;
using TallowmereTable.TableData;

namespace Script.Tests.Tables;

[Collection(StringTableCollection.Name)]
public sealed class StringResourceTests : IDisposable
{
    private readonly TempDataFolder folder = new();
    private readonly StringResource builtIn;
    private readonly StringResource downloaded;

    public StringResourceTests()
    {
        // In this raw literal the doubled backslash is a JSON escape, so row 3 parses to a
        // backslash followed by the letter n, not to a line break. Turning that pair into a real
        // break is left to the loader.
        var store = new MemoryResourceStore().Add("Json/String", """
            [{"Id": 1, "Chinese": "南瓜田"}, {"Id": 2, "Chinese": "舊的說明"}, {"Id": 3, "Chinese": "第一行\\n第二行"}, {"Id": 4, "Chinese": null}]
            """);
        var resource = new ResourceTableDataSource<StringTableData>(store);
        builtIn = new StringResource(resource);
        downloaded = new StringResource(new FileTableDataSource<StringTableData>(resource, folder.Folder));
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_downloaded_table_replaces_only_the_texts_it_has()
    {
        Assert.True(builtIn.LoadResourceString().FinishAndDispose().IsSuccess);
        // The download holds only id 2, so id 1 can still be read afterwards only if loading
        // merges into the map instead of replacing it.
        folder.WriteDownloaded("String", """[{"Id": 2, "Chinese": "新的說明"}]""");
        Assert.True(downloaded.LoadResourceString().FinishAndDispose().IsSuccess);

        Assert.Equal("南瓜田", StringResource.GetString(1));
        Assert.Equal("新的說明", StringResource.GetString(2));
    }

    [Fact]
    public void A_failed_load_leaves_the_texts_loaded_before()
    {
        builtIn.LoadResourceString().FinishAndDispose().GetOrThrow();
        // The repeated id makes the load fail, and its first row carries a different text for id
        // 1, so a partly applied table would show up in the lookup below.
        folder.WriteDownloaded("String", """[{"Id": 1, "Chinese": "壞掉"}, {"Id": 1, "Chinese": "重複"}]""");

        Assert.True(downloaded.LoadResourceString().FinishAndDispose().IsFailure);
        Assert.Equal("南瓜田", StringResource.GetString(1));
    }

    [Fact]
    public void Backslash_n_becomes_a_line_break_and_a_missing_text_is_empty()
    {
        builtIn.LoadResourceString().FinishAndDispose().GetOrThrow();

        Assert.Equal("第一行\n第二行", StringResource.GetString(3));
        Assert.Equal("", StringResource.GetString(4));
    }

    [Theory]
    [InlineData(0u)]
    [InlineData(987654u)]
    [InlineData(uint.MaxValue)]
    public void An_unknown_id_reads_as_the_empty_text(uint id)
    {
        builtIn.LoadResourceString().FinishAndDispose().GetOrThrow();

        Assert.Equal("", StringResource.GetString(id));
    }
}
