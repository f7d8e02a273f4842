/*
 * Shows one trophy row and handles its claim button and its expandable title grid. The listeners
 * are set first, then OnBind fills the labels, wires the animations on its first run and passes
 * the titles to a TitleAdapter. SetAwardButton is shared by binding and by the window after a
 * single claim, and it stores the id, level and text that the next tap will send. Opening and
 * closing the grid calls expandListener so that the table can lay out its rows again.
 */
using System.Globalization;
using System.Numerics;
using Platform.Injection;
using Platform.Scene;
using Platform.Tweens;
using Platform.Widgets;
using Script.Data;
using Script.Data.Achievement;
using Script.Extension;
using Script.Source;
using Script.Source.Backend.Api;
using Script.Tools;

namespace Script.Ui.Achievement;

/// <summary>
/// One trophy row: name, description, icon, the award of its lowest unclaimed level with the claim button and the
/// completion bar; the expand button opens the row's title cells below it.
/// </summary>
public sealed class AchievementCell : Component
{
    public const float ExtendClickLockSeconds = 0.3f;
    public const float SpringStrength = 1000000f;
    public static readonly Vector3 GridPosition = new(0f, -180f, 0f);

    private Container container = null!;
    private Action? expandListener;
    private Action<AchievementCell, uint, TrophyType, string>? trophyClaimListener;
    private Action<ClickOnceButton, uint, string>? titleClaimListener;
    private TitleAdapter? titleAdapter;
    /// <summary>
    /// Set on the first bind; later binds of the same cell must not add the animation handlers
    /// again.
    /// </summary>
    private bool tweensWired;

    /// <summary>
    /// Turns false when the expand animation first finishes and is not reset by a rebind.
    /// </summary>
    public bool IsFirstExtend { get; private set; } = true;
    public uint TrophyId { get; private set; }
    public TrophyType AwardTrophy { get; private set; }
    public string AwardDetail { get; private set; } = "";

    public Label TitleLabel { get; set; } = null!;
    public Label DetailLabel { get; set; } = null!;
    public SpriteView TrophyIconSprite { get; set; } = null!;
    public SpriteView AwardIconSprite { get; set; } = null!;
    public Label AwardAmountLabel { get; set; } = null!;
    public ClickOnceButton AwardButton { get; set; } = null!;
    public ProgressBar CompleteRateBar { get; set; } = null!;
    public Label CompleteRateLabel { get; set; } = null!;
    public ClickOnceButton ExtentButton { get; set; } = null!;

    /// <summary>The arrow's turn on the expand button, played forward to open and back to close.</summary>
    public PlayAnimation ArrowTween { get; set; } = null!;

    /// <summary>The title cells' part, carrying the collapse animation first and the expand animation second.</summary>
    public Node MoreLayout { get; set; } = null!;

    public Grid Grid { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container) => this.container = container;

    public void SetListeners(Action expand, Action<AchievementCell, uint, TrophyType, string> trophyClaim,
        Action<ClickOnceButton, uint, string> titleClaim)
    {
        expandListener = expand;
        trophyClaimListener = trophyClaim;
        titleClaimListener = titleClaim;
    }

    public void OnBind(AchievementCellShowData data)
    {
        WireTweens();
        TitleLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, data.AchievementTitle).LabelString;
        DetailLabel.Text = new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, data.AchievementDetail).LabelString;
        TrophyIconSprite.SpriteName = data.AchievementIcon;
        SetAwardButton(data);
        // The handler reads the properties at the tap, so after SetAwardButton has stored the next
        // level, the same handler claims that level.
        AwardButton.SetOnClickListener(_ => trophyClaimListener?.Invoke(this, TrophyId, AwardTrophy, AwardDetail));
        CompleteRateBar.Value = data.CompleteRate;
        // Rounded to a whole percent: 5 of 12 titles is 0.4167, shown as 42, and 1 of 12 is
        // 0.0833, shown as 8.
        var percent = (int)Math.Round(data.CompleteRate * 100f, MidpointRounding.ToEven);
        CompleteRateLabel.Text = string.Format(CultureInfo.InvariantCulture, StringResource.GetString(Rs.String.COMPLETE_RATE_FORMAT), percent);
        // Created once and given new lists afterwards. The lambda looks up titleClaimListener at
        // the tap, so a listener set later is still used.
        titleAdapter ??= new TitleAdapter(Grid, container, (button, id, detail) => titleClaimListener?.Invoke(button, id, detail));
        titleAdapter.SetList(data.TitleList);
    }

    /// <summary>Shows the award a trophy offers; after a one-level claim, the next level's.</summary>
    public void SetAwardButton(AchievementCellShowData data)
    {
        TrophyId = data.Id;
        AwardTrophy = data.AwardTrophy;
        AwardDetail = data.AwardShowData.AwardDetail;
        AwardIconSprite.SpriteName = data.AwardShowData.AwardType.GetShowIcon();
        AwardAmountLabel.Text = AwardAmount.Of(data.AwardShowData);
        // Award leaves the button visible and enabled, Lock visible but disabled, and Received
        // hides it through the next line.
        AwardButton.SetEnable(data.AwardShowData.AwardStatus == AwardStatus.Award);
        AwardButton.Node.SetActive(data.AwardShowData.AwardStatus != AwardStatus.Received);
    }

    private void WireTweens()
    {
        if (tweensWired) return;
        tweensWired = true;
        var animations = new List<PlayAnimation>();
        MoreLayout.GetComponents(animations);
        // The order of the components on MoreLayout decides their roles. With fewer than two this
        // throws, and swapping them would exchange opening and closing.
        var collapse = animations[0];
        var expand = animations[1];
        // Only the first opening moves the grid's parent to GridPosition; later ones return at
        // once.
        expand.AddOnFinished(() =>
        {
            if (!IsFirstExtend) return;
            IsFirstExtend = false;
            SpringPosition.Begin(Grid.Node.Parent!, GridPosition, SpringStrength);
        });
        // The layout is switched off only when the collapse has finished, since hiding it earlier
        // would cut the animation short. The table is then told, so the rows below can close the
        // gap.
        collapse.AddOnFinished(() =>
        {
            MoreLayout.SetActive(false);
            expandListener?.Invoke();
        });
        ExtentButton.DelayTime = ExtendClickLockSeconds;
        ExtentButton.SetOnClickListener(_ =>
        {
            // Whether the row is open is read from the layout itself, so no separate flag has to
            // be kept in step.
            if (MoreLayout.ActiveSelf)
            {
                ArrowTween.PlayReverse();
                collapse.PlayForward();
                return;
            }
            ArrowTween.PlayForward();
            // The layout is activated before the listener is called, so that repositioning can
            // count its height, and before the animation on it starts.
            MoreLayout.SetActive(true);
            expandListener?.Invoke();
            expand.PlayForward();
        });
    }
}
