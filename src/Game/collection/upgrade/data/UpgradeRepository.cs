/*
 * Reads and changes the current relic's levels and the item it uses. A level-up loads both tables,
 * posts to the server, and only on acceptance raises the level in GroupCenter, takes the price
 * from PlayerCenter and builds fresh display data. Choosing an item needs no tables and returns no
 * data. CanPay and Spend must treat prices alike, or the window would offer what cannot be paid.
 */
using Platform.Injection;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.TableDataSource;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Data.Upgrade;

public sealed class UpgradeRepository : IUpgradeRepository
{
    private readonly ITableDataSource<ItemTableData> itemSource;
    private readonly ITableDataSource<ContainerTableData> containerSource;
    private readonly PlayerCenter playerCenter;
    private readonly GroupCenter groupCenter;
    private readonly IItemWeb itemWeb;
    private readonly IContainerWeb containerWeb;

    public UpgradeRepository(
        [Id("cache")] ITableDataSource<ItemTableData> itemSource,
        [Id("cache")] ITableDataSource<ContainerTableData> containerSource,
        PlayerCenter playerCenter,
        GroupCenter groupCenter,
        IItemWeb itemWeb,
        IContainerWeb containerWeb)
    {
        this.itemSource = itemSource;
        this.containerSource = containerSource;
        this.playerCenter = playerCenter;
        this.groupCenter = groupCenter;
        this.itemWeb = itemWeb;
        this.containerWeb = containerWeb;
    }

    public ResultYieldInstruction<UpgradeShowData> GetUpgradeShowData() =>
        LoadTables().MapCatching(tables => ShowData(groupCenter.GetCurrentGroup(), tables));

    // The tables are in hand before the post, so that a table that cannot be read never leaves the server's level-up
    // unapplied here.
    public ResultYieldInstruction<UpgradeShowData> LevelUpContainer() =>
        LoadTables().Then(tables => containerWeb.PostContainerLevelUp().MapCatching(accepted =>
        {
            // The level-up hands out the price to be paid. Spending comes before ShowData, so that
            // the affordability flags are worked out from the reduced totals.
            groupCenter.LevelUpContainer(tables.Containers, out var price, out _);
            Spend(price);
            return ShowData(groupCenter.GetCurrentGroup(), tables);
        }));

    public ResultYieldInstruction<UpgradeShowData> LevelUpItem(uint itemId)
    {
        // Taken once at the call: its Uid goes into the request, and the same group is shown after
        // the reply.
        var group = groupCenter.GetCurrentGroup();
        return LoadTables().Then(tables => itemWeb.PostUpgradeItem(group.Uid, itemId).MapCatching(accepted =>
        {
            groupCenter.LevelUpItem(tables.Items, itemId, out var price, out _);
            Spend(price);
            return ShowData(group, tables);
        }));
    }

    public ResultYieldInstruction<NoContent> SetItem(uint itemId)
    {
        var group = groupCenter.GetCurrentGroup();
        // Id 0 means no item and has a request of its own; any other id is sent as the item to
        // use.
        var request = itemId == 0 ? itemWeb.PutContainerUnuseItem(group.Uid) : itemWeb.PutContainerUseItem(group.Uid, itemId);
        return request.MapCatching(accepted =>
        {
            groupCenter.SetItem(itemId);
            return new NoContent();
        });
    }

    private ResultYieldInstruction<UpgradeTables> LoadTables() =>
        Brannic.Combine(itemSource.LoadData(), containerSource.LoadData(), (items, containers) => new UpgradeTables(items, containers));

    private UpgradeShowData ShowData(Group group, UpgradeTables tables)
    {
        var row = tables.Containers.Row(group.ContainerId);
        var containerPrice = new PaymentInfo((PaymentType)row.PaymentType, row.PaymentAmount);
        // A row whose next id is its own id is the last level: row 7 with next id 7 is at the
        // maximum, with next id 8 it is not. CanBuy looks at the money alone, so the window checks
        // the maximum separately.
        var container = new UpgradeContainerData(row.Name, row.Icon, row.Level, row.NextId == row.ID, CanPay(containerPrice), containerPrice);
        // Sorted by position because the window matches items to cells by index, and a levelled
        // item, whose id changes, is found again by its place. The list is built at once, so its
        // flags are a snapshot of this moment.
        var items = group.Items
            .Select(id => tables.Items.Row(id))
            .OrderBy(item => item.Position)
            .Select(item =>
            {
                var price = new PaymentInfo((PaymentType)item.PaymentType, item.PaymentAmount);
                return new UpgradeItemData(item.Id, item.Name, item.Icon, item.NextId == item.Id, price, group.ItemUse == item.Id,
                    CanPay(price), item.Position);
            })
            .ToList();
        return new UpgradeShowData(container, items);
    }

    // A price in no currency costs nothing: the totals have no slot for it.
    private bool CanPay(PaymentInfo price) => price.PaymentType == PaymentType.None || playerCenter.CanAfford(price);

    /// <summary>
    /// Makes the same exception as CanPay, so a level without a currency can be taken and leaves
    /// the totals untouched.
    /// </summary>
    private void Spend(PaymentInfo price)
    {
        if (price.PaymentType != PaymentType.None) playerCenter.SpentPayment(price);
    }
}
