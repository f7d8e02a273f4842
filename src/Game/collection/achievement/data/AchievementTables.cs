using TallowmereTable.TableData;

namespace Script.Data.Achievement;

/// <summary>The four tables the achievement rows and awards are read from.</summary>
internal sealed record AchievementTables(
    IDictionary<uint, TrophyTableData> Trophies,
    IDictionary<uint, TitleTableData> Titles,
    IDictionary<uint, FrameTableData> Frames,
    IDictionary<uint, ThemeTableData> Themes);
