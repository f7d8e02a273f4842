using Tallowmere.Server.Content;
using Tallowmere.Server.Http;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Play;

/// <summary>
/// Levelling up an owned partner and choosing the one in use. Each reply carries the spawn timing of the container
/// the player is in, 1 s between spirits while a speed-up runs there.
/// </summary>
public sealed class PartnerService(GameState state, TimeProvider clock, ContentTables tables, RelicSpawner spawner)
{
    /// <summary>Pays the price of the level the partner has and moves it to the next one; the last level goes no further.</summary>
    public PartnerTimingReply PostPartnerLevelUp(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var partner = Owned(user, form.UInt("pt_uid"));
        var row = tables.FindPartner(partner.Id) ?? throw RequestRejectedException.BadRequest();
        if (row.NextId is not { } next || next == partner.Id || tables.FindPartner(next) is null)
        {
            throw RequestRejectedException.BadRequest();
        }

        Wallet.Spend(user.Player, (PaymentType)(row.PaymentType ?? 0), Math.Max(0, row.PaymentAmount ?? 0));
        user.Partners[user.Partners.IndexOf(partner)] = partner with { Id = next };
        return Timing(user);
    });

    /// <summary>Puts an owned partner in use, standing in the container the player is in.</summary>
    public PartnerTimingReply PutPartnerUse(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var partner = Owned(user, form.UInt("pt_uid"));
        user.Player.CurrentPartnerUid = partner.Uid;
        PartnerPlace.Put(user.Player, user.Player.CurrentContainerUid, UnixTime.Now(clock));
        return Timing(user);
    });

    public PartnerTimingReply PutPartnerUnuse(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        user.Player.CurrentPartnerUid = 0;
        PartnerPlace.Put(user.Player, 0, UnixTime.Now(clock));
        return Timing(user);
    });

    private static PartnerRecord Owned(UserRecord user, uint partnerUid) =>
        user.Partners.Find(partner => partner.Uid == partnerUid) ?? throw RequestRejectedException.BadRequest();

    private PartnerTimingReply Timing(UserRecord user)
    {
        var container = OwnContainers.ByUid(user, user.Player.CurrentContainerUid);
        var gap = spawner.SpiritGap(container, UnixTime.Now(clock));
        container.SpiritBornGapSeconds = gap;
        return new PartnerTimingReply(container.SpiritBornStartTimestamp, gap);
    }
}
