/*
 * Turns trophy and title state into window rows and carries claims to the server.
 * GetAchievementShowData uses the state held in the centers or fetches and stores it there, then
 * GenShowData builds the rows and, as a side effect, refills the two pending lists that
 * ReceivedAllAward reads. Rows must therefore be built before a claim-all finds anything. A claim
 * loads the tables, posts, and only after acceptance updates the lists and centers and credits the
 * award through DealWithAward.
 */
using System.Globalization;
using Platform.Injection;
using Script.Extension;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Source.Game;
using Script.Source.TableDataSource;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Data.Achievement;

/// <summary>
/// Builds the trophy rows from the title and trophy state and keeps, from each build, what a claim-all would claim.
/// Every claim loads its tables before it posts, so that a table that fails to load never drops what the server
/// granted.
/// </summary>
public sealed class AchievementRepository(
    PlayerCenter playerCenter, TrophyCenter trophyCenter, TitleCenter titleCenter, FrameCenter frameCenter, ThemeCenter themeCenter,
    ITrophyWeb trophyWeb, ITitleWeb titleWeb,
    [Id("cache")] ITableDataSource<TrophyTableData> trophySource,
    [Id("cache")] ITableDataSource<TitleTableData> titleSource,
    [Id("cache")] ITableDataSource<FrameTableData> frameSource,
    [Id("cache")] ITableDataSource<ThemeTableData> themeSource) : IAchievementRepository
{
    /// <summary>
    /// Filled with a title's rate to name its sprite: rate 4 gives Star_4.
    /// </summary>
    public const string RateIconFormat = "Star_{0}";
    /// <summary>
    /// A float, so that the completion rate is a fraction: 3 owned titles give 3 / 12 = 0.25.
    /// </summary>
    private const float TitlesPerTrophy = 12f;

    /// <summary>
    /// Titles whose status was Award when the rows were last built, less those claimed since.
    /// </summary>
    private readonly List<uint> canReceivedTitles = new();
    /// <summary>
    /// Filled by GenCurrentTrophyAwardShowData, which receives this list as an argument; the
    /// methods here only remove from it or clear it.
    /// </summary>
    private readonly List<TrophyData> canReceivedTrophies = new();

    public ResultYieldInstruction<AchievementShowData> GetAchievementShowData()
    {
        // With both states held, only the tables are loaded. If either is missing, both are
        // fetched again, so the rows never mix a fresh half with an old one.
        if (trophyCenter.IsSet && titleCenter.IsStatusSet)
            return LoadTables().MapCatching(tables => GenShowData(titleCenter.GetAllTitleAndStatus(), tables));
        return LoadTables().Then(tables => Brannic.Combine(trophyWeb.GetTrophy(), titleWeb.GetTitle(), (trophies, titles) =>
        {
            // A reply without a title dictionary counts as no titles, which makes the title cells
            // locked.
            var titleStatus = titles.TitleToStatusDictionary ?? new Dictionary<uint, byte>();
            titleCenter.SetAwardStatus(titleStatus);
            trophyCenter.SetTrophies(LevelMaps(trophies));
            return GenShowData(titleStatus.ToDictionary(entry => entry.Key, entry => (AwardStatus)entry.Value), tables);
        }));
    }

    public ResultYieldInstruction<AchievementCellShowData> ReceiveTrophyAward(uint trophyId, TrophyType trophyType) =>
        LoadTables().Then(tables => trophyWeb.PostTrophyReward([new TrophyData(trophyId, trophyType)]).MapCatching(_ =>
        {
            var row = tables.Trophies.Row(trophyId);
            // Drops the trophy's pending entries at all levels before the offer below is worked
            // out, because that call can add entries to the same list and a leftover would be
            // posted again by a claim-all.
            canReceivedTrophies.RemoveAll(claim => claim.trophyId == trophyId);
            // Must come before the offer is computed: the offer is read from the levels held by
            // trophyCenter, which would otherwise still show this one as unclaimed.
            trophyCenter.ReceivedAward(trophyId, trophyType);
            DealWithAward(row.GetAwardType(trophyType), row.GetAwardParam(trophyType));
            var owned = row.GenUnlockTitleAmount(titleCenter.GetAllTitleId().ToHashSet());
            var offer = row.GenCurrentTrophyAwardShowData(trophyCenter.GetTrophyById(trophyId), owned, tables.Frames, tables.Themes, canReceivedTrophies);
            // Suited to SetAwardButton only. Passed to OnBind, the blank fields would wipe the
            // row's name, icon, rate and titles.
            return new AchievementCellShowData(trophyId, "", 0, 0, offer.AwardTrophy, offer.AwardShowData, 0f, []);
        }));

    public ResultYieldInstruction<NoContent> ReceivedTitleAward(uint titleId) =>
        LoadTables().Then(tables => titleWeb.PostTitleReward([titleId]).MapCatching(reply =>
        {
            var row = tables.Titles.Row(titleId);
            canReceivedTitles.Remove(titleId);
            DealWithAward((AwardType)row.AwardType, row.AwardAmount);
            titleCenter.ReceiveAward(titleId);
            return reply;
        }));

    public ResultYieldInstruction<AchievementShowData> ReceivedAllAward()
    {
        // Posts nothing and returns no rows and no award lines. The window sees the empty lines
        // and leaves its present rows alone.
        if (canReceivedTitles.Count == 0 && canReceivedTrophies.Count == 0)
            return Brannic.RunCatching(() => new AchievementShowData([], []));
        return LoadTables().Then(tables =>
        {
            // Copies are needed because the apply methods remove from the fields while looping,
            // and changing a list inside its own foreach throws.
            var titles = canReceivedTitles.ToList();
            var trophies = canReceivedTrophies.ToList();
            // SettledResult turns a refusal into an outcome to inspect, so one refused claim does
            // not keep the other from being credited. With no titles pending, nothing is posted
            // and the outcome counts as a success.
            var titleClaim = titles.Count > 0 ? new SettledResult<NoContent>(titleWeb.PostTitleReward(titles)) : Accepted();
            var trophyClaim = trophies.Count > 0 ? new SettledResult<NoContent>(trophyWeb.PostTrophyReward(trophies)) : Accepted();
            return Brannic.Combine(titleClaim, trophyClaim, (titleOutcome, trophyOutcome) =>
            {
                var lines = new List<ColorSpan>();
                if (titleOutcome.IsSuccess) ApplyTitleClaims(titles, tables, lines);
                if (trophyOutcome.IsSuccess) ApplyTrophyClaims(trophies, tables, lines);
                // What the server took stays credited; the refused part is claimed again by the next claim-all.
                titleOutcome.ThrowOnFailure();
                // Reached only if the titles succeeded, so when both claims are refused the caller
                // sees the title failure.
                trophyOutcome.ThrowOnFailure();
                // Rebuilds from the updated centers, which also refills the pending lists.
                return GenShowData(titleCenter.GetAllTitleAndStatus(), tables) with { ReceivedAwardDetail = lines };
            });
        });
    }

    private void ApplyTitleClaims(List<uint> titles, AchievementTables tables, List<ColorSpan> lines)
    {
        foreach (var id in titles)
        {
            var row = tables.Titles.Row(id);
            titleCenter.ReceiveAward(id);
            DealWithAward((AwardType)row.AwardType, row.AwardAmount);
            lines.Add(AwardLine((AwardType)row.AwardType, row.AwardAmount, tables));
            canReceivedTitles.Remove(id);
        }
    }

    /// <summary>
    /// Credits the accepted levels one by one. Each entry leaves the pending list as it is
    /// credited, so entries of a refused claim, which never get here, stay pending.
    /// </summary>
    private void ApplyTrophyClaims(List<TrophyData> trophies, AchievementTables tables, List<ColorSpan> lines)
    {
        foreach (var claim in trophies)
        {
            var row = tables.Trophies.Row(claim.trophyId);
            trophyCenter.ReceivedAward(claim.trophyId, claim.trophyType);
            var type = row.GetAwardType(claim.trophyType);
            var param = row.GetAwardParam(claim.trophyType);
            DealWithAward(type, param);
            lines.Add(AwardLine(type, param, tables));
            canReceivedTrophies.Remove(claim);
        }
    }

    /// <summary>
    /// The line break keeps each award on its own line once the spans are joined in the tip.
    /// </summary>
    private static ColorSpan AwardLine(AwardType type, uint param, AchievementTables tables) =>
        new(Rs.Color.NORMAL_TEXT_COLOR, type.GetAwardDetail(param, tables.Frames, tables.Themes) + "\n");

    /// <summary>
    /// A ready success for a kind of claim that has nothing to post, giving Combine its second
    /// operand.
    /// </summary>
    private static ResultYieldInstruction<Result<NoContent>> Accepted() => Brannic.RunCatching(() => Result.Success(new NoContent()));

    /// <summary>
    /// Credits an award the server has granted. An award of no creditable kind gives nothing rather than failing:
    /// the claim is the server's already, and the awards after it must still be credited.
    /// </summary>
    private void DealWithAward(AwardType type, uint param)
    {
        switch (type)
        {
            case AwardType.Coin:
            case AwardType.Diamond:
            case AwardType.Mp:
                // Converts by number, so Coin, Diamond and Mp must have the same values in
                // AwardType and PaymentType; renumbering one enum alone would credit the wrong
                // currency.
                playerCenter.GetPayment((PaymentType)(ushort)type, param);
                break;
            case AwardType.Frame:
                frameCenter.GetNewFrame(param);
                break;
            case AwardType.Theme:
                themeCenter.GetNewTheme(param);
                break;
        }
    }

    /// <summary>The rows by ascending trophy id; refills both claim lists from the state shown.</summary>
    private AchievementShowData GenShowData(IReadOnlyDictionary<uint, AwardStatus> titleStatus, AchievementTables tables)
    {
        // Building the rows below refills both lists, so entries from an earlier build have to go
        // first or claimed awards could be posted again.
        canReceivedTitles.Clear();
        canReceivedTrophies.Clear();
        var cells = new List<AchievementCellShowData>();
        foreach (var (trophyId, levels) in trophyCenter.GetTrophies().OrderBy(entry => entry.Key))
        {
            var row = tables.Trophies.Row(trophyId);
            // ToList makes TitleCell run once per title. Left lazy, the count below and the later
            // binding would each build the cells again.
            var titles = row.GetTitleIds().Select(id => TitleCell(id, titleStatus, tables)).OrderBy(cell => cell.Id).ToList();
            // Award and Received both count as owned; only Lock does not.
            var owned = titles.Count(cell => cell.AwardShowData.AwardStatus != AwardStatus.Lock);
            var offer = row.GenCurrentTrophyAwardShowData(levels, owned, tables.Frames, tables.Themes, canReceivedTrophies);
            cells.Add(new AchievementCellShowData(trophyId, offer.AchievementIcon, row.Name, row.Detail, offer.AwardTrophy,
                offer.AwardShowData, owned / TitlesPerTrophy, titles));
        }
        return new AchievementShowData(cells);
    }

    /// <summary>
    /// Builds one title cell and also records the title as pending when its award can be claimed.
    /// </summary>
    private TitleCellShowData TitleCell(uint titleId, IReadOnlyDictionary<uint, AwardStatus> titleStatus, AchievementTables tables)
    {
        var row = tables.Titles.Row(titleId);
        // A title absent from the state is treated as locked.
        var status = titleStatus.GetValueOrDefault(titleId, AwardStatus.Lock);
        // A title counted by two trophies is still claimed once.
        if (status == AwardStatus.Award && !canReceivedTitles.Contains(titleId)) canReceivedTitles.Add(titleId);
        var type = (AwardType)row.AwardType;
        var award = new AwardShowData(type, row.AwardAmount, status, type.GetAwardDetail(row.AwardAmount, tables.Frames, tables.Themes));
        return new TitleCellShowData(titleId, string.Format(CultureInfo.InvariantCulture, RateIconFormat, row.Rate), row.Name, award);
    }

    /// <summary>
    /// Converts the reply's raw keys and values to enums. A null trophy list gives an empty map,
    /// and a trophy with null levels keeps its entry with no levels.
    /// </summary>
    private static Dictionary<uint, Dictionary<TrophyType, AwardStatus>> LevelMaps(GetTrophyResponse reply)
    {
        var maps = new Dictionary<uint, Dictionary<TrophyType, AwardStatus>>();
        foreach (var (trophyId, levels) in reply.Trophies ?? [])
            maps[trophyId] = (levels ?? []).ToDictionary(entry => (TrophyType)entry.Key, entry => (AwardStatus)(int)entry.Value);
        return maps;
    }

    /// <summary>
    /// Combines the four loads so that callers continue only with a complete set of tables.
    /// </summary>
    private ResultYieldInstruction<AchievementTables> LoadTables() =>
        Brannic.Combine(trophySource.LoadData(), titleSource.LoadData(), frameSource.LoadData(), themeSource.LoadData(),
            (trophies, titles, frames, themes) => new AchievementTables(trophies, titles, frames, themes));
}
