using Script.Source.Backend.Api;

namespace Script.Data.Achievement;

/// <summary>What a trophy offers now: the icon of the level it reached, the level whose award is offered, that award.</summary>
public sealed record TrophyAwardShowData(string AchievementIcon, TrophyType AwardTrophy, AwardShowData AwardShowData);
