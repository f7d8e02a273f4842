namespace Tallowmere.Server.Content;

/// <summary>
/// The relic a new player starts in: the start container of the first group, the group's first-level items and
/// one waiting spirit, so that the first-play tutorial has a spirit to point at.
/// </summary>
public sealed record StarterRelic(uint ContainerId, uint SpiritBornGapSeconds, uint? FirstSpiritHeroId, IReadOnlyList<uint> ItemIds)
{
    /// <summary>Works the starter relic out of the tables; none when they hold no group with a known start container.</summary>
    public static StarterRelic? From(ContentTables tables)
    {
        var group = tables.Groups.Where(row => row.Id is not null).MinBy(row => row.Id);
        if (group is null)
        {
            return null;
        }

        var groupId = group.Id!.Value;
        var container = tables.Containers.FirstOrDefault(row => row.Id == (group.StartContainerId ?? 0));
        if (container is null)
        {
            return null;
        }

        var firstHero = tables.Heroes.Where(row => row.GroupId == groupId && row.Id is not null).MinBy(row => row.Id);
        var items = tables.Items
            .Where(row => row.Group == groupId && row.Id is not null)
            .GroupBy(row => row.Position ?? 0)
            .OrderBy(slot => slot.Key)
            .Select(slot => slot.OrderBy(row => row.Level ?? 0).ThenBy(row => row.Id).First().Id!.Value)
            .ToList();

        return new StarterRelic(container.Id!.Value, container.ProduceHeroTime ?? 0, firstHero?.Id, items);
    }
}
