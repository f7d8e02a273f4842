using Tallowmere.Server.Content;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Play;

/// <summary>
/// Brings spirits and buffs into a relic on the container's schedule: one for every interval that has passed since
/// the spawn clock last moved, into the free slots, lowest first. When the slots run out the clock restarts, so a
/// full relic stores no spirits for later.
/// </summary>
public sealed class RelicSpawner(ContentTables tables, Random random, SpawnDraws? draws = null)
{
    /// <summary>Seconds between spirits: the container row's ProduceHeroTime, or 1 while a speed-up runs.</summary>
    public uint SpiritGap(ContainerRecord container, uint now) =>
        IsSpeedUp(container, now) ? 1 : BaseGap(container);

    public static bool IsSpeedUp(ContainerRecord container, uint now) => now < container.BuffTimeEndTimestamp;

    /// <summary>Spirits come every second from now on for a while; the clock restarts so that none are owed at once.</summary>
    public static void StartSpeedUp(ContainerRecord container, uint now)
    {
        container.BuffTimeStartTimestamp = now;
        container.BuffTimeEndTimestamp = now + BuffRules.SpeedUpSeconds;
        container.SpiritBornStartTimestamp = now;
    }

    /// <summary>The spirits that have come since the last poll, by slot.</summary>
    public IReadOnlyList<(int Slot, uint HeroId)> SpawnSpirits(ContainerRecord container, uint now)
    {
        var gap = SpiritGap(container, now);
        container.SpiritBornGapSeconds = gap;
        var heroes = tables.HeroesOf(Row(container).Group ?? 0);
        var slots = Due(container.SpiritBornStartTimestamp, gap, now, RelicSlots.Spirits, container.Spirits.ContainsKey, out var start);
        container.SpiritBornStartTimestamp = start;
        var born = new List<(int, uint)>();
        if (heroes.Count == 0)
        {
            return born;
        }

        foreach (var slot in slots)
        {
            var heroId = heroes[random.Next(heroes.Count)].Id!.Value;
            container.Spirits[slot] = heroId;
            draws?.AddSpirit(container.Uid, heroId);
            born.Add((slot, heroId));
        }

        return born;
    }

    /// <summary>The buffs that have come since the last poll; none while a speed-up runs, when the client does not ask.</summary>
    public IReadOnlyList<BuffRecord> SpawnBuffs(ContainerRecord container, uint now)
    {
        ClearExpiredBuffs(container, now);
        if (IsSpeedUp(container, now))
        {
            return [];
        }

        var row = Row(container);
        var kinds = BuffRules.Kinds(row.IsMonsterRelic);
        var taken = container.Buffs.Select(buff => buff.Index).ToHashSet();
        var slots = Due(container.BuffBornStartTimestamp, BaseGap(container), now, RelicSlots.Buffs, taken.Contains, out var start);
        container.BuffBornStartTimestamp = start;
        var born = slots
            .Select(slot => new BuffRecord((ushort)kinds[random.Next(kinds.Count)], slot, now + BuffRules.LifetimeSeconds))
            .ToList();
        container.Buffs.AddRange(born);
        foreach (var buff in born)
        {
            draws?.AddBuff(container.Uid, buff);
        }

        return born;
    }

    /// <summary>Removes buffs past their end time; an advert offer stays a while longer for the player's answer.</summary>
    public static void ClearExpiredBuffs(ContainerRecord container, uint now) =>
        container.Buffs.RemoveAll(buff => !IsLive(buff, now));

    public static bool IsLive(BuffRecord buff, uint now)
    {
        var lastSecond = BuffRules.IsOffer((GrabType)buff.Type) ? (long)buff.EndTimestamp + BuffRules.OfferAnswerSeconds : buff.EndTimestamp;
        return now <= lastSecond;
    }

    public ContainerRow Row(ContainerRecord container) =>
        tables.FindContainer(container.Id) ?? throw new InvalidDataException($"container {container.Id} has no row in the container table");

    private uint BaseGap(ContainerRecord container) => Math.Max(1, Row(container).ProduceHeroTime ?? 0);

    /// <summary>The slots that the passed intervals fill, and where the spawn clock stands after them.</summary>
    private static List<int> Due(uint clockStart, uint gap, uint now, int slotCount, Func<int, bool> isTaken, out uint newStart)
    {
        var intervals = now > clockStart ? (now - clockStart) / gap : 0;
        var free = RelicSlots.Free(slotCount, isTaken).ToList();
        if (intervals <= (uint)free.Count)
        {
            newStart = clockStart + (intervals * gap);
            return free.GetRange(0, (int)intervals);
        }

        newStart = now;
        return free;
    }
}
