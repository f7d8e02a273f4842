/*
 * Removes the offer from its slot, then pays only if the advert was watched; a slot without an
 * offer is a bad request.
 */
using Tallowmere.Server.Http;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Play;

/// <summary>Settles an advert offer with the player's answer: a watched advert pays the offered coins or starts the speed-up.</summary>
public static class AdvertOffers
{
    public static void Settle(UserRecord user, ContainerRecord container, int slot, bool watched, uint now)
    {
        RelicSpawner.ClearExpiredBuffs(container, now);
        var offer = container.Buffs.Find(buff => buff.Index == slot && BuffRules.IsOffer((GrabType)buff.Type))
            ?? throw RequestRejectedException.BadRequest();
        // Read before the removal: leaving a full container restarts the birth timer, so time
        // spent full does not count towards the next buff.
        var wasFull = container.Buffs.Count >= RelicSlots.Buffs;
        container.Buffs.Remove(offer);
        if (wasFull)
        {
            container.BuffBornStartTimestamp = now;
        }

        if (!watched)
        {
            return;
        }

        if ((GrabType)offer.Type == GrabType.AdvertisementResponseCoin)
        {
            Wallet.Credit(user.Player, PaymentType.Coin, offer.Reward);
        }
        else
        {
            // IsOffer admits two types, so this one is AdvertisementResponseTime.
            RelicSpawner.StartSpeedUp(container, now);
        }
    }
}
