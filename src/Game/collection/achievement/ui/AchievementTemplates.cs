/*
 * Builds the node trees of the achievement window, a trophy row and a title cell in code, and
 * registers a builder for each under its template path. Each builder lays out its widgets first
 * and adds the controlling component last, handing it those widgets as properties, so the
 * component needs no lookup by name. The trees carry only layout and fixed captions; a title's own
 * data arrives later through TitleCell.OnBind. TitleAdapter instantiates title cells by their
 * path, so Register has to run before a row fills its grid.
 */
using System.Numerics;
using Platform.Scene;
using Platform.Templates;
using Platform.Tweens;
using Platform.Widgets;
using Script.Templates;
using Script.Tools;
using Script.Ui.Collection;
using Script.Ui.Start;

namespace Script.Ui.Achievement;

/// <summary>The achievement window, its trophy rows and their title cells.</summary>
public static class AchievementTemplates
{
    public const float RowWidth = 640f;
    public const float RowHeight = 176f;
    /// <summary>
    /// The size of a grid slot, not of the visible cell: three slots take 630 of the row's 640, and
    /// the grid's offset of 5 centres them.
    /// </summary>
    public const float TitleCellWidth = 210f;
    public const float TitleCellHeight = 130f;
    public const uint ClaimText = 10031;
    public const uint ClaimAllText = 5036;

    private const float ListHeight = 920f;
    private const float TweenSeconds = 0.2f;

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.ACHIEVEMENT, BuildWindow);
        registry.Register(TemplatePath.ACHIEVEMENT_CELL, BuildRow);
        registry.Register(TemplatePath.TITLE_CELL, BuildTitleCell);
    }

    private static Node BuildWindow()
    {
        var root = CollectionKit.Window("Achievement", out var panel);
        var table = UiKit.ScrollList<Table>(panel, "Table", RowWidth, ListHeight);
        // The table lies two levels below the node that places the whole scroll list, so that
        // grandparent is moved, not the table. This relies on the nesting ScrollList builds; a
        // change there breaks this line.
        table.Node.Parent!.Parent!.LocalPosition = new Vector3(0f, 20f, 0f);
        table.Padding = new Vector2(0f, 6f);
        // The panel's origin is its centre, so going down half the height and back up 70 sets the
        // button just above the lower edge.
        var claimAll = PageKit.Button(panel, "ReceivedAllButton", 0f, -CollectionKit.WindowHeight / 2f + 70f, 300f, PageKit.SmallButtonHeight + 10f,
            ButtonStyle.Yellow, ClaimAllText);
        root.AddComponent(new Achievement { Table = table, ReceivedAllButton = claimAll });
        return root;
    }

    private static Node BuildRow()
    {
        // Positions in the cell run right and down from its top left corner, hence the negative y
        // values. The extent button, centred at -152 and 40 high, ends at -172, just inside the
        // row's 176.
        var cell = UiKit.ListCell("AchievementCell", RowWidth, RowHeight);
        var icon = CollectionKit.Sprite(cell, "TrophyIcon", UiAtlas.Icon, 78f, -74f, 112f, 112f);
        var title = CollectionKit.LeftText(cell, "Title", 150f, -34f, PageKit.BodyFontSize, Palette.Text, 300f);
        var detail = CollectionKit.LeftText(cell, "Detail", 150f, -76f, PageKit.SmallFontSize - 2, Palette.Text, 300f);
        var awardIcon = CollectionKit.Sprite(cell, "AwardIcon", UiAtlas.Icon, 500f, -40f, 56f, 56f);
        var awardAmount = CollectionKit.LeftText(cell, "AwardAmount", 534f, -40f, PageKit.SmallFontSize, Palette.Text);
        var award = CollectionKit.SmallButton(cell, "AwardButton", 550f, -104f, 150f, ClaimText);
        var bar = CollectionKit.Bar(cell, "CompleteRate", 300f, -134f, 300f, 16f);
        var rate = CollectionKit.LeftText(cell, "CompleteRateLabel", 150f, -156f, PageKit.SmallFontSize - 4, Palette.Version);
        rate.Node.LocalPosition = new Vector3(150f, -158f, 0f);
        var extent = UiKit.Button(cell, "ExtentButton", 64f, 40f, ButtonStyle.Grey);
        extent.Node.LocalPosition = new Vector3(78f, -152f, 0f);
        var arrowLabel = UiKit.Caption(extent);
        arrowLabel.Text = "v";
        var arrow = extent.Node.AddComponent<PlayAnimation>();
        // Half a turn makes the "v" point upwards. Ignoring the time scale keeps the tween running
        // while game time is slowed or stopped.
        arrow.Add(arrowLabel.Node.AddComponent(new TweenRotation { From = Vector3.Zero, To = new Vector3(0f, 0f, 180f), Duration = TweenSeconds, IgnoreTimeScale = true }));

        var more = UiKit.Child(cell, "MoreLayout");
        var gridRoot = UiKit.Child(more, "GridRoot", 0f, AchievementCell.GridPosition.Y - 20f);
        var grid = UiKit.Child(gridRoot, "Grid", 5f, -4f).AddComponent(new Grid { CellWidth = TitleCellWidth, CellHeight = TitleCellHeight, MaxPerLine = 3 });
        // Fading out and fading in are two PlayAnimations on the same node, and neither is named
        // or passed to AchievementCell below. Keep collapse before expand, since code that fetches
        // them by type meets them in this order.
        var collapse = more.AddComponent<PlayAnimation>();
        collapse.Add(more.AddComponent(new TweenAlpha { From = 1f, To = 0f, Duration = TweenSeconds, IgnoreTimeScale = true }));
        var expand = more.AddComponent<PlayAnimation>();
        expand.Add(more.AddComponent(new TweenAlpha { From = 0f, To = 1f, Duration = TweenSeconds, IgnoreTimeScale = true }));
        // A row starts folded: the titles stay hidden until the node is made active.
        more.SetActive(false);

        cell.AddComponent(new AchievementCell
        {
            TitleLabel = title, DetailLabel = detail, TrophyIconSprite = icon, AwardIconSprite = awardIcon, AwardAmountLabel = awardAmount,
            AwardButton = award, CompleteRateBar = bar, CompleteRateLabel = rate, ExtentButton = extent, ArrowTween = arrow,
            MoreLayout = more, Grid = grid,
        });
        return cell;
    }

    private static Node BuildTitleCell()
    {
        // Eight less than the slot each way, so neighbouring cells keep a gap of 8.
        var cell = UiKit.ListCell("TitleCell", TitleCellWidth - 8f, TitleCellHeight - 8f);
        var rate = CollectionKit.Sprite(cell, "Rate", UiAtlas.Icon, 46f, -22f, 72f, 24f);
        var title = PageKit.Text(cell, "Title", (TitleCellWidth - 8f) / 2f, -52f, PageKit.SmallFontSize - 2, Palette.Text, width: TitleCellWidth - 24f);
        var awardIcon = CollectionKit.Sprite(cell, "AwardIcon", UiAtlas.Icon, 26f, -96f, 36f, 36f);
        var amount = CollectionKit.LeftText(cell, "AwardAmount", 48f, -96f, PageKit.SmallFontSize - 4, Palette.Text);
        var award = CollectionKit.SmallButton(cell, "AwardButton", 150f, -96f, 90f, ClaimText);
        // Scaling shrinks the caption along with the button: 90 wide is drawn as 72, which fits
        // beside the award amount.
        award.Node.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        cell.AddComponent(new TitleCell { RateSprite = rate, TitleLabel = title, AwardSprite = awardIcon, AwardAmountLabel = amount, AwardButton = award });
        return cell;
    }
}
