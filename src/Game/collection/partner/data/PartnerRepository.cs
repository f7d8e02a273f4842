/*
 * Joins the partner table, the server's replies and the game state held in the centers. Reads
 * build the window's rows from table and state; changes are posted first and applied to the state
 * only once the reply is read. Buying and levelling then take the price from the player and return
 * fresh rows, while using or dropping a partner returns no data. The location methods share one
 * timestamp in the partner center, which keeps a second request from starting while one is
 * running.
 */
using System.Globalization;
using Platform.Injection;
using Platform.Timing;
using Script.Extension;
using Script.Source;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.TableDataSource;
using TallowmereTable.TableData;

namespace Script.Data.Partner;

/// <summary>
/// The partners' road to the game state. Buying and levelling read the partner table before they post, so that a
/// table that cannot load never loses a change the server made; the pet's place is asked for one request at a time.
/// </summary>
public sealed class PartnerRepository(
    PartnerCenter partnerCenter,
    GroupCenter groupCenter,
    PlayerCenter playerCenter,
    SpawnCenter spawnCenter,
    IPartnerWeb partnerWeb,
    [Id("cache")] ITableDataSource<PartnerTableData> partnerSource,
    IClock clock) : IPartnerRepository
{
    /// <summary>
    /// How long a location request counts as running when no success is read: the transport's time-out. The relic
    /// view asks every frame while no pet is shown, so a failed or forgotten request is tried again only after this.
    /// </summary>
    public const uint LocationRequestSeconds = 30;

    private const string LevelNameFormat = "{0} Lv.{1}";
    private const uint DefaultBannerGroup = 1;

    /// <summary>
    /// Group 0 means no partner is in use, in which case the banner falls back to group 1.
    /// </summary>
    public ResultYieldInstruction<PartnerShowData> GetPartnerShowData() =>
        partnerSource.LoadData().MapCatching(table =>
        {
            var selected = partnerCenter.SelectedPartnerGroupId;
            return Rows(table, partnerCenter.GetAllPartner(), selected == 0 ? DefaultBannerGroup : selected);
        });

    /// <summary>
    /// The reply's body is checked before any state is touched, so a reply without it throws with
    /// nothing bought or paid locally. The rows come last, so that their affordability reflects the
    /// money left after paying.
    /// </summary>
    public ResultYieldInstruction<PartnerShowData> BuyPartner(PartnerGroup partnerGroup) =>
        partnerSource.LoadData().Then(table => partnerWeb.PostBuyPartner(partnerGroup.PartnerId).MapCatching(reply =>
        {
            var body = reply.PartnerBody ?? throw new InvalidDataException("the bought partner is missing from the reply");
            var price = table.Row(partnerGroup.PartnerId);
            partnerCenter.BuyPartner(body, table, out var owned);
            Pay(price);
            return Rows(table, owned, partnerGroup.PartnerGroupId);
        }));

    public ResultYieldInstruction<PartnerShowData> LevelUpPartner(PartnerGroup partnerGroup) =>
        partnerSource.LoadData().Then(table => partnerWeb.PostPartnerLevelUp(partnerGroup.Uid).MapCatching(reply =>
        {
            // Another level-up may have come back since this one was sent: the price is that of the level held now.
            var held = partnerCenter.GetAllPartner().GetValueOrDefault(partnerGroup.PartnerGroupId)
                ?? throw new KeyNotFoundException($"partner group {partnerGroup.PartnerGroupId} is not owned");
            // Looked up before the level-up below, because the price due is that of the level
            // being left. If two requests were sent at level 1, the first reply pays for level 1
            // and the second for level 2.
            var price = table.Row(held.PartnerId);
            spawnCenter.ChangeSpiritBornTime(groupCenter.CurrentGroupId, reply.SpiritBornTime, false);
            partnerCenter.LevelUpPartner(partnerGroup.PartnerGroupId, table, out var owned);
            Pay(price);
            return Rows(table, owned, partnerGroup.PartnerGroupId);
        }));

    /// <summary>
    /// Needs no table, since no price is paid and no rows are returned. The state changes only
    /// after the server has accepted the choice.
    /// </summary>
    public ResultYieldInstruction<NoContent> UsePartner(PartnerGroup partnerGroup) =>
        partnerWeb.PutPartnerUse(partnerGroup.Uid).MapCatching(reply =>
        {
            spawnCenter.ChangeSpiritBornTime(groupCenter.CurrentGroupId, reply.SpiritBornTime, false);
            partnerCenter.UsePartner(groupCenter.CurrentGroupId, partnerGroup.PartnerGroupId);
            return new NoContent();
        });

    public ResultYieldInstruction<NoContent> UnusePartner() =>
        partnerWeb.PutPartnerUnuse().MapCatching(reply =>
        {
            spawnCenter.ChangeSpiritBornTime(groupCenter.CurrentGroupId, reply.SpiritBornTime, false);
            // Group 0 is how the state records that no partner is in use.
            partnerCenter.UsePartner(groupCenter.CurrentGroupId, 0);
            return new NoContent();
        });

    public bool ShouldChangeLocation() => !partnerCenter.IsPartnerLocateValid() && !IsChangingLocation();

    public ResultYieldInstruction<NoContent> ChangePartnerLocation()
    {
        if (!ShouldChangeLocation()) return Brannic.RunCatching(() => new NoContent());
        // Set before sending, so that a call made while the reply is outstanding finds a request
        // running and sends nothing.
        partnerCenter.LocateRequestTime = clock.UnixSeconds();
        return partnerWeb.GetPartnerPlace().MapCatching(reply =>
        {
            // An unknown container throws here, before the timestamp is cleared, so the next
            // attempt waits out the full period just as it does after a failed request.
            partnerCenter.SetPartnerLocate(GroupOfContainer(reply.ContainerUid).Id);
            partnerCenter.LocateRequestTime = 0;
            return new NoContent();
        });
    }

    /// <summary>
    /// Zero means no request is outstanding. One sent at second 1000 counts as running up to 1029
    /// and no longer at 1030.
    /// </summary>
    private bool IsChangingLocation()
    {
        var sent = partnerCenter.LocateRequestTime;
        return sent != 0 && clock.UnixSeconds() < sent + LocationRequestSeconds;
    }

    /// <summary>A price of no currency is free: only a real currency has a total to pay from.</summary>
    private void Pay(PartnerTableData row)
    {
        var type = (PaymentType)row.PaymentType;
        if (type != PaymentType.None) playerCenter.SpentPayment(type, Amount(row));
    }

    /// <summary>
    /// Makes one row per partner group with at least one table row whose condition is a known group
    /// id. The banner is picked from the finished rows, so a group filtered out yields the empty
    /// banner even if it is in use.
    /// </summary>
    private PartnerShowData Rows(IDictionary<uint, PartnerTableData> table, Dictionary<uint, PartnerGroup> owned, uint bannerGroup)
    {
        var groups = groupCenter.GetAllGroupId().ToHashSet();
        var firstRows = new Dictionary<uint, PartnerTableData>();
        var order = new List<uint>();
        foreach (var row in table.Values)
        {
            if (!groups.Contains(row.Condition)) continue;
            if (!firstRows.TryGetValue(row.PartnerGroup, out var lowest))
            {
                // Records each group when first met, so the window follows table order even when a
                // lower level turns up later. Rows 12 then 11 of one group add it once and leave
                // 11 as its lowest.
                order.Add(row.PartnerGroup);
                firstRows[row.PartnerGroup] = row;
            }
            else if (row.Id < lowest.Id) firstRows[row.PartnerGroup] = row;
        }
        var list = order.Select(group => Cell(table, owned, firstRows[group])).ToList();
        var banner = list.Find(cell => cell.PartnerGroup.PartnerGroupId == bannerGroup) ?? PartnerCellShowData.Empty;
        return new PartnerShowData(banner, list);
    }

    private PartnerCellShowData Cell(IDictionary<uint, PartnerTableData> table, Dictionary<uint, PartnerGroup> owned, PartnerTableData lowest)
    {
        var isOwned = owned.TryGetValue(lowest.PartnerGroup, out var record);
        // Uid 0 marks a partner not owned; the upgrade use case reads it to choose buying over
        // levelling up.
        record ??= new PartnerGroup(lowest.PartnerGroup, lowest.Id, 0);
        // An owned partner is described and priced by the level it holds, which is also the price
        // paid on levelling up.
        var row = isOwned ? table.Row(record.PartnerId) : lowest;
        var name = StringResource.GetString(row.Name);
        var type = (PaymentType)row.PaymentType;
        var amount = Amount(row);
        // The level is shown in the name only when owned, as in "Name Lv.2". A price of no
        // currency can be bought whatever the balance, and a row whose next id is its own is the
        // last level.
        return new PartnerCellShowData(
            record,
            isOwned ? string.Format(CultureInfo.InvariantCulture, LevelNameFormat, name, row.Level) : name,
            row.GetPartnerDescribe(),
            row.Icon,
            type,
            amount,
            record.PartnerGroupId == partnerCenter.SelectedPartnerGroupId,
            !isOwned,
            type == PaymentType.None || playerCenter.CanAfford(type, amount),
            row.Id == row.NextId);
    }

    /// <summary>
    /// A negative table amount counts as 0; cast directly, it would wrap round to a huge price.
    /// </summary>
    private static uint Amount(PartnerTableData row) => (uint)Math.Max(0, row.PaymentAmount);

    private Group GroupOfContainer(uint containerUid) =>
        groupCenter.FindGroupOfContainer(containerUid)
        ?? throw new KeyNotFoundException($"no group holds container {containerUid}, where the partner was sent");
}
