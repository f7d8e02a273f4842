using Tallowmere.Server.Content;
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Shop;

/// <summary>
/// What the player buys with the game's currencies: the next half of a crumb note, a frame, an adornment of a scene
/// the player holds, and exchanges of one currency for another. Every price must be payable; a refused buy changes nothing.
/// </summary>
public sealed class ShopService(GameState state, ShopTables tables, ContentTables content)
{
    private const byte Lock = 0;
    private const byte OpenA = 1;
    private const byte OpenB = 2;

    public void PostCrumbs(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var row = Find(tables.Crumbs, form.UInt("crumbs_id"));
        var status = user.Crumbs.GetValueOrDefault(row.Id.GetValueOrDefault(), Lock);
        switch (status)
        {
            case Lock:
                Charge.Take(user.Player, row.PaymentTypeA.GetValueOrDefault(), row.PaymentAmountA.GetValueOrDefault());
                break;
            case OpenA:
                Charge.Take(user.Player, row.PaymentTypeB.GetValueOrDefault(), row.PaymentAmountB.GetValueOrDefault());
                break;
            default:
                throw RequestRejectedException.BadRequest();
        }
        user.Crumbs[row.Id.GetValueOrDefault()] = status == Lock ? OpenA : OpenB;
        return status;
    });

    public void PostFrame(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var row = Find(tables.Frames, form.UInt("frame_id"));
        BuyOnce(user, row, user.Frames);
        return row.Id;
    });

    public void PostDecorate(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var row = Find(tables.Decorates, form.UInt("decorate_id"));
        var heldGroups = user.Containers.Select(container => content.FindContainer(container.Id)?.Group).ToHashSet();
        if (!heldGroups.Contains(row.Group)) throw RequestRejectedException.BadRequest();
        BuyOnce(user, row, user.Decorates);
        return row.Id;
    });

    public void PostShop(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var row = Find(tables.Exchanges, form.UInt("shop_id"));
        Charge.Take(user.Player, row.SpentType.GetValueOrDefault(), row.SpentAmount.GetValueOrDefault());
        Wallet.Credit(user.Player, (PaymentType)row.BuyType.GetValueOrDefault(), row.BuyAmount.GetValueOrDefault());
        return row.Id;
    });

    /// <summary>An item with a price, not owned yet, paid for and added to the owned ones.</summary>
    private static void BuyOnce(UserRecord user, PricedRow row, List<uint> owned)
    {
        var id = row.Id.GetValueOrDefault();
        if (row.PaymentType.GetValueOrDefault() == 0 || owned.Contains(id)) throw RequestRejectedException.BadRequest();
        Charge.Take(user.Player, row.PaymentType.GetValueOrDefault(), row.PaymentAmount.GetValueOrDefault());
        owned.Add(id);
    }

    private static T Find<T>(IReadOnlyDictionary<uint, T> rows, uint id) =>
        rows.TryGetValue(id, out var row) ? row : throw RequestRejectedException.BadRequest();
}
