using System.Collections.Concurrent;
using Script.Data;
using Script.Source.Backend.Api;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Source.Game;

/// <summary>
/// The visit under way to a friend's relics: the friend's groups known so far, the one shown, and the grabs made
/// there that are not yet posted. Grabs credit the player at once and reach the server later, in one batch.
/// </summary>
public sealed class VisitCenter(PowerController powerController)
{
    private readonly ConcurrentDictionary<uint, Visit> visits = new();
    private readonly GrabQueue grabDataCache = new();

    /// <summary>The friend's group shown; 0 for none.</summary>
    public uint CurrentGroupId { get; set; }

    /// <summary>
    /// Enters the friend's relic that a home reply holds, with its spirits and visit log; a container without a
    /// table row changes nothing.
    /// </summary>
    public void ChangeGroup(GetFriendHomeResponse reply, IDictionary<uint, ContainerTableData> containers)
    {
        var body = reply.Container;
        if (body == null || !containers.TryGetValue(body.Id, out var row)) return;
        uint groupId = row.Group;
        CurrentGroupId = groupId;
        visits[groupId] = new Visit(groupId, body.Uid, body.Id, reply.VisitUid, RelicSlots.Spirits(body), reply.VisitLog);
    }

    /// <summary>The friend's container uid of a group; 0 when the group is not held.</summary>
    public uint GetContainerUid(uint groupId) => visits.TryGetValue(groupId, out var visit) ? visit.ContainerUid : 0;

    /// <summary>Adds every group of the side infos not held yet, not entered (no spirits, no visit uid); held ones stay.</summary>
    /// <exception cref="KeyNotFoundException">A side info's container has no table row.</exception>
    public void SetAllGroup(IEnumerable<SideInfoBody> sideInfos, IDictionary<uint, ContainerTableData> containers)
    {
        foreach (var side in sideInfos)
        {
            uint groupId = containers.Row(side.ContainerId).Group;
            visits.TryAdd(groupId, new Visit(groupId, side.Uid, side.ContainerId, 0, new Dictionary<int, uint>(), 0));
        }
    }

    public List<Visit> GetAllVisit() => [.. visits.Values];

    /// <exception cref="KeyNotFoundException">No group is current.</exception>
    public Visit GetCurrentVisit() =>
        visits.TryGetValue(CurrentGroupId, out var visit)
            ? visit
            : throw new KeyNotFoundException($"no visit of group {CurrentGroupId} is held as the current one");

    /// <summary>
    /// Grabs a spirit of a group's visit and queues the grab; the reward is the hero's friend reward times its
    /// multiplier, the caller's to credit. The visit log is left as the server reported it: the view removes a
    /// grabbed spirit at once.
    /// </summary>
    /// <returns>False, with an empty reward, when the server reported that spirit grabbed in this visit already.</returns>
    /// <exception cref="KeyNotFoundException">The group is not held, the slot holds no spirit or the hero has no table row.</exception>
    public bool TryGrabSpirit(uint groupId, int index, IDictionary<uint, HeroTableData> heroes, out PaymentInfo reward)
    {
        var visit = visits.TryGetValue(groupId, out var held)
            ? held
            : throw new KeyNotFoundException($"no visit of group {groupId} is held");
        if (visit.IsGrabbed(index))
        {
            reward = new PaymentInfo(PaymentType.None, 0);
            return false;
        }
        var heroId = visit.Spirits.TryGetValue(index, out var standing)
            ? standing
            : throw new KeyNotFoundException($"slot {index} of group {groupId} holds no spirit");
        var row = heroes.Row(heroId);
        grabDataCache.Enqueue(new GrabData(GrabData.GrabType.Spirit, index));
        var paymentType = (PaymentType)row.FriendPaymentType;
        reward = new PaymentInfo(paymentType,
            PowerRounding.FloorOfProduct(powerController.GetPaymentPower(paymentType), row.FriendPaymentAmount));
        return true;
    }

    /// <summary>Takes out every queued grab, oldest first, to be posted.</summary>
    public List<GrabData> GetGrabDatas() => grabDataCache.Drain();

    /// <summary>
    /// Puts grabs whose post never reached the server back in front of the queue, in their order and before any
    /// grab queued since, so that the next post carries them: their rewards were credited already. Only for a post
    /// that got no answer; a post the server refused must not be sent again.
    /// </summary>
    public void PutBackGrabDatas(IReadOnlyList<GrabData> grabs) => grabDataCache.PutBackInFront(grabs);

    /// <summary>Forgets the visit and drops the grabs not yet posted, before a visit to another friend.</summary>
    public void ClearCache()
    {
        CurrentGroupId = 0;
        visits.Clear();
        grabDataCache.Drain();
    }
}
