namespace Script.Data.Event;

/// <summary>The top of the event ranking and the player's own row, none when the server sent none.</summary>
public sealed record RankShowData(List<RankCellShowData> RankList, RankCellShowData? SelfRank);
