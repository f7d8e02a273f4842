/*
 * Lets a player look into a friend's relics and collect the friend rewards of the spirits there.
 * GetFriendHome has to come first for a relic: it creates or finds the visit whose uid
 * PostFriendMultiGrab later requires. What was taken is a bit mask on the visitor's own visit, so
 * one visitor's grabs do not use up another's. GetFriendContainerSideInfo only reads and opens no
 * visit.
 */
using Tallowmere.Server.Content;
using Tallowmere.Server.Http;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Play;

/// <summary>
/// Visits to the seeded friends' relics. A visitor keeps one visit per friend relic; each spirit standing there pays
/// its friend reward to that visitor once, and the visit remembers it. The friend's relic itself stays as it is.
/// </summary>
public sealed class VisitService(GameState state, ContentTables tables, RewardMultipliers multipliers)
{
    public FriendHomeReply GetFriendHome(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var friend = Friend(data, user, form.UInt("f_uid"));
        var containerUid = form.UInt("container_uid");
        // Uid 0 asks for the relic the friend is in, or their first one if that is not found. Any
        // other uid must match one of the friend's containers; there is no fallback for it.
        var container = containerUid == 0
            ? friend.Containers.Find(held => held.Uid == friend.Player.CurrentContainerUid) ?? friend.Containers.FirstOrDefault()
            : friend.Containers.Find(held => held.Uid == containerUid);
        if (container is null)
        {
            throw RequestRejectedException.BadRequest();
        }

        // A repeated fetch reuses the visit, which keeps its mask; a new record each time would
        // let the same spirits pay again.
        var visit = user.Visits.Find(held => held.ContainerUid == container.Uid);
        if (visit is null)
        {
            visit = new VisitRecord { Uid = data.TakeVisitUid(), FriendUid = friend.Uid, ContainerUid = container.Uid };
            user.Visits.Add(visit);
        }

        return new FriendHomeReply
        {
            Container = ContainerBodies.Of(container),
            VisitUid = visit.Uid,
            VisitLog = visit.GrabbedSlots,
            Message = friend.Player.Message,
            PartnerId = friend.Partners.Find(partner => partner.Uid == friend.Player.CurrentPartnerUid)?.Id ?? 0,
            PartnerLocateContainerUid = friend.Player.PartnerLocateContainerUid,
        };
    });

    public IReadOnlyList<SideInfoBody> GetFriendContainerSideInfo(FormFields form) => state.Read(data =>
    {
        var user = Caller.Require(data, form);
        var friend = Friend(data, user, form.UInt("f_uid"));
        // The count is of spirits standing in the relic, including those this visitor has already
        // grabbed.
        return friend.Containers.Select(container => new SideInfoBody(container.Uid, container.Id, (uint)container.Spirits.Count)).ToList();
    });

    /// <summary>Every grab is checked before any pays: a slot without a spirit, grabbed already or named twice refuses the whole batch.</summary>
    public void PostFriendMultiGrab(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var visitUid = form.UInt("visit_uid");
        var grabs = GrabList.Read(form);
        var visit = user.Visits.Find(held => held.Uid == visitUid) ?? throw RequestRejectedException.BadRequest();
        var container = data.Users.GetValueOrDefault(visit.FriendUid)?.Containers.Find(held => held.Uid == visit.ContainerUid)
            ?? throw RequestRejectedException.BadRequest();
        // The mask is built up in a local copy, so a refusal part way through leaves the stored
        // visit unchanged.
        var grabbed = visit.GrabbedSlots;
        foreach (var grab in grabs)
        {
            // Slot n uses bit n, so slot 3 is 8 and bit 0 stays unused. The range check comes
            // first because a shift of a uint wraps at 32: slot 33 would otherwise land on the bit
            // of slot 1.
            var bit = grab.Index is >= 1 and <= RelicSlots.Spirits ? 1u << grab.Index : 0;
            if ((GrabType)grab.Type != GrabType.Spirit || bit == 0 || !container.Spirits.ContainsKey(grab.Index) || (grabbed & bit) != 0)
            {
                throw RequestRejectedException.BadRequest();
            }

            // Setting the bit at once is what catches a slot named twice in one batch. With a
            // stored mask of 8, slot 1 raises it to 10, and slot 3 is then refused because 8 is
            // already set.
            grabbed |= bit;
        }

        foreach (var grab in grabs)
        {
            var heroId = container.Spirits[grab.Index];
            // A hero without a table row is a content error, not a bad request, hence the
            // different exception.
            var hero = tables.FindHero(heroId) ?? throw new InvalidDataException($"hero {heroId} has no row in the hero table");
            var type = (PaymentType)(hero.FriendPaymentType ?? 0);
            // The multiplier changes coin and magic point rewards only; other types are credited
            // at the table amount.
            Wallet.Credit(user.Player, type, multipliers.Apply(type, hero.FriendPaymentAmount ?? 0));
        }

        visit.GrabbedSlots = grabbed;
        return visit.Uid;
    });

    /// <summary>
    /// The uids in SeededFriends.Uids count as friends without a social link, while any other
    /// player needs one. Naming oneself, an unknown player or a stranger gives the same refusal.
    /// </summary>
    private static UserRecord Friend(StateData data, UserRecord user, uint friendUid) =>
        friendUid != user.Uid && data.Users.TryGetValue(friendUid, out var friend) &&
        (SeededFriends.Uids.Contains(friendUid) || data.Social.AreFriends(user.Uid, friendUid))
            ? friend
            : throw RequestRejectedException.BadRequest();
}
