using System.Globalization;
using System.Runtime.ExceptionServices;
using Platform.Injection;
using Platform.Timing;
using Script.Source;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.TableDataSource;
using TallowmereTable.TableData;

namespace Script.Data.Debug;

/// <summary>
/// The request log and the comparisons of the current relic with the server's tools, newest first, kept for the
/// life of the app. The client's side of a comparison is taken when it is asked for, the moment the server's side
/// stands for, so that a grab or a poll while the reply travels never shows as a difference.
/// </summary>
public sealed class DebugRepository(
    IRequestDataSource requestDataSource,
    IToolsWeb toolsWeb,
    GroupCenter groupCenter,
    SpawnCenter spawnCenter,
    [Id("cache")] ITableDataSource<HeroTableData> heroSource,
    [Id("cache")] ITableDataSource<ItemTableData> itemSource,
    [Id("cache")] ITableDataSource<ContainerTableData> containerSource,
    IClock clock) : IDebugRepository
{
    public const string NoneText = "無";
    private const string ContainerFormat = "{0} LV{1}";

    private readonly List<HeroTipShowData> heroCache = new();
    private readonly List<BuffTipShowData> buffCache = new();

    public List<RequestData> GetAllRequestData() => requestDataSource.GetAllRequestData();

    public List<HeroTipShowData> GetAllHeroTip() => new(heroCache);

    public List<BuffTipShowData> GetAllBuffTip() => new(buffCache);

    public ResultYieldInstruction<List<HeroTipShowData>> RequestNewHeroTip()
    {
        var asked = Result.RunCatching(TakeClientSide);
        if (asked.ExceptionOrNull() is { } failure) return Failed<List<HeroTipShowData>>(failure);
        var client = asked.GetOrThrow();
        return Brannic.Combine(toolsWeb.GetSpiritTool(client.ContainerUid), heroSource.LoadData(), itemSource.LoadData(), containerSource.LoadData(),
            (reply, heroes, items, containers) =>
            {
                var tables = new DebugTables(heroes, items, containers);
                var server = ServerSide(reply.ContainerBody, tables);
                var tip = new HeroTipShowData(ClientSide(client, tables), server, SpiritLines(reply.Spirits, heroes), client.Timestamp);
                heroCache.Insert(0, tip);
                return new List<HeroTipShowData>(heroCache);
            });
    }

    public ResultYieldInstruction<List<BuffTipShowData>> RequestNewBuffTip()
    {
        var asked = Result.RunCatching(TakeClientSide);
        if (asked.ExceptionOrNull() is { } failure) return Failed<List<BuffTipShowData>>(failure);
        var client = asked.GetOrThrow();
        return Brannic.Combine(toolsWeb.GetBuffTool(client.ContainerUid), heroSource.LoadData(), itemSource.LoadData(), containerSource.LoadData(),
            (reply, heroes, items, containers) =>
            {
                var tables = new DebugTables(heroes, items, containers);
                var server = ServerSide(reply.ContainerBody, tables);
                var tip = new BuffTipShowData(ClientSide(client, tables), server, BuffLines(reply.Buffs), client.Timestamp);
                buffCache.Insert(0, tip);
                return new List<BuffTipShowData>(buffCache);
            });
    }

    /// <summary>The viewer opens from pages before a login and after a logout too, when there is no current group.</summary>
    private RelicSnapshot TakeClientSide()
    {
        var group = groupCenter.GetCurrentGroup();
        return new RelicSnapshot(group.Uid, group.ContainerId, group.ItemUse, spawnCenter.GetCurrentSpirits(group.Id),
            spawnCenter.GetCurrentBuffs(group.Id), clock.UtcNow.ToUnixTimeSeconds());
    }

    private static ResultYieldInstruction<T> Failed<T>(Exception failure) => Brannic.RunCatching<T>(() =>
    {
        ExceptionDispatchInfo.Throw(failure);
        return default!;
    });

    private static ContainerTipShowData ClientSide(RelicSnapshot client, DebugTables tables) =>
        Side(client.ContainerId, client.ItemUse, client.Spirits, client.Buffs.ToDictionary(slot => slot.Key, slot => slot.Value.Type), tables);

    /// <exception cref="InvalidDataException">The reply carries no container.</exception>
    private static ContainerTipShowData ServerSide(ContainerBody? body, DebugTables tables)
    {
        if (body == null) throw new InvalidDataException("the tool's reply holds no container");
        var spirits = (body.Spirits ?? []).OfType<SpiritBody>().ToDictionary(spirit => spirit.Index, spirit => spirit.SpiritId);
        var buffs = (body.Buffs ?? []).OfType<BuffBody>().ToDictionary(buff => buff.Index, buff => buff.Type ?? GrabData.GrabType.None);
        return Side(body.Id, body.ItemUse, spirits, buffs, tables);
    }

    private static ContainerTipShowData Side(uint containerId, uint itemUse, IReadOnlyDictionary<int, uint> spirits,
        IReadOnlyDictionary<int, GrabData.GrabType> buffs, DebugTables tables)
    {
        var row = tables.Containers.Row(containerId);
        var container = string.Format(CultureInfo.InvariantCulture, ContainerFormat, StringResource.GetString(row.Name), row.Level);
        var item = tables.Items.TryGetValue(itemUse, out var itemRow) ? StringResource.GetString(itemRow.Name) : NoneText;
        var heroes = spirits.ToDictionary(slot => slot.Key, slot => HeroName(tables.Heroes, slot.Value));
        var buffNames = buffs.ToDictionary(slot => slot.Key, slot => BuffName(slot.Value));
        return new ContainerTipShowData(container, item, heroes, buffNames);
    }

    /// <summary>One line per hero drawn, by id: a blank, the id in three digits, its name and how often it was drawn.</summary>
    private static List<string> SpiritLines(List<uint>? drawn, IDictionary<uint, HeroTableData> heroes) =>
        (drawn ?? [])
            .GroupBy(id => id)
            .OrderBy(group => group.Key)
            .Select(group => string.Format(CultureInfo.InvariantCulture, " {0:000} - {1} - {2}", group.Key, HeroName(heroes, group.Key), group.Count()))
            .ToList();

    /// <summary>One line per buff type drawn, in the order each first came: its name and how often it was drawn.</summary>
    private static List<string> BuffLines(List<BuffBody>? drawn) =>
        (drawn ?? [])
            .OfType<BuffBody>()
            .GroupBy(buff => buff.Type ?? GrabData.GrabType.None)
            .Select(group => string.Format(CultureInfo.InvariantCulture, "{0} - {1}", BuffName(group.Key), group.Count()))
            .ToList();

    private static string HeroName(IDictionary<uint, HeroTableData> heroes, uint heroId) => StringResource.GetString(heroes.Row(heroId).Name);

    /// <summary>A type the client has no name for reads as its number.</summary>
    private static string BuffName(GrabData.GrabType type) =>
        Enum.IsDefined(type) ? type.ToString() : ((ushort)type).ToString(CultureInfo.InvariantCulture);
}
