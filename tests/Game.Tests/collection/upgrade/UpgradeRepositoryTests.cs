/*
 * Runs UpgradeRepository against a local game server, while prices and next levels come from two
 * small in-memory tables. xUnit creates the class anew for each test, so InitializeAsync always
 * starts with a newly signed-up player, an empty log and a repository over the container's own
 * centers. A test calls the repository through play.Finish, then compares the places a write can
 * reach: the returned data, GroupCenter and PlayerCenter, the listener log and the container
 * stored on the server.
 */
using Script.Data;
using Script.Data.Upgrade;
using Script.Source.Backend;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Tests.Centers;
using Script.Tests.Support;
using TallowmereTable.TableData;

namespace Script.Tests.Upgrade;

/// <summary>
/// The upgrade repository over small tables of the new player's relic, against the local game server: container 1
/// (500 coins) leads to its last level 2; item 111 (800 coins) to its last level 112; 121 and 131 are at their last
/// levels, and the places put 121 first and 111 last.
/// </summary>
public sealed class UpgradeRepositoryTests : IAsyncLifetime
{
    /// <summary>
    /// A row whose NextId is its own ID is a last level, as row 2 is. Row 1's price of 500 is
    /// exactly what the new player holds, so one level-up is affordable and leaves 0 coins.
    /// </summary>
    private readonly FixedTable<ContainerTableData> containers = new(new()
    {
        [1] = new ContainerTableData { ID = 1, Name = 21501, Icon = "Relic01_Lv1", Level = 1, Group = 1, NextId = 2, PaymentType = 1, PaymentAmount = 500 },
        [2] = new ContainerTableData { ID = 2, Name = 21501, Icon = "Relic01_Lv2", Level = 2, Group = 1, NextId = 2, PaymentType = 1 },
    });

    /// <summary>
    /// Position, not the id, decides the order of the shown list: 121 (1), 131 (2), 111 (3). Item
    /// 111 costs 800, more than the new player's 500 coins, so a test that levels it has to seed
    /// more.
    /// </summary>
    private readonly FixedTable<ItemTableData> items = new(new()
    {
        [111] = new ItemTableData { Id = 111, Icon = "Icon_Item111", Position = 3, NextId = 112, PaymentType = 1, PaymentAmount = 800 },
        [112] = new ItemTableData { Id = 112, Icon = "Icon_Item112", Position = 3, NextId = 112, PaymentType = 1 },
        [121] = new ItemTableData { Id = 121, Icon = "Icon_Item121", Position = 1, NextId = 121, PaymentType = 1 },
        [131] = new ItemTableData { Id = 131, Icon = "Icon_Item131", Position = 2, NextId = 131 },
    });

    /// <summary>
    /// Both listeners write to this one log under their own word, so a single comparison of Lines
    /// also shows that the other listener stayed silent.
    /// </summary>
    private readonly EventLog log = new("container");
    private PlayHarness play = null!;
    private UpgradeRepository repository = null!;

    public async Task InitializeAsync()
    {
        play = await PlayHarness.StartAsync();
        play.SignUp();
        var container = play.Game.Container;
        // The listeners join after the sign-up, so nothing the sign-up sets off can appear in the
        // lines a test compares.
        container.Resolve<GroupCenter>().RegisterRelicListener(log, log.Beside("item"));
        // The repository must share the GroupCenter the log was registered with; with another
        // instance the log would stay empty whatever was written.
        repository = new UpgradeRepository(items, containers, Player, container.Resolve<GroupCenter>(), container.Resolve<IItemWeb>(),
            container.Resolve<IContainerWeb>());
    }

    public async Task DisposeAsync() => await play.DisposeAsync();

    /// <summary>
    /// Looked up on each use, because play is null until InitializeAsync has run.
    /// </summary>
    private PlayerCenter Player => play.Game.Container.Resolve<PlayerCenter>();

    [Fact]
    public void Show_data_lists_the_items_by_place_and_marks_last_levels_and_what_the_coins_pay_for()
    {
        var data = play.Finish(repository.GetUpgradeShowData()).GetOrThrow();

        Assert.Equal(new UpgradeContainerData(21501, "Relic01_Lv1", 1, false, true, new(PaymentType.Coin, 500)), data.Container);
        // 121 and 131 have no PaymentAmount, so they count as payable although they are at their
        // last levels: CanBuy does not depend on IsMaxLevel. 111 asks 800 of 500 coins and is not
        // payable.
        Assert.Equal(
            [(121u, true, true), (131u, true, true), (111u, false, false)],
            data.Items.Select(item => (item.Id, item.IsMaxLevel, item.CanBuy)));
    }

    [Fact]
    public async Task A_container_level_up_pays_its_price_moves_the_container_on_and_tells_only_the_container_listener()
    {
        var data = play.Finish(repository.LevelUpContainer()).GetOrThrow();

        Assert.Equal((2u, true), (data.Container.Level, data.Container.IsMaxLevel));
        Assert.Equal(0, (int)Player.GetPlayer().Coin);
        Assert.Equal(["container 1 2"], log.Lines);
        Assert.Equal(2u, (await play.ServerContainerAsync()).Id);
    }

    [Fact]
    public async Task An_item_level_up_pays_its_price_and_moves_the_item_in_use_in_its_place_without_telling_a_listener()
    {
        // Puts 111 in use and makes it affordable, so the level-up has to change both the item
        // list and ItemUse, and 1000 - 800 leaves 200 coins.
        await play.SeedAsync(user =>
        {
            user.Player.Coin = 1000;
            user.Containers[0].ItemUse = 111;
        });

        var data = play.Finish(repository.LevelUpItem(111)).GetOrThrow();
        var group = play.Game.Container.Resolve<GroupCenter>().GetCurrentGroup();

        // The returned list is in order of Position, which puts 112 last at index 2. The group
        // below keeps its own order, where 112 takes over the first slot from 111.
        Assert.Equal((112u, true, true), (data.Items[2].Id, data.Items[2].IsUsing, data.Items[2].IsMaxLevel));
        Assert.Equal([112u, 121u, 131u], group.Items);
        Assert.Equal(112u, group.ItemUse);
        Assert.Equal(200, (int)Player.GetPlayer().Coin);
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Id 0 means no item in use. It goes the same way as a real id: the listener hears "item 1 0"
    /// and the server stores 0.
    /// </summary>
    [Theory]
    [InlineData(121u, "item 1 121")]
    [InlineData(0u, "item 1 0")]
    public async Task Setting_the_item_tells_the_item_listener_and_the_server(uint itemId, string told)
    {
        var result = play.Finish(repository.SetItem(itemId));

        Assert.True(result.IsSuccess);
        Assert.Equal([told], log.Lines);
        Assert.Equal(itemId, (await play.ServerContainerAsync()).ItemUse);
    }

    [Theory]
    [InlineData("/PostContainerLevelUp.php")]
    [InlineData("/PostUpgradeItem.php")]
    [InlineData("/PutContainerUseItem.php")]
    public async Task A_refused_write_leaves_the_game_state_as_it_was(string path)
    {
        // With 1000 coins both prices, 500 and 800, could be paid, so a refusal can only come from
        // the fault queued on the path, which the check of the error code confirms.
        await play.SeedAsync(user => user.Player.Coin = 1000);
        play.Server.Faults.Next(path, errorCode: "QEL_COM_003");
        var group = play.Game.Container.Resolve<GroupCenter>().GetCurrentGroup();

        // The last arm takes every path not named above it, so a further InlineData path needs its
        // own arm or it would test SetItem.
        var result = path switch
        {
            "/PostContainerLevelUp.php" => play.Finish(repository.LevelUpContainer()).ExceptionOrNull(),
            "/PostUpgradeItem.php" => play.Finish(repository.LevelUpItem(111)).ExceptionOrNull(),
            _ => play.Finish(repository.SetItem(121)).ExceptionOrNull(),
        };

        Assert.Equal("QEL_COM_003", Assert.IsType<CorvaneException>(result).ErrorMessage);
        Assert.Equal([111u, 121u, 131u], group.Items);
        Assert.Equal((1u, 0u, 1000), (group.ContainerId, group.ItemUse, (int)Player.GetPlayer().Coin));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public async Task A_level_up_whose_table_cannot_be_read_is_not_sent()
    {
        // The broken table is the item table although the container is being levelled: the
        // returned data lists the items too. The read has to fail before the request goes out,
        // otherwise the server would be at container 2 while the caller gets an error.
        items.Failure = new IOException("the item table is damaged");

        var result = play.Finish(repository.LevelUpContainer());

        Assert.IsType<IOException>(result.ExceptionOrNull());
        Assert.Equal(1u, (await play.ServerContainerAsync()).Id);
        Assert.Equal(1u, play.Game.Container.Resolve<GroupCenter>().GetCurrentGroup().ContainerId);
    }

    [Fact]
    public void A_price_in_no_currency_is_free()
    {
        // Replaces row 1 with one that leaves PaymentType and PaymentAmount at their defaults. The
        // level-up still leads to 2, and the 500 coins stay untouched.
        containers.Rows[1] = new ContainerTableData { ID = 1, Name = 21501, Icon = "Relic01_Lv1", Level = 1, Group = 1, NextId = 2 };

        var data = play.Finish(repository.LevelUpContainer());

        Assert.Equal(2u, data.GetOrThrow().Container.Level);
        Assert.Equal(500, (int)Player.GetPlayer().Coin);
    }
}
