/*
 * A store repository is put together by hand from the game's own services, with only the shop
 * table swapped for one that fails to load. A buy through it must end in that failure before any
 * purchase is posted, which is checked in both the request log and the player kept by the server.
 */
using Script.Data.Shop;
using Script.Source.Backend;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.TableDataSource;
using Script.Tests.Support;
using TallowmereTable.TableData;

namespace Script.Tests.Shop;

/// <summary>An exchange whose shop table fails to load, against the local game server.</summary>
public sealed class ShopTableFailureTests : IAsyncLifetime
{
    private PlayHarness play = null!;

    public async Task InitializeAsync() => play = await PlayHarness.StartAsync();

    public async Task DisposeAsync() => await play.DisposeAsync();

    [Fact]
    public void A_buy_whose_table_fails_to_load_posts_nothing_so_the_server_takes_nothing()
    {
        play.SignUp();
        var container = play.Game.Container;
        // The table has no rows and its load ends in this exception, which the buy must hand back
        // as its result.
        var failing = new FixedTable<ShopTableData>([]) { Failure = new IOException("shop table") };
        var store = new StoreRepository(container.Resolve<PlayerCenter>(), container.Resolve<GroupCenter>(), container.Resolve<FrameCenter>(),
            container.Resolve<DecorateCenter>(), container.Resolve<ITableDataSource<FrameTableData>>("cache"),
            container.Resolve<ITableDataSource<DecorateTableData>>("cache"), failing,
            container.Resolve<IFrameWeb>(), container.Resolve<IDecorateWeb>(), container.Resolve<IShopWeb>());

        var failed = play.Finish(store.BuyOther(1));

        Assert.IsType<IOException>(failed.ExceptionOrNull());
        Assert.DoesNotContain(container.Resolve<IRequestDataSource>().GetAllRequestData(), request => request.Url.EndsWith("/PostShop.php"));
        // Still the 50 diamonds of a new player; had exchange 1 gone through, 40 would be left.
        Assert.Equal(50, (int)play.PlayerOnServer().Diamond);
    }
}
