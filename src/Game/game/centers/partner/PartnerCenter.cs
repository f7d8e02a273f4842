using System.Collections.Concurrent;
using Platform.Timing;
using Script.Source.Backend.Api;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Source.Game;

/// <summary>
/// The partners the player owns, the one selected, and the relic group where it stands as a pet; a place holds for
/// <see cref="Constant.PARTNER_LOCATE_TIME"/> seconds from when it is set.
/// </summary>
public sealed partial class PartnerCenter(IClock clock)
{
    /// <summary>Partner groups from this one up are bonus-content partners, which strengthen their own relic.</summary>
    private const uint FirstDlcPartnerGroupId = 10;

    private readonly ConcurrentDictionary<uint, PartnerGroup> partners = new();
    private uint partnerLocateGroupId;
    private uint locateValidTime;
    private Action<bool>? partnerButtonListener;
    private IPartnerListener? partnerListener;

    /// <summary>The partner group in use; 0 for none.</summary>
    public uint SelectedPartnerGroupId { get; set; }

    /// <summary>
    /// When the last request for the pet's next place went out, Unix seconds; 0 while none is under way. It goes
    /// with the account, so that the next account's pet is never held up by a request of the one before.
    /// </summary>
    public uint LocateRequestTime { get; set; }

    /// <summary>
    /// Places the pet where the login reply says it stands (before the selection is known, so the listener hears
    /// partner 0), then takes the owned partners and selects the one in use.
    /// </summary>
    /// <exception cref="KeyNotFoundException">No group holds the located container, or a partner has no table row.</exception>
    public void Login(PlayerBody playerBody, IEnumerable<PartnerBody?>? partnerBodies, IEnumerable<Group> groups,
        IDictionary<uint, PartnerTableData> partnerTable)
    {
        if (playerBody.PartnerLocateContainerUid != 0)
            SetPartnerLocate(GroupOfContainer(groups, playerBody.PartnerLocateContainerUid).Id);
        foreach (var body in partnerBodies.Entries())
        {
            var row = partnerTable.Row(body.Id);
            partners[row.PartnerGroup] = new PartnerGroup(row.PartnerGroup, body.Id, body.Uid);
            if (body.Uid == playerBody.CurrentPartnerUid) SelectedPartnerGroupId = row.PartnerGroup;
        }
    }

    /// <summary>Forgets the partners, the selection and the place; the listeners stay.</summary>
    public void Logout()
    {
        SelectedPartnerGroupId = 0;
        LocateRequestTime = 0;
        partnerLocateGroupId = 0;
        locateValidTime = 0;
        partners.Clear();
    }

    /// <summary>Puts the pet in a relic group for the next two minutes and tells the partner listener.</summary>
    public void SetPartnerLocate(uint groupId)
    {
        partnerLocateGroupId = groupId;
        locateValidTime = clock.UnixSeconds() + Constant.PARTNER_LOCATE_TIME;
        TellPartner(false);
    }

    /// <summary>Stores the partner-button listener and tells it at once whether any partner is owned.</summary>
    public void RegisterMainListener(Action<bool>? isPartnerButtonShow)
    {
        partnerButtonListener = isPartnerButtonShow;
        partnerButtonListener?.Invoke(!partners.IsEmpty);
    }

    public void RegisterRelicListener(IPartnerListener? listener) => partnerListener = listener;

    /// <summary>Tells the partner listener where the pet stands, when it stands anywhere.</summary>
    public void RequestPartnerData()
    {
        if (partnerLocateGroupId != 0) TellPartner(true);
    }

    /// <summary>Adds a bought partner and shows the partner button.</summary>
    /// <exception cref="KeyNotFoundException">The partner has no table row.</exception>
    public void BuyPartner(PartnerBody body, IDictionary<uint, PartnerTableData> partnerTable, out Dictionary<uint, PartnerGroup> allPartners)
    {
        var row = partnerTable.Row(body.Id);
        partners[row.PartnerGroup] = new PartnerGroup(row.PartnerGroup, body.Id, body.Uid);
        partnerButtonListener?.Invoke(!partners.IsEmpty);
        allPartners = GetAllPartner();
    }

    /// <summary>Moves an owned partner to its next level; the relic hears of it when that partner is in use.</summary>
    /// <exception cref="KeyNotFoundException">The partner group is not owned, or its level has no table row.</exception>
    public void LevelUpPartner(uint partnerGroupId, IDictionary<uint, PartnerTableData> partnerTable, out Dictionary<uint, PartnerGroup> allPartners)
    {
        if (!partners.TryGetValue(partnerGroupId, out var owned))
            throw new KeyNotFoundException($"partner group {partnerGroupId} is not owned");
        partners[partnerGroupId] = owned with { PartnerId = partnerTable.Row(owned.PartnerId).NextId };
        if (partnerGroupId == SelectedPartnerGroupId) TellPartner(false);
        allPartners = GetAllPartner();
    }

    /// <summary>Selects a partner (0 takes it off) and places it in the current relic, or nowhere.</summary>
    public void UsePartner(uint currentGroupId, uint partnerGroupId)
    {
        SelectedPartnerGroupId = partnerGroupId;
        SetPartnerLocate(partnerGroupId == 0 ? 0 : currentGroupId);
        TellPartner(false);
    }

    /// <summary>Whether the pet's place still holds; with no partner selected there is nothing to move.</summary>
    public bool IsPartnerLocateValid() => SelectedPartnerGroupId == 0 || clock.UnixSeconds() < locateValidTime;

    public Dictionary<uint, PartnerGroup> GetAllPartner() => new(partners);

    /// <summary>
    /// The hit and coin bonus the selected partner adds in a relic group: only a bonus-content partner gives them, and
    /// only in the group its level's row names. Values below zero in the table give no bonus.
    /// </summary>
    public void GetDlcAdditionalParams(uint groupId, IDictionary<uint, PartnerTableData> partnerTable,
        out uint additionalAttack, out uint additionalCoin)
    {
        additionalAttack = 0;
        additionalCoin = 0;
        if (!partners.TryGetValue(SelectedPartnerGroupId, out var selected)) return;
        if (selected.PartnerGroupId < FirstDlcPartnerGroupId) return;
        if (!partnerTable.TryGetValue(selected.PartnerId, out var row) || row.ParamA != groupId) return;
        additionalAttack = (uint)Math.Max(0, row.ParamB);
        additionalCoin = (uint)Math.Max(0, row.ParamC);
    }

    private void TellPartner(bool isRequest)
    {
        var partnerId = partners.TryGetValue(SelectedPartnerGroupId, out var selected) ? selected.PartnerId : 0;
        partnerListener?.OnPartnerDataChange(partnerLocateGroupId, partnerId, locateValidTime, isRequest);
    }

    private static Group GroupOfContainer(IEnumerable<Group> groups, uint containerUid)
    {
        foreach (var group in groups)
            if (group.Uid == containerUid) return group;
        throw new KeyNotFoundException($"no group holds container {containerUid}, where the partner stands");
    }
}
