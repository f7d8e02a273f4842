using System.Collections.Concurrent;
using Script.Data.Relic;
using Script.Source.Backend.Api;
using TallowmereTable.TableData;

namespace Script.Source.Game;

/// <summary>
/// The adornments the player owns, in the order they were got, whether each is in use (stands somewhere), and which
/// one stands at each place of each relic group. Ordered maps keep the orders the lists and reports follow.
/// </summary>
public sealed partial class DecorateCenter
{
    private readonly OrderedDictionary<uint, bool> decorateCache = new();
    private readonly ConcurrentDictionary<uint, OrderedDictionary<DecorateType, uint>> groupDecorateUsedDictionary = new();
    private IDecorateListener? decorateListener;

    /// <summary>Takes the owned adornments, then what stands in each relic of the login reply. No listener is told.</summary>
    /// <exception cref="KeyNotFoundException">A container has no table row.</exception>
    public void Login(IEnumerable<ContainerBody?>? containerBodies, IEnumerable<uint>? ownedIds,
        IDictionary<uint, ContainerTableData> containerTable)
    {
        foreach (var id in ownedIds ?? []) decorateCache[id] = false;
        foreach (var body in containerBodies.Entries())
        {
            var groupId = (uint)containerTable.Row(body.Id).Group;
            groupDecorateUsedDictionary[groupId] = new OrderedDictionary<DecorateType, uint>
            {
                [DecorateType.Foreground] = body.ForegroundDecorate,
                [DecorateType.Background] = body.BackgroundDecorate,
            };
            MarkInUse(body.ForegroundDecorate);
            MarkInUse(body.BackgroundDecorate);
        }
    }

    /// <summary>Forgets every adornment; the listener stays.</summary>
    public void Logout()
    {
        decorateCache.Clear();
        groupDecorateUsedDictionary.Clear();
    }

    public void RegisterRelicListener(IDecorateListener? listener) => decorateListener = listener;

    /// <summary>Tells the listener each place of the group, in the order the places were first set.</summary>
    public void RequestRelicData(uint groupId)
    {
        if (!groupDecorateUsedDictionary.TryGetValue(groupId, out var places)) return;
        foreach (var (place, id) in places) decorateListener?.OnDecorateChanged(groupId, place, id);
    }

    /// <summary>The owned adornments in the order they were got, each with whether it is in use.</summary>
    public OrderedDictionary<uint, bool> GetAllDecorate() => new(decorateCache);

    /// <summary>
    /// Stands an adornment (0 for none) at a place of a relic, after the server accepted it; the one it replaces is
    /// no longer in use. A group seen for the first time gets the other place empty.
    /// </summary>
    public void SetDecorate(uint groupId, DecorateType position, uint decorateId)
    {
        var places = groupDecorateUsedDictionary.GetOrAdd(groupId,
            static (_, place) => new OrderedDictionary<DecorateType, uint> { [place] = 0, [(DecorateType)(3 - (int)place)] = 0 },
            position);
        var old = places.GetValueOrDefault(position);
        if (old != 0 && old != decorateId) decorateCache[old] = false;
        MarkInUse(decorateId);
        places[position] = decorateId;
        decorateListener?.OnDecorateChanged(groupId, position, decorateId);
    }

    /// <summary>Adds a bought adornment, not yet in use; one owned already keeps its place and its use.</summary>
    public void GetNewDecorate(uint decorateId) => decorateCache.TryAdd(decorateId, false);

    private void MarkInUse(uint decorateId)
    {
        if (decorateId != 0) decorateCache[decorateId] = true;
    }
}
