using System.Collections.Concurrent;
using Script.Data;
using Script.Source.Backend.Api;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Source.Game;

/// <summary>
/// The player's relic groups, one <see cref="Group"/> per group id, which one the player is in, and the containers
/// unlocked so far.
/// </summary>
public sealed partial class GroupCenter
{
    private readonly ConcurrentDictionary<uint, Group> groups = new();
    private List<uint> unlockContainers = [];
    private IIdListener? containerListener;
    private IIdListener? itemListener;
    private Action<uint>? buffEndListener;

    /// <summary>The group of the relic the player is in; 0 before the login and after a logout.</summary>
    public uint CurrentGroupId { get; set; }

    /// <summary>
    /// Fills the groups from the login reply. Containers without a table row are skipped; a later container of a group
    /// replaces an earlier one. A current uid that matches no container leaves the current group as it was.
    /// </summary>
    public void Login(uint currentContainerUid, IEnumerable<uint>? unlocked, IEnumerable<ContainerBody?>? containerBodies,
        IDictionary<uint, ContainerTableData> containers)
    {
        unlockContainers = [.. unlocked ?? []];
        foreach (var body in containerBodies.Entries())
        {
            if (!containers.TryGetValue(body.Id, out var row)) continue;
            if (body.Uid == currentContainerUid) CurrentGroupId = row.Group;
            groups[row.Group] = NewGroup(body, row);
        }
    }

    /// <summary>Leaves every group; the unlocked list stays until the next login replaces it, the listeners stay.</summary>
    public void Logout()
    {
        CurrentGroupId = 0;
        groups.Clear();
    }

    /// <summary>The live group the player is in.</summary>
    /// <exception cref="KeyNotFoundException">There is no current group.</exception>
    public Group GetCurrentGroup() =>
        groups.TryGetValue(CurrentGroupId, out var group)
            ? group
            : throw new KeyNotFoundException($"no group {CurrentGroupId} is held as the current group");

    /// <summary>The live groups by group id.</summary>
    public IReadOnlyDictionary<uint, Group> GetAllGroup() => groups;

    public List<uint> GetAllGroupId() => [.. groups.Keys];

    /// <summary>The live group whose container has this uid; null when no group holds it.</summary>
    public Group? FindGroupOfContainer(uint containerUid) =>
        groups.Values.FirstOrDefault(group => group.Uid == containerUid);

    public List<uint> GetUnlockContainers() => [.. unlockContainers];

    /// <summary>Appends the container, also when it is listed already.</summary>
    public void UnlockScene(uint containerId) => unlockContainers.Add(containerId);

    /// <summary>Enters the relic of a container fresh from the server and tells the buff-end listener its speed-up end.</summary>
    /// <exception cref="KeyNotFoundException">The container has no table row.</exception>
    public void ChangeScene(ContainerBody containerBody, IDictionary<uint, ContainerTableData> containers)
    {
        var row = containers.Row(containerBody.Id);
        CurrentGroupId = row.Group;
        groups[row.Group] = NewGroup(containerBody, row);
        buffEndListener?.Invoke(containerBody.BuffTimeEndTimestamp);
    }

    /// <summary>
    /// Moves the current container to its next level, after the server accepted the level-up; the caller debits the
    /// price. The container listener is told the new id.
    /// </summary>
    /// <exception cref="KeyNotFoundException">There is no current group, or its container has no table row.</exception>
    public void LevelUpContainer(IDictionary<uint, ContainerTableData> containers, out PaymentInfo price, out uint newContainerId)
    {
        var group = GetCurrentGroup();
        var row = containers.Row(group.ContainerId);
        price = new PaymentInfo((PaymentType)row.PaymentType, row.PaymentAmount);
        newContainerId = row.NextId;
        group.ContainerId = row.NextId;
        containerListener?.OnIdChanged(group.Id, row.NextId);
    }

    /// <summary>
    /// Moves an item of the current group to its next level in place, and the item in use with it when it is that item.
    /// No listener is told: the caller follows with <see cref="SetItem"/> when needed.
    /// </summary>
    /// <exception cref="KeyNotFoundException">There is no current group, or the item has no table row.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The group does not own the item; nothing changes.</exception>
    public void LevelUpItem(IDictionary<uint, ItemTableData> items, uint itemId, out PaymentInfo price, out List<uint> newItems)
    {
        var group = GetCurrentGroup();
        var row = items.Row(itemId);
        var position = group.Items.IndexOf(itemId);
        if (position < 0)
            throw new ArgumentOutOfRangeException(nameof(itemId), itemId, $"group {group.Id} does not own the item");
        price = new PaymentInfo((PaymentType)row.PaymentType, row.PaymentAmount);
        if (group.ItemUse == itemId) group.ItemUse = row.NextId;
        group.Items[position] = row.NextId;
        newItems = group.Items;
    }

    /// <summary>Puts an item in use in the current group and tells the item listener.</summary>
    /// <exception cref="KeyNotFoundException">There is no current group.</exception>
    public void SetItem(uint itemId)
    {
        var group = GetCurrentGroup();
        group.ItemUse = itemId;
        itemListener?.OnIdChanged(group.Id, itemId);
    }

    /// <summary>Sets when the current group's speed-up ends and tells the buff-end listener.</summary>
    /// <exception cref="KeyNotFoundException">There is no current group.</exception>
    public void SetBuffEndTimestamp(uint endTimestamp)
    {
        GetCurrentGroup().BuffTimeEndTimestamp = endTimestamp;
        buffEndListener?.Invoke(endTimestamp);
    }

    public void RegisterRelicListener(IIdListener? container, IIdListener? item)
    {
        containerListener = container;
        itemListener = item;
    }

    /// <summary>
    /// Tells the container listener, then the item listener, about the current group. Without a current group it
    /// tells nothing; no error leaves it, as it runs from registrations that must not fail.
    /// </summary>
    public void RequestRelicData()
    {
        try
        {
            if (!groups.TryGetValue(CurrentGroupId, out var group)) return;
            containerListener?.OnIdChanged(group.Id, group.ContainerId);
            itemListener?.OnIdChanged(group.Id, group.ItemUse);
        }
        catch (Exception)
        {
        }
    }

    public void RegisterMainListener(Action<uint>? buffEnd) => buffEndListener = buffEnd;

    /// <summary>Tells the buff-end listener the current group's speed-up end; see <see cref="RequestRelicData"/> on errors.</summary>
    public void RequestMainData()
    {
        try
        {
            if (groups.TryGetValue(CurrentGroupId, out var group)) buffEndListener?.Invoke(group.BuffTimeEndTimestamp);
        }
        catch (Exception)
        {
        }
    }

    private static Group NewGroup(ContainerBody body, ContainerTableData row) =>
        new(body.Uid, row.Group, body.Id, [.. body.Items ?? []], body.ItemUse, body.BuffTimeEndTimestamp);
}
