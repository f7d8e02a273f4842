using System.Globalization;
using Tallowmere.Server.Content;
using Tallowmere.Server.Http;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Play;

/// <summary>
/// A player's first entry into a scene: only by its group's start container, only once the group is open, and it
/// creates the scene's container.
/// </summary>
public sealed class SceneEntry(ContentTables tables)
{
    /// <summary>How many spirits of the group before must be caught to open a group.</summary>
    public const int SpiritsToOpen = 15;

    public ContainerRecord Enter(StateData data, UserRecord user, uint containerId, DateTimeOffset now)
    {
        var row = tables.FindContainer(containerId) ?? throw RequestRejectedException.BadRequest();
        var group = tables.FindGroup(row.Group ?? 0) ?? throw RequestRejectedException.BadRequest();
        var entered = user.Containers.Exists(container => tables.FindContainer(container.Id)?.Group == group.Id);
        // A start container with unlock costs is entered only once bought.
        var unpaid = row.UnlockCosts.Count > 0 && !user.Player.UnlockedContainers.Contains(containerId);
        if (entered || unpaid || group.StartContainerId != containerId || !IsOpen(user, group, row, now))
        {
            throw RequestRejectedException.BadRequest();
        }

        var relic = StarterRelic.ForGroup(tables, group) ?? throw RequestRejectedException.BadRequest();
        var container = relic.Open(data.TakeContainerUid(), (uint)now.ToUnixTimeSeconds());
        user.Containers.Add(container);
        return container;
    }

    /// <summary>Whether the player may enter the group now, by its status, its event time and the spirits caught of the group before.</summary>
    public bool IsOpen(UserRecord user, GroupRow group, ContainerRow start, DateTimeOffset now)
    {
        if (group.Status != GroupRow.OpenStatus)
        {
            return false;
        }

        if (start.IsEvent && !(At(start.OpenTime) <= now && now < At(start.CloseTime)))
        {
            return false;
        }

        var previous = group.PreviousGroupId ?? 0;
        return previous == 0 ||
            tables.HeroesOf(previous).Count(hero => user.CaughtHeroes.ContainsKey(hero.Id!.Value)) >= SpiritsToOpen;
    }

    /// <summary>An event's bound; a bound that does not read as a time keeps the event closed.</summary>
    private static DateTimeOffset? At(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
}
