using Script.Source.Backend.Api;
using TallowmereTable.TableData;

namespace Script.Tests.Centers;

/// <summary>Small tables and wire records, each with only the values a test reads.</summary>
public static class Rows
{
    /// <summary>Container rows: 11 and 12 are levels of group 1 (11 leads to 12), 21 of group 2, 31 of monster group 3.</summary>
    public static Dictionary<uint, ContainerTableData> Containers() => new()
    {
        [11] = new ContainerTableData { ID = 11, Group = 1, NextId = 12, PaymentType = 1, PaymentAmount = 500 },
        [12] = new ContainerTableData { ID = 12, Group = 1, NextId = 12, PaymentType = 1, PaymentAmount = 900 },
        [21] = new ContainerTableData { ID = 21, Group = 2, NextId = 21 },
        [31] = new ContainerTableData { ID = 31, Group = 3, NextId = 31, ContainerType = 3 },
    };

    public static ContainerBody Container(uint uid, uint id, uint enemyId = 0, uint enemyHp = 0) =>
        new() { Uid = uid, Id = id, EnemyId = enemyId, EnemyHp = enemyHp };

    /// <summary>Monster 7 drops 40 coins; monster 8 drops 3 diamonds.</summary>
    public static Dictionary<uint, MonsterTableData> Monsters() => new()
    {
        [7] = new MonsterTableData { Id = 7, Hp = 100, DropType = 1, DropAmount = 40 },
        [8] = new MonsterTableData { Id = 8, Hp = 50, DropType = 2, DropAmount = 3 },
    };
}
