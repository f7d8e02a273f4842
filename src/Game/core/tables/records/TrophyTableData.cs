/*
 * Holds one row of the Trophy table: the icons and awards of the bronze, silver and gold levels,
 * an icon for the locked state, and twelve title fields. Values can be set only during
 * initialisation.
 */
using TableTool.Interfaces;

namespace TallowmereTable.TableData;

/// <summary>A trophy over twelve titles, with an icon and an award for each of its levels.</summary>
[TableFileName("Trophy")]
public sealed class TrophyTableData : ITableData
{
    public ushort Id { get; init; }
    public uint Name { get; init; }
    public uint Detail { get; init; }
    public string LockIcon { get; init; } = "";
    public string BronzeIcon { get; init; } = "";
    public byte BronzeAwardType { get; init; }
    public uint BronzeAwardAmount { get; init; }
    public string SilverIcon { get; init; } = "";
    public byte SilverAwardType { get; init; }
    public uint SilverAwardAmount { get; init; }
    public string GoldIcon { get; init; } = "";
    public byte GoldAwardType { get; init; }
    public uint GoldAwardAmount { get; init; }
    /// <summary>
    /// The titles are separate properties, not a list, so code that goes through them has to name
    /// each one. Their type is that of TitleTableData.Id, with 65535 as the largest value.
    /// </summary>
    public ushort Title1 { get; init; }
    public ushort Title2 { get; init; }
    public ushort Title3 { get; init; }
    public ushort Title4 { get; init; }
    public ushort Title5 { get; init; }
    public ushort Title6 { get; init; }
    public ushort Title7 { get; init; }
    public ushort Title8 { get; init; }
    public ushort Title9 { get; init; }
    public ushort Title10 { get; init; }
    public ushort Title11 { get; init; }
    public ushort Title12 { get; init; }

    public uint GetPrimaryKey() => Id;
}
