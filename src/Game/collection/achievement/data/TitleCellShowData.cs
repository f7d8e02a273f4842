namespace Script.Data.Achievement;

/// <summary>One title of a trophy row: its id, the sprite of its rate's stars, its name's text id and its award.</summary>
public sealed record TitleCellShowData(uint Id, string RateIcon, uint Title, AwardShowData AwardShowData);
