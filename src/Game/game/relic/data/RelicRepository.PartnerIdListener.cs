using Script.Source.Game;

namespace Script.Data.Relic;

public sealed partial class RelicRepository
{
    /// <summary>
    /// Where the pet stands. A pet that moves to another relic leaves the one it was in; a report that changes
    /// neither the relic, the partner nor the pet's time shows nothing new unless it was asked for. A new time in
    /// the same relic is a new visit: the pet that left there when its time was over comes back.
    /// </summary>
    private sealed class PartnerIdListener(RelicRepository parent) : PartnerCenter.IPartnerListener
    {
        private static readonly PartnerData Gone = new(0, "", 0);

        private uint locateGroupId;
        private uint currentPartnerId;
        private uint currentValidTime;

        public void OnPartnerDataChange(uint groupId, uint partnerId, uint validTime, bool isRequest)
        {
            if (groupId != locateGroupId && parent.partnerDataListeners.TryGetValue(locateGroupId, out var left))
                left.OnPartnerDataChanged(Gone);
            if (!isRequest && groupId == locateGroupId && partnerId == currentPartnerId && validTime == currentValidTime) return;
            locateGroupId = groupId;
            currentPartnerId = partnerId;
            currentValidTime = validTime;
            if (parent.partnerDataListeners.TryGetValue(groupId, out var listener)
                && parent.idToPartnerDictionary is { } partners && partners.TryGetValue(partnerId, out var row))
                listener.OnPartnerDataChanged(new PartnerData(row.PartnerGroup, row.Model, validTime));
        }
    }
}
