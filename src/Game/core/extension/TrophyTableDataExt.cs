/*
 * Works out the icon, award and claims a trophy row shows for a count of owned titles.
 * GenCurrentTrophyAwardShowData turns that count into the reached level, picks the offered level
 * from the claim statuses, gathers the claims and passes both levels to GenAwardShowData, which
 * reads the row's columns for the offered one. As the offered level, Locked means nothing is left
 * to claim. The level comparisons need TrophyType to rise in value from Locked through Bronze and
 * Silver to Gold.
 */
using Script.Data;
using Script.Data.Achievement;
using Script.Source.Backend.Api;
using TallowmereTable.TableData;

namespace Script.Extension;

public static class TrophyTableDataExt
{
    private static readonly TrophyType[] Levels = [TrophyType.Bronze, TrophyType.Silver, TrophyType.Gold];

    public static uint[] GetTitleIds(this TrophyTableData row) =>
    [
        row.Title1, row.Title2, row.Title3, row.Title4, row.Title5, row.Title6,
        row.Title7, row.Title8, row.Title9, row.Title10, row.Title11, row.Title12,
    ];

    /// <summary>
    /// Counts columns, not distinct ids: an owned title listed in two columns adds two.
    /// </summary>
    public static int GenUnlockTitleAmount(this TrophyTableData row, IReadOnlySet<uint> ownedTitles)
    {
        var count = 0;
        foreach (var titleId in row.GetTitleIds())
            if (ownedTitles.Contains(titleId)) count++;
        return count;
    }

    public static string GetTrophyIcon(this TrophyTableData row, TrophyType level) => level switch
    {
        TrophyType.Locked => row.LockIcon,
        TrophyType.Bronze => row.BronzeIcon,
        TrophyType.Silver => row.SilverIcon,
        TrophyType.Gold => row.GoldIcon,
        _ => throw UnknownLevel(level),
    };

    public static AwardType GetAwardType(this TrophyTableData row, TrophyType level) => level switch
    {
        TrophyType.Locked => AwardType.Unknown,
        TrophyType.Bronze => (AwardType)row.BronzeAwardType,
        TrophyType.Silver => (AwardType)row.SilverAwardType,
        TrophyType.Gold => (AwardType)row.GoldAwardType,
        _ => throw UnknownLevel(level),
    };

    /// <summary>
    /// The amount column holds a row id when the award is a frame or theme, since GetAwardDetail
    /// looks the value up in that table.
    /// </summary>
    public static uint GetAwardParam(this TrophyTableData row, TrophyType level) => level switch
    {
        TrophyType.Locked => 0,
        TrophyType.Bronze => row.BronzeAwardAmount,
        TrophyType.Silver => row.SilverAwardAmount,
        TrophyType.Gold => row.GoldAwardAmount,
        _ => throw UnknownLevel(level),
    };

    /// <summary>
    /// The award of the offered level: claimed when nothing is offered, out of reach while the trophy is below it.
    /// </summary>
    public static AwardShowData GenAwardShowData(this TrophyTableData row, TrophyType reached, TrophyType offered,
        IDictionary<uint, FrameTableData> frames, IDictionary<uint, ThemeTableData> themes)
    {
        var type = row.GetAwardType(offered);
        var param = row.GetAwardParam(offered);
        // The Locked test must come first: with Silver reached and Locked offered, the last branch
        // would otherwise show a claimable award.
        var status = offered == TrophyType.Locked ? AwardStatus.Received
            : reached < offered ? AwardStatus.Lock
            : AwardStatus.Award;
        return new AwardShowData(type, param, status, type.GetAwardDetail(param, frames, themes));
    }

    /// <summary>
    /// Offers the lowest level still to claim, and appends to <paramref name="claims"/> every level from it up to the
    /// one the owned titles reach, so that a claim-all takes them together.
    /// </summary>
    public static TrophyAwardShowData GenCurrentTrophyAwardShowData(this TrophyTableData row,
        IReadOnlyDictionary<TrophyType, AwardStatus> levelStatus, int ownedTitles,
        IDictionary<uint, FrameTableData> frames, IDictionary<uint, ThemeTableData> themes, List<TrophyData> claims)
    {
        var reached = TrophyTypeMethod.GetCurrentTrophyType(ownedTitles);
        var offered = LowestToClaim(levelStatus);
        if (offered != TrophyType.Locked)
        {
            // With Silver offered and Gold reached this adds Silver and Gold; with Gold offered
            // and Silver reached it adds nothing, and the award shows as Lock. Entries already in
            // the caller's list stay.
            foreach (var level in Levels)
                if (level >= offered && level <= reached) claims.Add(new TrophyData(row.Id, level));
        }
        return new TrophyAwardShowData(row.GetTrophyIcon(reached), offered, row.GenAwardShowData(reached, offered, frames, themes));
    }

    private static TrophyType LowestToClaim(IReadOnlyDictionary<TrophyType, AwardStatus> levelStatus)
    {
        // Starts at null because no level is below Locked, so starting there would never pick one.
        // The whole map is scanned, so its order does not matter; an empty map gives Locked.
        TrophyType? lowest = null;
        foreach (var (level, status) in levelStatus)
            if (status == AwardStatus.Award && (lowest is null || level < lowest)) lowest = level;
        return lowest ?? TrophyType.Locked;
    }

    private static ArgumentOutOfRangeException UnknownLevel(TrophyType level) =>
        new(nameof(level), level, "a trophy level outside Locked, Bronze, Silver and Gold");
}
