/*
 * Looks up a crumb's row in the cached table and returns its title as tip data, with the content
 * set to 0.
 */
using Platform.Injection;
using Script.Source.Backend.Result;
using Script.Source.Game;
using Script.Source.TableDataSource;
using TallowmereTable.TableData;

namespace Script.Data.Note;

public sealed class CrumbRepository([Id("cache")] ITableDataSource<CrumbTableData> crumbSource) : ICrumbRepository
{
    public ResultYieldInstruction<TipCrumbShowData> GetTipCrumbShowData(uint crumbId) =>
        crumbSource.LoadData().MapCatching(table => new TipCrumbShowData(table.Row(crumbId).Title, 0));
}
