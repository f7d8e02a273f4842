using Platform.Resources;
using Script.Data;
using Script.Data.Debug;
using Script.Source;
using Script.Source.Backend.Api;
using Script.Source.Game;
using Script.Source.TableDataSource;
using Script.Tests.Support;
using Script.Tools;
using Script.Tools.ApiRecorder;
using TallowmereTable.TableData;
using GrabType = Script.Source.Backend.Api.GrabData.GrabType;

namespace Script.Tests.Debug;

/// <summary>
/// The debug repository over real centers: one relic, container 11 ("Lantern" at level 2, uid 1001) with the item
/// "Lamp" (5); the heroes 81 "Ember", 85 "Moss" and 90 "Pip"; hero 7 has no row.
/// </summary>
public sealed class DebugFixture
{
    public const uint ContainerUid = 1001;
    public const uint Lamp = 5;
    public const uint Ember = 81;
    public const uint Moss = 85;
    public const uint Pip = 90;
    public const uint Rowless = 7;
    public const long AskedAt = 1_700_000_000;

    private const string Texts = """
        [
          {"Id": 61001, "Chinese": "Lantern"},
          {"Id": 61002, "Chinese": "Lamp"},
          {"Id": 6181, "Chinese": "Ember"},
          {"Id": 6185, "Chinese": "Moss"},
          {"Id": 6190, "Chinese": "Pip"}
        ]
        """;

    private readonly Dictionary<uint, ContainerTableData> containers = new()
    {
        [11] = new ContainerTableData { ID = 11, Name = 61001, Group = 1, Level = 2, ProduceHeroTime = 30, ContainerType = 1 },
    };

    public DebugFixture()
    {
        new StringResource(new ResourceTableDataSource<StringTableData>(new MemoryResourceStore().Add("Json/String", Texts)))
            .LoadResourceString().FinishAndDispose().GetOrThrow();
        Spawn = new SpawnCenter(new PowerController(), new NullCrashReporter());
        Repository = new DebugRepository(new RequestDataSource(new RecordingToolsWeb()), Tools, Groups, Spawn, new FixedTable<HeroTableData>(new()
        {
            [Ember] = new HeroTableData { Id = (ushort)Ember, Name = 6181 },
            [Moss] = new HeroTableData { Id = (ushort)Moss, Name = 6185 },
            [Pip] = new HeroTableData { Id = (ushort)Pip, Name = 6190 },
        }), new FixedTable<ItemTableData>(new() { [Lamp] = new ItemTableData { Id = (ushort)Lamp, Name = 61002 } }),
            new FixedTable<ContainerTableData>(containers), Clock);
    }

    public ScriptedToolsWeb Tools { get; } = new();
    public GroupCenter Groups { get; } = new();
    public SpawnCenter Spawn { get; }
    public ManualClock Clock { get; } = new(DateTimeOffset.FromUnixTimeSeconds(AskedAt));
    public DebugRepository Repository { get; }

    /// <summary>A relic body of container 11 with the heroes in their slots and the buffs in theirs.</summary>
    public static ContainerBody Body(Dictionary<int, uint> heroes, Dictionary<int, GrabType>? buffs = null, uint itemUse = 0) => new()
    {
        Uid = ContainerUid, Id = 11, ItemUse = itemUse, Items = [Lamp],
        Spirits = heroes.Select(slot => new SpiritBody { Index = slot.Key, SpiritId = slot.Value }).ToList(),
        Buffs = (buffs ?? []).Select(slot => new BuffBody { Index = slot.Key, Type = slot.Value, EndTimestamp = uint.MaxValue }).ToList(),
    };

    /// <summary>Logs in with the relic as the client holds it; the server side is what <see cref="Tools"/> answers.</summary>
    public void Login(ContainerBody client)
    {
        Groups.Login(client.Uid, [], [client], containers);
        Spawn.Login([client], [], containers);
    }
}
