/*
 * Shows the partner rows in a grid with a banner above them, and routes taps on the cells to the
 * use cases. On start it loads the rows and remembers which partner was in use; cells then change
 * the banner, the local choice or a partner's level through callbacks. Upgrades go out at once,
 * while the choice stays local until the dismiss listener compares it with the remembered one.
 */
using System.Collections;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Partner;
using Script.Domain.Partner;
using Script.Extension;
using Script.Source.Backend.Result;
using Script.Source.Game;
using Script.Tools;
using Script.Ui.PlayerInfo;

namespace Script.Ui.Partner;

/// <summary>
/// The partner window: every partner offered, bought or levelled up at once, and the choice of the partner in use,
/// sent when the window closes if it changed. Replies are read by the app, so a window closed meanwhile loses none.
/// </summary>
public sealed class Partner : Component
{
    /// <summary>
    /// The adapter holds this same set and reads it as it binds cells, so each change to it must be
    /// followed by a new SetList to become visible.
    /// </summary>
    private readonly HashSet<uint> waitingGroups = new();
    private Container container = null!;
    private IGetPartnerShowDataUseCase getPartnerShowDataUseCase = null!;
    private IUpgradePartnerUseCase upgradePartnerUseCase = null!;
    private IChangePartnerUseCase changePartnerUseCase = null!;
    private PartnerAdapter adapter = null!;
    /// <summary>
    /// Both start as no partner and are set together when the first load finds one in use, so
    /// closing before that load arrives sends nothing unless a choice was made.
    /// </summary>
    private PartnerGroup originPartner = NoPartner;
    private PartnerGroup selectedPartner = NoPartner;

    public SpriteView PartnerIcon { get; set; } = null!;
    public Label NameLabel { get; set; } = null!;
    public Label DescribeLabel { get; set; } = null!;
    public Grid Grid { get; set; } = null!;
    public ViewTweenController Controller { get; set; } = null!;

    private static PartnerGroup NoPartner => new(0, 0, 0);

    [Inject]
    public void Init([Id("Di")] Container container, IGetPartnerShowDataUseCase getPartnerShowDataUseCase,
        IUpgradePartnerUseCase upgradePartnerUseCase, IChangePartnerUseCase changePartnerUseCase)
    {
        this.container = container;
        this.getPartnerShowDataUseCase = getPartnerShowDataUseCase;
        this.upgradePartnerUseCase = upgradePartnerUseCase;
        this.changePartnerUseCase = changePartnerUseCase;
    }

    public void SetBanner(PartnerCellShowData banner)
    {
        PartnerIcon.SpriteName = banner.Icon;
        NameLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, banner.Name).LabelString;
        DescribeLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, banner.Describe).LabelString;
    }

    protected override void OnStart()
    {
        Controller.AddOnDismissListener(Commit);
        // Created before the load starts, because the load's callback hands its rows to it.
        adapter = new PartnerAdapter(Grid, container, Upgrade, SetBanner, partner => selectedPartner = partner, waitingGroups);
        StartTask(ShowData());
    }

    /// <summary>
    /// Checked after each upgrade reply, which can arrive when the window's widgets are already
    /// gone.
    /// </summary>
    private bool IsOpen => !IsDestroyed && !Node.IsDestroyed;

    private IEnumerator ShowData() => getPartnerShowDataUseCase.Invoke().Await(data =>
    {
        SetBanner(data.BannerPartner);
        var inUse = data.PartnerList.FirstOrDefault(row => row.IsUsing);
        if (inUse != null) originPartner = selectedPartner = inUse.PartnerGroup;
        adapter.SetList(data.PartnerList);
    }, LogFailure);

    private void Upgrade(PartnerGroup partner)
    {
        // A group already waiting is not added again, so a second tap before the reply sends no
        // second upgrade; other groups can still be upgraded meanwhile.
        if (!waitingGroups.Add(partner.PartnerGroupId)) return;
        adapter.SetList(Marked(adapter.DataList));
        AppTasks.Await(Stage!, container, upgradePartnerUseCase.Invoke(partner), data =>
        {
            // Cleared before the rows are set, or the cell would be bound as still waiting. The
            // failure path does the same with the old rows, which makes the button usable again.
            waitingGroups.Remove(partner.PartnerGroupId);
            if (!IsOpen) return;
            SetBanner(data.BannerPartner);
            adapter.SetList(Marked(data.PartnerList));
        }, () =>
        {
            waitingGroups.Remove(partner.PartnerGroupId);
            if (IsOpen) adapter.SetList(Marked(adapter.DataList));
        });
    }

    /// <summary>The rows as the game state has them, with the choice still to be sent marked in use.</summary>
    private IEnumerable<PartnerCellShowData> Marked(IEnumerable<PartnerCellShowData> rows) =>
        rows.Select(row => row with { IsUsing = row.PartnerGroup.PartnerGroupId == selectedPartner.PartnerGroupId }).ToList();

    private void Commit()
    {
        // Compares only the first and last choice: with 2 in use, picking 3 and then 2 again sends
        // nothing. Ending on group 0 takes the partner out of use.
        if (originPartner.PartnerGroupId == selectedPartner.PartnerGroupId) return;
        AppTasks.Await(Stage!, container, changePartnerUseCase.Invoke(selectedPartner), _ => { });
    }

    private void LogFailure(Exception exception) => ExceptionExt.LogMessage(exception, container);
}
