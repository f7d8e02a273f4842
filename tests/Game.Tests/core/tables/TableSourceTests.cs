/*
 * Exercises the three table sources as a chain: the cache asks the file source, which reads a
 * downloaded copy if there is one and otherwise passes on to the built-in resource. Each LoadData
 * returns a wait, which the tests finish and dispose to get a success or a failure. Every test
 * starts with an empty temporary folder, and writing a file there between loads shows whether a
 * source reads again or answers from memory. Wrapping a source in a CountingSource makes the
 * number of real loads visible.
 */
using Script.Tests.Support;
using System.Text.Json;
using Platform.Injection;
using Platform.Resources;
using Platform.Scene;
using Platform.Templates;
using Script.Source.Backend.Result;
using Script.Source.TableDataSource;
using TallowmereTable.TableData;

namespace Script.Tests.Tables;

public sealed class TableSourceTests : IDisposable
{
    /// <summary>
    /// Ids 1 and 2 stand for the built-in table; downloads that should be told apart from it use
    /// other ids, such as 3 or 9.
    /// </summary>
    private const string BuiltInHeroes = """[{"Id": 1, "Name": 25001}, {"Id": 2, "Name": 25002}]""";

    private readonly TempDataFolder folder = new();
    private readonly ResourceTableDataSource<HeroTableData> resource;
    private readonly FileTableDataSource<HeroTableData> file;

    public TableSourceTests()
    {
        resource = new ResourceTableDataSource<HeroTableData>(new MemoryResourceStore().Add("Json/Hero", BuiltInHeroes));
        // The file source wraps the same resource source, so it yields these built-in rows until a
        // test writes a download.
        file = new FileTableDataSource<HeroTableData>(resource, folder.Folder);
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Without_a_downloaded_copy_the_file_and_cache_sources_yield_the_built_in_rows()
    {
        var cache = new CacheTableDataSource<HeroTableData>(file);

        foreach (var source in new ITableDataSource<HeroTableData>[] { file, cache })
        {
            var table = source.LoadData().FinishAndDispose().GetOrThrow();
            Assert.Equal([1u, 2u], table.Keys.Order());
            Assert.Equal(25002, table[2].Name);
        }
    }

    [Fact]
    public void Without_a_downloaded_copy_the_file_source_hands_out_the_built_in_wait_itself()
    {
        // A wait made here has an identity the test can compare, which shows that the file source
        // adds no wrapper or second wait of its own when it falls back.
        var builtIn = Brannic.RunCatching<IDictionary<uint, HeroTableData>>(() => new Dictionary<uint, HeroTableData>());
        var fileOverStub = new FileTableDataSource<HeroTableData>(new FixedSource(builtIn), folder.Folder);

        Assert.Same(builtIn, fileOverStub.LoadData());
    }

    [Fact]
    public void A_downloaded_copy_replaces_the_built_in_one()
    {
        folder.WriteDownloaded("Hero", """[{"Id": 9, "Name": 25009}]""");

        var table = file.LoadData().FinishAndDispose().GetOrThrow();

        Assert.Equal([9u], table.Keys);
    }

    [Fact]
    public void A_downloaded_empty_array_is_an_empty_table_and_leaves_the_cache_asking_again()
    {
        // An empty array is valid and hides the built-in rows, yet the cache does not count an
        // empty table as filled. Both loads below therefore reach the source, giving a count of 2.
        folder.WriteDownloaded("Hero", "[]");
        var counting = new CountingSource<HeroTableData>(file);
        var cache = new CacheTableDataSource<HeroTableData>(counting);

        Assert.Empty(cache.LoadData().FinishAndDispose().GetOrThrow());
        Assert.Empty(cache.LoadData().FinishAndDispose().GetOrThrow());
        Assert.Equal(2, counting.Loads);

        // The third load finds a row and fills the cache, so the fourth is answered from memory
        // and the count stops at 3.
        folder.WriteDownloaded("Hero", """[{"Id": 3}]""");
        Assert.Equal([3u], cache.LoadData().FinishAndDispose().GetOrThrow().Keys);
        Assert.Equal([3u], cache.LoadData().FinishAndDispose().GetOrThrow().Keys);
        Assert.Equal(3, counting.Loads);
    }

    /// <summary>
    /// The cases are a truncated array, an empty file and an object where an array is expected. An
    /// existing file is taken as the table even when unreadable, so the built-in rows must not hide
    /// the damage.
    /// </summary>
    [Theory]
    [InlineData("[{\"Id\": 1,")]
    [InlineData("")]
    [InlineData("{\"Id\": 1}")]
    public void A_damaged_downloaded_copy_fails_without_falling_back_to_the_built_in_one(string damaged)
    {
        folder.WriteDownloaded("Hero", damaged);

        var result = file.LoadData().FinishAndDispose();

        // Subclasses must be accepted, because System.Text.Json reports malformed text with a type
        // derived from JsonException.
        Assert.IsType<JsonException>(result.ExceptionOrNull(), exactMatch: false);
    }

    [Fact]
    public void Once_filled_the_cache_hands_every_reader_its_own_map_without_asking_again()
    {
        var counting = new CountingSource<HeroTableData>(file);
        var cache = new CacheTableDataSource<HeroTableData>(counting);

        var first = cache.LoadData().FinishAndDispose().GetOrThrow();
        var secondWait = cache.LoadData();
        // A filled cache answers with a wait that is already over, so a reader does not lose a
        // frame to it.
        Assert.False(secondWait.IsWaiting);
        var second = secondWait.FinishAndDispose().GetOrThrow();
        var third = cache.LoadData().FinishAndDispose().GetOrThrow();

        // Only the later two reads must return the same map object. The first is compared by its
        // keys and by the identity of a row, so it may be a different map over the same row
        // objects.
        Assert.Same(second, third);
        Assert.Equal(first.Keys.Order(), second.Keys.Order());
        Assert.Same(first[1], second[1]);
        Assert.Equal(1, counting.Loads);
    }

    [Fact]
    public void A_failed_load_leaves_the_cache_empty_so_the_next_call_asks_again()
    {
        folder.WriteDownloaded("Hero", "not json");
        var counting = new CountingSource<HeroTableData>(file);
        var cache = new CacheTableDataSource<HeroTableData>(counting);

        // The failure is handed to the caller but not kept. Once the file is repaired, the next
        // call loads again and succeeds, which makes two loads in all.
        Assert.True(cache.LoadData().FinishAndDispose().IsFailure);
        folder.WriteDownloaded("Hero", BuiltInHeroes);
        Assert.Equal(2, cache.LoadData().FinishAndDispose().GetOrThrow().Count);
        Assert.Equal(2, counting.Loads);
    }

    /// <summary>
    /// With null no resource is added at all, while the empty string adds one without text; both
    /// must end in the same failure.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void A_missing_or_empty_built_in_table_fails_naming_its_record_class(string? text)
    {
        var store = new MemoryResourceStore();
        if (text != null) store.Add("Json/Hero", text);

        var result = new ResourceTableDataSource<HeroTableData>(store).LoadData().FinishAndDispose();

        // The message carries the record class name, HeroTableData, and not the table file name,
        // Hero.
        Assert.Equal("Load HeroTableData fail.", result.ExceptionOrNull()?.Message);
    }

    [Fact]
    public void The_built_in_copy_is_read_from_the_resource_named_after_the_table_file()
    {
        // The resource path uses the declared table file name, so this load fails if the path is
        // built from the class name CrumbTableData.
        var store = new MemoryResourceStore().Add("Json/Crumbs", """[{"Id": 161, "ReferenceId": 1}]""");

        var table = new ResourceTableDataSource<CrumbTableData>(store).LoadData().FinishAndDispose().GetOrThrow();

        Assert.Equal(1, table[161].ReferenceId);
    }

    [Fact]
    public void The_container_builds_each_source_over_the_one_its_id_names()
    {
        var container = new Container(new TemplateRegistry(), new Stage());
        container.RegisterInstanceAs<IResourceStore>(new MemoryResourceStore().Add("Json/Hero", BuiltInHeroes));
        container.RegisterInstance(folder.Folder);
        // Three implementations of one interface are told apart only by these ids. A wrong id
        // could make a source wrap the wrong one or itself, which the differing rows below would
        // reveal.
        container.Register<ITableDataSource<HeroTableData>, ResourceTableDataSource<HeroTableData>>("resource");
        container.Register<ITableDataSource<HeroTableData>, FileTableDataSource<HeroTableData>>("file");
        container.Register<ITableDataSource<HeroTableData>, CacheTableDataSource<HeroTableData>>("cache");
        // Row 9 exists only in the download, so reading it through "cache" proves that the chain
        // passes through the file source, while "resource" must still give 1 and 2.
        folder.WriteDownloaded("Hero", """[{"Id": 9}]""");

        var cache = container.Resolve<ITableDataSource<HeroTableData>>("cache");

        // Resolving an id twice must give one instance, since a fresh cache for each reader would
        // share no loaded rows.
        Assert.Same(cache, container.Resolve<ITableDataSource<HeroTableData>>("cache"));
        Assert.Equal([9u], cache.LoadData().FinishAndDispose().GetOrThrow().Keys);
        Assert.Equal([1u, 2u], container.Resolve<ITableDataSource<HeroTableData>>("resource").LoadData().FinishAndDispose().GetOrThrow().Keys.Order());
    }

    /// <summary>
    /// Returns the very wait it was given on each call, so a test can check by reference what a
    /// wrapping source passes on.
    /// </summary>
    private sealed class FixedSource(ResultYieldInstruction<IDictionary<uint, HeroTableData>> wait) : ITableDataSource<HeroTableData>
    {
        public ResultYieldInstruction<IDictionary<uint, HeroTableData>> LoadData() => wait;
    }
}
