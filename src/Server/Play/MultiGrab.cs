/*
 * Carries out a list of grabs on one relic: spirits are caught and pay their hero's reward, buffs
 * pay, speed up, strike or turn into an offer. Expired buffs go first, then the whole list is
 * checked, and only then does each grab change the relic, in the order given. Rewards pass through
 * the multipliers to the wallet, while attack rewards go to the monster fight. The reply carries
 * the spawn timing and one outcome for each buff; spirits report none.
 */
using Tallowmere.Server.Content;
using Tallowmere.Server.Http;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Play;

/// <summary>
/// A batch of grabs in the player's own relic. Every grab is checked before any is taken: one grab of an empty
/// slot, of a buff of another type or of a slot named twice refuses the whole batch, so nothing is paid for it.
/// </summary>
public sealed class MultiGrab(ContentTables tables, RelicSpawner spawner, MonsterFight monsters, RewardMultipliers multipliers)
{
    public PostMultiGrabReply Apply(UserRecord user, ContainerRecord container, IReadOnlyList<GrabBody> grabs, uint now)
    {
        // Must come before the check, so that an expired buff cannot be grabbed, and before the
        // counts below, so that it does not make the relic look full.
        RelicSpawner.ClearExpiredBuffs(container, now);
        Check(container, grabs);
        // Fullness is noted before the grabs, since afterwards a relic that was full can't be told
        // from one that was not.
        var spiritsWereFull = container.Spirits.Count >= RelicSlots.Spirits;
        var buffsWereFull = container.Buffs.Count >= RelicSlots.Buffs;
        // A missing or zero level counts as 1, so the coin buffs, which multiply by the level,
        // don't pay zero for want of one.
        var level = Math.Max(1, spawner.Row(container).Level ?? 0);
        var outcomes = new List<BuffOutcomeBody>();
        foreach (var grab in grabs)
        {
            if ((GrabType)grab.Type == GrabType.Spirit)
            {
                TakeSpirit(user, container, grab.Index);
            }
            else
            {
                outcomes.Add(TakeBuff(user, container, grab, level, now));
            }
        }

        // A full relic stops its spawn clock; the first freed slot starts it again from now.
        if (spiritsWereFull && container.Spirits.Count < RelicSlots.Spirits)
        {
            container.SpiritBornStartTimestamp = now;
        }

        // An advert buff leaves its offer in the same slot, so grabbing only that from a full
        // relic frees nothing and the clock is left alone.
        if (buffsWereFull && container.Buffs.Count < RelicSlots.Buffs)
        {
            container.BuffBornStartTimestamp = now;
        }

        // Worked out after the grabs because a time buff among them may have started a speed-up;
        // the container keeps the same gap that the reply gives.
        var gap = spawner.SpiritGap(container, now);
        container.SpiritBornGapSeconds = gap;
        return new PostMultiGrabReply(container.SpiritBornStartTimestamp, gap, outcomes);
    }

    private static void Check(ContainerRecord container, IReadOnlyList<GrabBody> grabs)
    {
        // Spirits and buffs have separate slot numbers, so spirit 2 and buff 2 may share a batch.
        // Add returns false for a slot already named, which makes a repeat count as not present.
        var spiritSlots = new HashSet<int>();
        var buffSlots = new HashSet<int>();
        foreach (var grab in grabs)
        {
            var type = (GrabType)grab.Type;
            // Buffs must match in both slot and type. The advert response types fall to the last
            // case, so an offer left by an earlier grab can't be taken through this call.
            var present = type switch
            {
                GrabType.Spirit => container.Spirits.ContainsKey(grab.Index) && spiritSlots.Add(grab.Index),
                GrabType.Time or GrabType.Coin or GrabType.Crumb or GrabType.AdvertisementCoin or GrabType.AdvertisementTime
                    or GrabType.RedEnvelope or GrabType.Attack =>
                    container.Buffs.Exists(buff => buff.Index == grab.Index && buff.Type == grab.Type) && buffSlots.Add(grab.Index),
                _ => false,
            };
            if (!present)
            {
                throw RequestRejectedException.BadRequest();
            }
        }
    }

    private void TakeSpirit(UserRecord user, ContainerRecord container, int slot)
    {
        var heroId = container.Spirits[slot];
        container.Spirits.Remove(slot);
        // The catch is counted per hero, starting from 0 for a first one; the friend cards read
        // their totals from these counts.
        user.CaughtHeroes[heroId] = user.CaughtHeroes.GetValueOrDefault(heroId) + 1;
        var hero = tables.FindHero(heroId) ?? throw new InvalidDataException($"hero {heroId} has no row in the hero table");
        var type = (PaymentType)(hero.SelfPaymentType ?? 0);
        var amount = multipliers.Apply(type, hero.SelfPaymentAmount ?? 0);
        // An attack reward is not money: the multiplied amount becomes a hit on the relic's
        // monster, and the partner's bonus is added to it there.
        if (type == PaymentType.Attack)
        {
            monsters.StrikeWithSpirit(user, container, amount);
        }
        else
        {
            Wallet.Credit(user.Player, type, amount);
        }
    }

    private BuffOutcomeBody TakeBuff(UserRecord user, ContainerRecord container, GrabBody grab, uint level, uint now)
    {
        // The slot alone finds the buff, because the check has already matched its type and
        // refused a second grab of the same slot.
        var buff = container.Buffs.Find(held => held.Index == grab.Index)!;
        container.Buffs.Remove(buff);
        var slot = (uint)grab.Index;
        switch ((GrabType)grab.Type)
        {
            case GrabType.Time:
                RelicSpawner.StartSpeedUp(container, now);
                // What the two numbers of an outcome mean depends on its type: here the first is
                // the time the speed-up ends, for coins and crumbs it is the amount paid.
                return Outcome(GrabType.Time, container.BuffTimeEndTimestamp, 0);
            case GrabType.Coin:
                return Outcome(GrabType.Coin, Pay(user, PaymentType.Coin, BuffRules.CoinPerLevel * level), 0);
            case GrabType.RedEnvelope:
                return Outcome(GrabType.RedEnvelope, Pay(user, PaymentType.Coin, BuffRules.RedEnvelopeCoinPerLevel * level), 0);
            case GrabType.Crumb:
                return Outcome(GrabType.Crumb, Pay(user, PaymentType.Crumb, BuffRules.Crumbs), 0);
            case GrabType.AdvertisementCoin:
                // Nothing is credited yet. The multiplied amount is stored in the offer that
                // replaces the buff, in the same slot and with the same end time, and the outcome
                // names that amount and the slot.
                var offered = multipliers.Apply(PaymentType.Coin, BuffRules.AdvertisementCoinPerLevel * level);
                container.Buffs.Add(new BuffRecord((ushort)GrabType.AdvertisementResponseCoin, grab.Index, buff.EndTimestamp, offered));
                return Outcome(GrabType.AdvertisementResponseCoin, offered, slot);
            case GrabType.AdvertisementTime:
                container.Buffs.Add(new BuffRecord((ushort)GrabType.AdvertisementResponseTime, grab.Index, buff.EndTimestamp));
                return Outcome(GrabType.AdvertisementResponseTime, slot, slot);
            case GrabType.Attack:
                monsters.StrikeWithBuff(user, container, BuffRules.AttackHit);
                return Outcome(GrabType.Attack, BuffRules.AttackHit, 0);
            // The check lets through only types that have a case above or are spirits, so a type
            // newly allowed there needs a case here as well.
            default:
                throw new ArgumentOutOfRangeException(nameof(grab), grab.Type, "not a buff that can be grabbed");
        }
    }

    /// <summary>
    /// Returns the amount after the multipliers, so the outcome shows what the wallet was credited
    /// with: at level 3 a coin buff passes in three times the per-level amount, and the multiplied
    /// result is reported.
    /// </summary>
    private uint Pay(UserRecord user, PaymentType type, uint amount)
    {
        var paid = multipliers.Apply(type, amount);
        Wallet.Credit(user.Player, type, paid);
        return paid;
    }

    private static BuffOutcomeBody Outcome(GrabType type, uint parameterA, uint parameterB) => new((ushort)type, parameterA, parameterB);
}
