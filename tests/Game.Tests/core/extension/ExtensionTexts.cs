/*
 * Supplies the extension tests with a small string table held in memory. Load reads it through the
 * same StringResource that the tested methods look texts up in, so it has to run before any of
 * them. The constants are ids that tests put into their rows, and each must match an Id in the
 * JSON.
 */
using Platform.Resources;
using Script.Source;
using Script.Source.TableDataSource;
using Script.Tests.Support;
using TallowmereTable.TableData;

namespace Script.Tests.Extension;

/// <summary>Puts the few texts that the extension sets format into the shared string table.</summary>
public static class ExtensionTexts
{
    public const uint PercentAndPlainFormat = 990001;
    public const uint PlainOnlyFormat = 990002;
    public const ushort FrameName = 60013;
    public const ushort ThemeName = 60014;
    public const ushort TitleName = 60015;
    public const ushort FirstHeroName = 60011;
    public const ushort SecondHeroName = 60012;

    /// <summary>
    /// In a raw literal the doubled backslash reaches the JSON parser as an escaped backslash, so
    /// the parsed text holds a backslash and an n. The tests expect real line breaks, so the
    /// conversion happens after parsing.
    /// </summary>
    private const string Table = """
        [
          {"Id": 10014, "Chinese": "{0} x{1}\\n"},
          {"Id": 10015, "Chinese": "金幣"},
          {"Id": 10016, "Chinese": "魔力"},
          {"Id": 10017, "Chinese": "鑽石"},
          {"Id": 60013, "Chinese": "星空框"},
          {"Id": 60014, "Chinese": "夜色主題"},
          {"Id": 60015, "Chinese": "收藏家"},
          {"Id": 10021, "Chinese": "很久以前"},
          {"Id": 10022, "Chinese": "{0}天前"},
          {"Id": 10023, "Chinese": "{0}小時前"},
          {"Id": 10024, "Chinese": "{0}分鐘前"},
          {"Id": 10025, "Chinese": "剛剛"},
          {"Id": 4027, "Chinese": "哈比帶回了{0}隻：\\n{1}"},
          {"Id": 4028, "Chinese": "呵呵撿到{0}枚金幣"},
          {"Id": 990001, "Chinese": "速度+{0}%，攻擊+{1}"},
          {"Id": 990002, "Chinese": "第{2}關加{3}%點"},
          {"Id": 60011, "Chinese": "南瓜頭"},
          {"Id": 60012, "Chinese": "蘿蔔仔"}
        ]
        """;

    /// <summary>
    /// Runs the load to its end at once, and GetOrThrow makes a failed load fail here.
    /// </summary>
    public static void Load() =>
        new StringResource(new ResourceTableDataSource<StringTableData>(new MemoryResourceStore().Add("Json/String", Table)))
            .LoadResourceString().FinishAndDispose().GetOrThrow();
}
