/*
 * Reports which title and trophy awards a user has claimed, and pays out new claims. The two
 * getters run under state.Read and the two claims under state.Write, each identifying the caller
 * first. A claim checks its list for duplicates, then takes the entries in order: it looks up the
 * table row, checks ownership and earlier claims, gives the award and records it in ClaimedTitles
 * or ClaimedTrophyLevels, which the getters read.
 */
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Awards;

/// <summary>
/// The awards of titles and trophy levels: which are claimed, and their claims. A claim is taken whole or refused
/// whole: every title must be owned, every level reached by the owned titles of its trophy, none claimed before and
/// none named twice.
/// </summary>
public sealed class AchievementService(GameState state, AwardTables tables)
{
    private const byte Unclaimed = 0;
    private const byte Claimed = 1;

    /// <summary>Each owned title with whether its award is claimed.</summary>
    public IReadOnlyDictionary<string, object> GetTitle(FormFields form) => state.Read(data =>
    {
        var user = Caller.Require(data, form);
        var titles = new SortedDictionary<uint, byte>();
        // Only owned titles appear, in ascending id order, because the map is sorted.
        foreach (var id in user.Titles) titles[id] = user.ClaimedTitles.Contains(id) ? Claimed : Unclaimed;
        return new Dictionary<string, object> { ["title"] = titles };
    });

    /// <summary>Every trophy of the table with whether the award of each of its levels is claimed.</summary>
    public IReadOnlyDictionary<string, object> GetTrophy(FormFields form) => state.Read(data =>
    {
        var user = Caller.Require(data, form);
        var trophies = new SortedDictionary<uint, SortedDictionary<uint, uint>>();
        foreach (var id in tables.Trophies.Keys)
        {
            // A user with no claim on this trophy has no entry, so an empty collection stands in
            // and each level reports 0.
            var claimed = user.ClaimedTrophyLevels.GetValueOrDefault(id) ?? [];
            trophies[id] = new SortedDictionary<uint, uint>(TrophyLevel.All.ToDictionary(level => level, level => claimed.Contains(level) ? 1u : 0u));
        }
        return new Dictionary<string, object> { ["trophy"] = trophies };
    });

    public void PostTitleReward(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var ids = ClaimList.Ids(form, "title_data");
        // Ids 4, 7, 4 have two distinct values against a count of three, so the call is refused
        // before anything is granted.
        if (ids.Distinct().Count() != ids.Count) throw RequestRejectedException.BadRequest();
        foreach (var id in ids)
        {
            var row = tables.FindTitle(id);
            if (row is null || !user.Titles.Contains(id) || user.ClaimedTitles.Contains(id)) throw RequestRejectedException.BadRequest();
            // An empty type or amount cell in the table counts as 0.
            AwardGrant.Give(user, row.AwardType.GetValueOrDefault(), row.AwardAmount.GetValueOrDefault());
            user.ClaimedTitles.Add(id);
        }
        return ids.Count;
    });

    public void PostTrophyReward(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var levels = ClaimList.TrophyLevels(form, "throphy_data");
        // Whole entries are compared, so two different levels of one trophy may be claimed in the
        // same call.
        if (levels.Distinct().Count() != levels.Count) throw RequestRejectedException.BadRequest();
        foreach (var (trophyId, level) in levels)
        {
            var row = tables.FindTrophy(trophyId);
            // Null marks a level that cannot be claimed, and the next line refuses it together
            // with an unknown trophy.
            var needed = TrophyLevel.TitlesNeeded(level);
            if (row is null || needed is null) throw RequestRejectedException.BadRequest();
            // Counts how many of the titles listed in the trophy's row the user owns; titles
            // outside the row do not help.
            var owned = row.TitleIds().Count(user.Titles.Contains);
            var claimed = user.ClaimedTrophyLevels.GetValueOrDefault(trophyId) ?? [];
            if (owned < needed || claimed.Contains(level)) throw RequestRejectedException.BadRequest();
            var (kind, amount) = Award(row, level);
            AwardGrant.Give(user, kind, amount);
            claimed.Add(level);
            // On the first claim of a trophy the collection is new and not yet in the dictionary,
            // so without this store the claim would be forgotten and could be paid again.
            user.ClaimedTrophyLevels[trophyId] = claimed;
        }
        return levels.Count;
    });

    /// <summary>
    /// Any level other than bronze and silver gets the gold award, so the caller must first refuse
    /// unknown levels, as PostTrophyReward does through TitlesNeeded.
    /// </summary>
    private static (ushort Kind, uint Amount) Award(Content.TrophyRow row, uint level) => level switch
    {
        TrophyLevel.Bronze => (row.BronzeAwardType.GetValueOrDefault(), row.BronzeAwardAmount.GetValueOrDefault()),
        TrophyLevel.Silver => (row.SilverAwardType.GetValueOrDefault(), row.SilverAwardAmount.GetValueOrDefault()),
        _ => (row.GoldAwardType.GetValueOrDefault(), row.GoldAwardAmount.GetValueOrDefault()),
    };
}
