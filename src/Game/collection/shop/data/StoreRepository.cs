/*
 * Builds the shop's lists by joining table rows with what the player holds, and runs the buys. The
 * three buys share one path: load the table, find the row, then let Buy check the balance, post,
 * apply the outcome to the local centers and rebuild the list. Ownership and balance are read from
 * the centers while a list is built, so a list made after a buy reflects it. The centers change
 * only once the post has succeeded.
 */
using Platform.Injection;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.TableDataSource;
using TallowmereTable.TableData;

namespace Script.Data.Shop;

/// <summary>Every buy loads its table before it posts, so that a table that fails to load never drops what the server sold.</summary>
public sealed class StoreRepository(
    PlayerCenter playerCenter, GroupCenter groupCenter, FrameCenter frameCenter, DecorateCenter decorateCenter,
    [Id("cache")] ITableDataSource<FrameTableData> frameSource,
    [Id("cache")] ITableDataSource<DecorateTableData> decorateSource,
    [Id("cache")] ITableDataSource<ShopTableData> shopSource,
    IFrameWeb frameWeb, IDecorateWeb decorateWeb, IShopWeb shopWeb) : IStoreRepository
{
    /// <summary>
    /// Frames runs when the table has loaded, so ownership and balance are those of that moment and
    /// not of the call.
    /// </summary>
    public ResultYieldInstruction<List<ShopCellShowData>> GetAllFrame() => frameSource.LoadData().MapCatching(Frames);

    public ResultYieldInstruction<List<ShopCellShowData>> BuyFrame(uint frameId) =>
        frameSource.LoadData().Then(frames =>
        {
            var row = frames.Row(frameId);
            // Post, apply and list are passed as delegates, so that Buy alone decides whether they
            // run and in what order.
            return Buy((PaymentType)row.PaymentType, row.PaymentAmount, () => frameWeb.PostFrame(frameId), () =>
            {
                playerCenter.SpentPayment((PaymentType)row.PaymentType, row.PaymentAmount);
                frameCenter.GetNewFrame(frameId);
            }, () => Frames(frames));
        });

    public ResultYieldInstruction<List<ShopCellShowData>> GetAllAdorn() => decorateSource.LoadData().MapCatching(Adorns);

    public ResultYieldInstruction<List<ShopCellShowData>> BuyAdorn(uint adornId) =>
        decorateSource.LoadData().Then(decorates =>
        {
            var row = decorates.Row(adornId);
            return Buy((PaymentType)row.PaymentType, row.PaymentAmount, () => decorateWeb.PostDecorate(adornId), () =>
            {
                playerCenter.SpentPayment((PaymentType)row.PaymentType, row.PaymentAmount);
                decorateCenter.GetNewDecorate(adornId);
            }, () => Adorns(decorates));
        });

    public ResultYieldInstruction<List<ShopCellShowData>> GetAllOther() => shopSource.LoadData().MapCatching(Others);

    public ResultYieldInstruction<List<ShopCellShowData>> BuyOther(uint shopId) =>
        shopSource.LoadData().Then(goods =>
        {
            var row = goods.Row(shopId);
            return Buy((PaymentType)row.SpentType, row.SpentAmount, () => shopWeb.PostShop(shopId), () =>
            {
                // An exchange moves two amounts: a row with SpentAmount 10 and BuyAmount 100 takes
                // 10 of SpentType and adds 100 of BuyType.
                playerCenter.SpentPayment((PaymentType)row.SpentType, row.SpentAmount);
                playerCenter.GetPayment((PaymentType)row.BuyType, row.BuyAmount);
            }, () => Others(goods));
        });

    private ResultYieldInstruction<List<ShopCellShowData>> Buy(PaymentType type, uint price, Func<ResultYieldInstruction<NoContent>> post,
        Action apply, Func<List<ShopCellShowData>> list)
    {
        // Checked after the table has loaded and just before the post. When the balance is short,
        // neither post nor apply runs, and the caller gets the present list instead of an error.
        if (!playerCenter.CanAfford(type, price)) return Brannic.RunCatching(list);
        return post().MapCatching(_ =>
        {
            // Must come before list, which reads the centers that apply changes; the other way
            // round the new list would still show the state before the buy.
            apply();
            return list();
        });
    }

    private List<ShopCellShowData> Frames(IDictionary<uint, FrameTableData> frames)
    {
        // Rows whose payment type is None are left out below, even when the player owns the frame.
        var owned = frameCenter.GetAllFrames().ToHashSet();
        return Ordered(frames.Values.Where(row => row.PaymentType != (byte)PaymentType.None)
            .Select(row => Cell(row.Id, row.Name, row.Icon, row.PaymentType, row.PaymentAmount, owned.Contains(row.Id))));
    }

    private List<ShopCellShowData> Adorns(IDictionary<uint, DecorateTableData> decorates)
    {
        var owned = decorateCenter.GetAllDecorate().Keys.ToHashSet();
        // An adornment is listed only when its group is among these, so one that is owned but
        // belongs to another group stays out as well.
        var groups = groupCenter.GetAllGroupId().ToHashSet();
        return Ordered(decorates.Values.Where(row => row.PaymentType != (byte)PaymentType.None && groups.Contains(row.Group))
            .Select(row => Cell(row.Id, row.Name, row.Icon, row.PaymentType, row.PaymentAmount, owned.Contains(row.Id))));
    }

    /// <summary>
    /// The constant false keeps exchanges out of the owned part, so Ordered sorts them by id alone.
    /// </summary>
    private List<ShopCellShowData> Others(IDictionary<uint, ShopTableData> goods) =>
        Ordered(goods.Values.Select(row => Cell(row.Id, row.Title, row.Icon, row.SpentType, row.SpentAmount, false)));

    /// <summary>
    /// The affordability is worked out for owned items too; ShopCell combines it with HasBuy before
    /// it enables the button.
    /// </summary>
    private ShopCellShowData Cell(uint id, uint name, string icon, byte paymentType, uint price, bool owned) =>
        new(id, name, icon, (PaymentType)paymentType, price, owned, playerCenter.CanAfford((PaymentType)paymentType, price));

    /// <summary>Owned items first; each part by ascending id.</summary>
    private static List<ShopCellShowData> Ordered(IEnumerable<ShopCellShowData> cells) =>
        cells.OrderBy(cell => !cell.HasBuy).ThenBy(cell => cell.Id).ToList();
}
