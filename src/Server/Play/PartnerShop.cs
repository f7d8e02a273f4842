using Tallowmere.Server.Content;
using Tallowmere.Server.Http;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Play;

/// <summary>
/// Buying a partner: the lowest row of a partner the player does not own yet, offered once its condition group is
/// among the player's scenes, for the row's price. The first partner is a gift of the first entry of its scene: the
/// game asks for the scene and the partner together, so the gift is decided by the scene being open to the player,
/// whichever of the two requests comes first.
/// </summary>
public sealed class PartnerShop(GameState state, ContentTables tables, TimeProvider clock, SceneEntry scenes)
{
    /// <summary>The start container whose first entry gives the first partner.</summary>
    public const uint GiftContainerId = 6;

    /// <summary>The partner that entry gives.</summary>
    public const uint GiftPartnerGroup = 1;

    public BuyPartnerReply PostBuyPartner(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var row = tables.FindPartner(form.UInt("pt_id")) ?? throw RequestRejectedException.BadRequest();
        var partnerGroup = row.PartnerGroup ?? 0;
        if (!IsLowestRow(row) || user.Partners.Exists(owned => tables.FindPartner(owned.Id)?.PartnerGroup == partnerGroup))
            throw RequestRejectedException.BadRequest();
        if (!user.Containers.Exists(container => tables.FindContainer(container.Id)?.Group == row.Condition))
            throw RequestRejectedException.BadRequest();
        if (!IsGift(user, partnerGroup)) Wallet.Spend(user.Player, (PaymentType)(row.PaymentType ?? 0), Math.Max(0, row.PaymentAmount ?? 0));
        var partner = new PartnerRecord(data.TakePartnerUid(), row.Id ?? 0);
        user.Partners.Add(partner);
        return new BuyPartnerReply(new PartnerBody(partner.Uid, partner.Id));
    });

    private bool IsLowestRow(PartnerRow row) =>
        tables.Partners.Where(other => other.PartnerGroup == row.PartnerGroup).Min(other => other.Id) == row.Id;

    private bool IsGift(UserRecord user, uint partnerGroup)
    {
        if (partnerGroup != GiftPartnerGroup || tables.FindContainer(GiftContainerId) is not { } start) return false;
        return tables.FindGroup(start.Group ?? 0) is { } group && group.StartContainerId == GiftContainerId
            && scenes.IsOpen(user, group, start, clock.GetUtcNow());
    }
}
