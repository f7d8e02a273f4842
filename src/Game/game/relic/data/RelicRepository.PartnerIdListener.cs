using Script.Source.Game;

namespace Script.Data.Relic;

public sealed partial class RelicRepository
{
    /// <summary>
    /// Where the pet stands. A pet that moves to another relic leaves the one it was in; a report that changes
    /// neither the relic nor the partner shows nothing new unless it was asked for.
    /// </summary>
    private sealed class PartnerIdListener(RelicRepository parent) : PartnerCenter.IPartnerListener
    {
        private static readonly PartnerData Gone = new(0, "", 0);

        private uint locateGroupId;
        private uint currentPartnerId;

        public void OnPartnerDataChange(uint groupId, uint partnerId, uint validTime, bool isRequest)
        {
            if (groupId != locateGroupId && parent.partnerDataListeners.TryGetValue(locateGroupId, out var left))
                left.OnPartnerDataChanged(Gone);
            if (!isRequest && groupId == locateGroupId && partnerId == currentPartnerId) return;
            locateGroupId = groupId;
            currentPartnerId = partnerId;
            if (parent.partnerDataListeners.TryGetValue(groupId, out var listener)
                && parent.idToPartnerDictionary is { } partners && partners.TryGetValue(partnerId, out var row))
                listener.OnPartnerDataChanged(new PartnerData(row.PartnerGroup, row.Model, validTime));
        }
    }
}
