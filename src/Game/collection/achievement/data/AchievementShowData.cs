using Script.Tools;

namespace Script.Data.Achievement;

/// <summary>The rows of the achievement window, and after a claim-all one line per award just granted.</summary>
public sealed record AchievementShowData(List<AchievementCellShowData> CellList, IReadOnlyList<ColorSpan>? ReceivedAwardDetail = null);
