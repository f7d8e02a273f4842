using Tallowmere.Server.State;

namespace Tallowmere.Server.Content;

/// <summary>
/// The relic a scene starts as: the start container of its group, the group's first-level items and, for a new
/// player's first relic, one waiting spirit, so that the first-play tutorial has a spirit to point at.
/// </summary>
public sealed record StarterRelic(uint ContainerId, uint SpiritBornGapSeconds, uint? FirstSpiritHeroId, IReadOnlyList<uint> ItemIds)
{
    /// <summary>The first relic of a new player, in the first group; none when the tables hold no group with a known start container.</summary>
    public static StarterRelic? From(ContentTables tables)
    {
        var group = tables.Groups.Where(row => row.Id is not null).MinBy(row => row.Id);
        return group is null ? null : ForGroup(tables, group);
    }

    /// <summary>The first relic of a group's scene; none when the group's start container has no row.</summary>
    public static StarterRelic? ForGroup(ContentTables tables, GroupRow group)
    {
        var groupId = group.Id ?? 0;
        var container = tables.FindContainer(group.StartContainerId ?? 0);
        if (container?.Id is null)
        {
            return null;
        }

        var firstHero = tables.HeroesOf(groupId).FirstOrDefault();
        var items = tables.Items
            .Where(row => row.Group == groupId && row.Id is not null)
            .GroupBy(row => row.Position ?? 0)
            .OrderBy(slot => slot.Key)
            .Select(slot => slot.OrderBy(row => row.Level ?? 0).ThenBy(row => row.Id).First().Id!.Value)
            .ToList();

        return new StarterRelic(container.Id.Value, container.ProduceHeroTime ?? 0, firstHero?.Id, items);
    }

    /// <summary>A container of this relic with nothing in it yet, its spawn clocks starting now.</summary>
    public ContainerRecord Open(uint containerUid, uint now) => new()
    {
        Uid = containerUid,
        Id = ContainerId,
        Items = [.. ItemIds],
        SpiritBornStartTimestamp = now,
        BuffBornStartTimestamp = now,
        SpiritBornGapSeconds = SpiritBornGapSeconds,
    };
}
