/*
 * Loads the achievement rows into a table and runs the three kinds of claim started from its
 * buttons. OnStart builds the adapter, handing it ClaimTrophy and ClaimTitle as listeners, and
 * then loads the rows. Each claim passes through BeginClaim, which sets the shared IsClaiming
 * flag, and clears it with EndClaim when the request is disposed. Single claims adjust just the
 * tapped cell or button, while a claim-all replaces the whole list.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Achievement;
using Script.Domain.Achievement;
using Script.Extension;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Tools;

namespace Script.Ui.Achievement;

/// <summary>
/// The achievement window: one row per trophy and a button that claims everything. One claim runs at a time, so a
/// repeated tap or a claim-all during a single claim never claims an award twice; the "claimed" tip shows once the
/// server has accepted.
/// </summary>
public sealed class Achievement : Component
{
    private Container container = null!;
    private IGetAchievementShowDataUseCase getShowData = null!;
    private IReceiveTrophyAwardUseCase receiveTrophy = null!;
    private IReceivedTitleAwardUseCase receiveTitle = null!;
    private IReceivedAllAwardUseCase receiveAll = null!;
    private AchievementAdapter adapter = null!;

    public Table Table { get; set; } = null!;
    public ClickOnceButton ReceivedAllButton { get; set; } = null!;

    /// <summary>True while a claim waits for the server.</summary>
    public bool IsClaiming { get; private set; }

    [Inject]
    public void Init([Id("Di")] Container container, IGetAchievementShowDataUseCase getShowData,
        IReceiveTrophyAwardUseCase receiveTrophy, IReceivedTitleAwardUseCase receiveTitle, IReceivedAllAwardUseCase receiveAll)
    {
        this.container = container;
        this.getShowData = getShowData;
        this.receiveTrophy = receiveTrophy;
        this.receiveTitle = receiveTitle;
        this.receiveAll = receiveAll;
    }

    /// <summary>
    /// The adapter must exist before LoadRows, whose callback hands it the rows. Opening or closing
    /// a row calls back to reposition the table.
    /// </summary>
    protected override void OnStart()
    {
        adapter = new AchievementAdapter(Table, container, () => Table.RepositionLater(), ClaimTrophy, ClaimTitle);
        ReceivedAllButton.SetOnClickListener(_ => ClaimAll());
        LoadRows();
    }

    private void LoadRows() => StartTask(getShowData.Invoke().Await(data => adapter.SetList(data.CellList), Fail));

    /// <summary>
    /// The awardDetail text is taken at the tap, because SetAwardButton replaces the cell's own
    /// text with the next level's award before the tip is shown.
    /// </summary>
    private void ClaimTrophy(AchievementCell cell, uint trophyId, TrophyType level, string awardDetail)
    {
        if (!BeginClaim()) return;
        // EndClaim hangs on disposal, not on a callback, so a failed claim frees the window as
        // well as a successful one.
        StartTask(receiveTrophy.Invoke(trophyId, level).OnDispose(EndClaim).Await(record =>
        {
            // The cell may have been destroyed while the server was answering; the award is still
            // credited and the tip still shown.
            if (!cell.IsDestroyed) cell.SetAwardButton(record);
            ShowClaimedTip(awardDetail);
        }, Fail));
    }

    private void ClaimTitle(ClickOnceButton button, uint titleId, string awardDetail)
    {
        if (!BeginClaim()) return;
        StartTask(receiveTitle.Invoke(titleId).OnDispose(EndClaim).Await(_ =>
        {
            // Hiding the button is the only change to the row, since a title has one award and no
            // next level to offer.
            if (!button.IsDestroyed) button.Node.SetActive(false);
            ShowClaimedTip(awardDetail);
        }, Fail));
    }

    private void ClaimAll()
    {
        if (!BeginClaim()) return;
        StartTask(receiveAll.Invoke().OnDispose(EndClaim).Await(data =>
        {
            // No lines means nothing was pending. The row list is empty in that case, so going on
            // would clear the table.
            if (data.ReceivedAwardDetail is not { Count: > 0 } lines) return;
            var tip = container.Instantiate<Tip>(TemplatePath.TIP3, Node.Parent!);
            tip.SetTitle(Rs.String.ACHIEVEMENT_RECEIVED_TITLE);
            tip.SetMessage([new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, Rs.String.ACHIEVEMENT_RECEIVED_TEXT), .. lines]);
            tip.SetButton(Rs.String.CONFIRM_TEXT, shown => shown.Dismiss());
            adapter.SetList(data.CellList);
        }, exception =>
        {
            Fail(exception);
            // Part of a claim-all may have been taken: the rows are rebuilt from what the game state holds now.
            LoadRows();
        }));
    }

    /// <summary>
    /// Returns false while another claim runs, and the caller must then stop without starting a
    /// request. On true, the caller owes one EndClaim.
    /// </summary>
    private bool BeginClaim()
    {
        if (IsClaiming) return false;
        IsClaiming = true;
        return true;
    }

    private void EndClaim() => IsClaiming = false;

    private void ShowClaimedTip(string awardDetail)
    {
        var tip = container.Instantiate<Tip>(TemplatePath.TIP, Node.Parent!);
        tip.SetTitle(Rs.String.ACHIEVEMENT_RECEIVED_TITLE);
        tip.SetMessage(new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, Rs.String.ACHIEVEMENT_RECEIVED_TEXT), new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, awardDetail));
        tip.SetButton(Rs.String.CONFIRM_TEXT, shown => shown.Dismiss());
    }

    private void Fail(Exception exception) => ExceptionExt.LogMessage(exception, container);
}
