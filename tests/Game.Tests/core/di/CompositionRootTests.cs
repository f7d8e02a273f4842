/*
 * Checks how the game's container is put together: which name leads to which table source, which
 * objects are shared, and what a launch does to the stored preferences. Each test gets its own
 * GameHarness without the start scene, resolves types from its container and compares their kind
 * or identity.
 */
using Script.Manager;
using Script.Source;
using Script.Source.Game;
using Script.Source.Setting;
using Script.Source.TableDataSource;
using Script.Tests.Support;
using TallowmereTable.TableData;

namespace Script.Tests.Core;

public sealed class CompositionRootTests : IDisposable
{
    /// <summary>
    /// The preferences are filled before the start so that the launch has something to change.
    /// Without the "isFirst" mark, the check that it is gone would pass even if nothing removed it.
    /// </summary>
    private readonly GameHarness game = new("http://127.0.0.1:9", startScene: false, beforeStart: preferences =>
    {
        preferences.SetString("platform", "ios");
        preferences.SetInt("isFirst", 1);
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_launch_stores_the_android_platform_and_forgets_the_first_launch_mark()
    {
        var preferences = game.Container.Resolve<Platform.Services.IPreferences>();

        Assert.Equal("android", game.Container.Resolve<IApiSetting>().Platform);
        Assert.Equal("android", preferences.GetString("platform"));
        Assert.False(preferences.HasKey("isFirst"));
    }

    [Fact]
    public void The_two_string_tables_are_two_objects_over_the_built_in_and_downloaded_sources()
    {
        var resource = game.Container.Resolve<StringResource>("resource");
        var file = game.Container.Resolve<StringResource>("file");

        Assert.NotSame(resource, file);
        Assert.IsType<ResourceTableDataSource<StringTableData>>(game.Container.Resolve<ITableDataSource<StringTableData>>("resource"));
        Assert.IsType<FileTableDataSource<StringTableData>>(game.Container.Resolve<ITableDataSource<StringTableData>>("file"));
        // Unlike the container table below, the string table has no "cache" source; its two
        // sources are reached by name through separate StringResource objects.
        Assert.False(game.Container.IsRegistered(typeof(ITableDataSource<StringTableData>), "cache"));
    }

    [Fact]
    public void The_cache_source_of_a_table_is_one_shared_object_over_its_file_source()
    {
        // Asking twice for the cache has to give the same object, otherwise each user would fill a
        // cache of its own. The file source stays a separate object under its own name.
        var first = game.Container.Resolve<ITableDataSource<ContainerTableData>>("cache");

        Assert.IsType<CacheTableDataSource<ContainerTableData>>(first);
        Assert.Same(first, game.Container.Resolve<ITableDataSource<ContainerTableData>>("cache"));
        Assert.NotSame(first, game.Container.Resolve<ITableDataSource<ContainerTableData>>("file"));
    }

    /// <summary>
    /// The centers hold the running game's state and its listeners, so with two instances a change
    /// made in one would be missed by readers of the other. A new center is covered only once it
    /// has a row here.
    /// </summary>
    [Theory]
    [InlineData(typeof(PlayerCenter))]
    [InlineData(typeof(GroupCenter))]
    [InlineData(typeof(SpawnCenter))]
    [InlineData(typeof(CrumbCenter))]
    [InlineData(typeof(TrophyCenter))]
    [InlineData(typeof(TitleCenter))]
    [InlineData(typeof(PartnerCenter))]
    [InlineData(typeof(ThemeCenter))]
    [InlineData(typeof(FrameCenter))]
    [InlineData(typeof(NoticeCenter))]
    [InlineData(typeof(DecorateCenter))]
    [InlineData(typeof(EventCenter))]
    [InlineData(typeof(MonsterCenter))]
    public void Each_center_is_one_shared_instance(Type center)
    {
        Assert.Same(game.Container.Resolve(center), game.Container.Resolve(center));
    }

    [Theory]
    [InlineData(typeof(PlayerSetting))]
    [InlineData(typeof(DomainWrapper))]
    [InlineData(typeof(SoundSetting))]
    [InlineData(typeof(LoginSetting))]
    public void A_setting_is_one_instance_through_its_class_and_each_of_its_interfaces(Type setting)
    {
        var instance = game.Container.Resolve(setting);

        // Goes through all interfaces of the class, inherited ones included, so that a value set
        // through one is seen through the others. For a class without interfaces this would pass
        // without checking anything.
        Assert.All(setting.GetInterfaces(), face => Assert.Same(instance, game.Container.Resolve(face)));
    }
}
