using TallowmereTable.TableData;

namespace Script.Data.Friend;

/// <summary>The tables friend rows are built with, loaded before any write so that a failed load never drops what the server did.</summary>
public sealed record FriendTables(
    IDictionary<uint, HeroTableData> Heroes,
    IDictionary<uint, TitleTableData> Titles,
    IDictionary<uint, TrophyTableData> Trophies,
    IDictionary<uint, FrameTableData> Frames);
