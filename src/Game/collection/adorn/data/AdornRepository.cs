/*
 * Lists the owned adornments that fit a place of the current group, and changes the one in use
 * through the server. Ownership and use come from DecorateCenter, while place, group, icon and
 * name come from the table, joined by adornment id.
 */
using Platform.Injection;
using Script.Data.Relic;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.TableDataSource;
using TallowmereTable.TableData;

namespace Script.Data.Adorn;

public sealed class AdornRepository : IAdornRepository
{
    private readonly DecorateCenter decorateCenter;
    private readonly GroupCenter groupCenter;
    private readonly ITableDataSource<DecorateTableData> decorateSource;
    private readonly IDecorateWeb decorateWeb;

    public AdornRepository(DecorateCenter decorateCenter, GroupCenter groupCenter,
        [Id("cache")] ITableDataSource<DecorateTableData> decorateSource, IDecorateWeb decorateWeb)
    {
        this.decorateCenter = decorateCenter;
        this.groupCenter = groupCenter;
        this.decorateSource = decorateSource;
        this.decorateWeb = decorateWeb;
    }

    public ResultYieldInstruction<IReadOnlyList<AdornShowData>> GetAdornShowData(DecorateType type) =>
        decorateSource.LoadData().MapCatching<IDictionary<uint, DecorateTableData>, IReadOnlyList<AdornShowData>>(table =>
        {
            // Read inside the mapping, so the list follows the group that is current when the
            // table arrives, not when the call was made.
            var groupId = groupCenter.CurrentGroupId;
            return decorateCenter.GetAllDecorate()
                .Select(owned => (Row: table.Row(owned.Key), IsUsing: owned.Value))
                .Where(owned => owned.Row.Place == (byte)type && owned.Row.Group == groupId)
                .Select(owned => new AdornShowData(owned.Row.Id, owned.Row.Icon, owned.Row.Name, owned.IsUsing))
                .ToList();
        });

    public ResultYieldInstruction<NoContent> SetAdorn(DecorateType decorateType, uint adornId)
    {
        // Taken once before the request, so the answer is recorded for the group it was sent for,
        // even if the current group changes meanwhile.
        var group = groupCenter.GetCurrentGroup();
        // Emptying names the group and place, as there is no adornment to name; placing sends only
        // the adornment's id.
        var request = adornId == 0
            ? decorateWeb.PutDecorateUnuse(group.Uid, (byte)decorateType)
            : decorateWeb.PutDecorateUse(adornId);
        return request.MapCatching(done =>
        {
            // Runs only after the server accepts, so a refused request leaves the local state
            // unchanged.
            decorateCenter.SetDecorate(group.Id, decorateType, adornId);
            return done;
        });
    }
}
