namespace Script.Data.Achievement;

/// <summary>One award as a screen shows it: what it gives, how much or which item, whether it can be claimed, its text.</summary>
public sealed record AwardShowData(AwardType AwardType, uint Param, AwardStatus AwardStatus, string AwardDetail);
