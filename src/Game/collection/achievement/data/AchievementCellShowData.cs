using Script.Source.Backend.Api;

namespace Script.Data.Achievement;

/// <summary>
/// One trophy row: its icon, name and description, the level whose award it offers with that award, how far its
/// twelve titles are owned and the title cells. After a one-level claim only the id and the award part are filled.
/// </summary>
public sealed record AchievementCellShowData(
    uint Id,
    string AchievementIcon,
    uint AchievementTitle,
    uint AchievementDetail,
    TrophyType AwardTrophy,
    AwardShowData AwardShowData,
    float CompleteRate,
    List<TitleCellShowData> TitleList);
