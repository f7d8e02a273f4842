using Tallowmere.Server.Content;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Play;

/// <summary>
/// The bonus of the partner in use in a relic, worked out as the client works it out, so that both count the same
/// fight: only a bonus-content partner gives one, only in the relic group that its level's row names (ParamA), and
/// it adds ParamB to spirit hits and ParamC to drops there; a value below zero adds nothing.
/// </summary>
public sealed class PartnerBonuses(ContentTables tables)
{
    /// <summary>Partner groups from this one up are bonus-content partners.</summary>
    public const uint FirstBonusContentGroup = 10;

    public PartnerBonus In(UserRecord user, ContainerRecord container)
    {
        var inUse = user.Player.CurrentPartnerUid;
        var partner = inUse == 0 ? null : user.Partners.Find(owned => owned.Uid == inUse);
        var row = partner is null ? null : tables.FindPartner(partner.Id);
        var group = tables.FindContainer(container.Id)?.Group ?? 0;
        if (row is null || (row.PartnerGroup ?? 0) < FirstBonusContentGroup || row.ParamA is not { } named || named != group)
        {
            return PartnerBonus.None;
        }

        return new PartnerBonus((uint)Math.Max(0, row.ParamB ?? 0), (uint)Math.Max(0, row.ParamC ?? 0));
    }
}
