/*
 * Loads the ranking once on start and fills the grid and the separate row for the player. Init
 * must have supplied the use case and clock before OnStart runs. The grid's rows and the player's
 * own row share one click handler, which opens the info page for the row clicked.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Timing;
using Platform.Widgets;
using Script.Data.Event;
using Script.Domain.Event;
using Script.Extension;
using Script.Source.Backend.Result;
using Script.Ui.Friend;

namespace Script.Ui.Ranking;

/// <summary>
/// The event ranking: the top players and, below them, the player's own row when the server sent one; a row's head
/// icon opens the player's info page.
/// </summary>
public sealed class Ranking : Component
{
    private Container container = null!;
    private IGetRankShowDataUseCase getRankShowData = null!;
    private IClock clock = null!;
    private RankAdapter adapter = null!;

    public Grid Grid { get; set; } = null!;
    public RankCell SelfRankCell { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, IGetRankShowDataUseCase getRankShowData, IClock clock)
    {
        this.container = container;
        this.getRankShowData = getRankShowData;
        this.clock = clock;
    }

    protected override void OnStart()
    {
        adapter = new RankAdapter(Grid, container, clock, OpenFriendInfo);
        SelfRankCell.SetOnIconClickListener(OpenFriendInfo);
        // Hidden until data arrives, so a failed load never shows an unbound row.
        SelfRankCell.Node.SetActive(false);
        StartTask(getRankShowData.Invoke().Await(data =>
        {
            adapter.SetList(data.RankList);
            // Without an own row the method ends here: the list is already filled and the separate
            // row stays hidden.
            if (data.SelfRank is not { } self) return;
            SelfRankCell.Node.SetActive(true);
            SelfRankCell.OnBind(self, clock);
        }, exception => ExceptionExt.LogMessage(exception, container)));
    }

    /// <summary>
    /// Opens the page with this component's node and then gives it the clicked row's data.
    /// </summary>
    private void OpenFriendInfo(RankCellShowData row) =>
        FriendInfo.Open(container, Node).SetFriendCellShowData(row);
}
