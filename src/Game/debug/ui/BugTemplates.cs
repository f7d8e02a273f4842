/*
 * Builds the debug window, its rows and its tips in code, and registers a builder for each under
 * its template path. A builder lays out the nodes first and then hands the labels, grids and
 * buttons to a component through its properties. Spirits and buffs share one row builder and one
 * tip builder; a lambda supplies the component, and for tips a slot count is passed as well. Tip
 * panels are measured from their centre with y pointing up, rows from their top left corner, which
 * is why the y values inside rows are negative.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Templates;
using Script.Tools.FolderPage;
using Script.Ui;
using Script.Ui.Collection;
using Script.Ui.Start;

namespace Script.Tools.ApiRecorder;

/// <summary>
/// The debug viewer: a developer's window, dense but readable, with three tabs (the request log and the two
/// comparisons), its rows and the tips they open over the window.
/// </summary>
public static class BugTemplates
{
    public const float ListWidth = 640f;
    /// <summary>
    /// Row heights are the grid's pitch; the row itself is built 6 lower and 8 narrower than its
    /// grid cell, which leaves a gap. A request row is thus 632 by 58.
    /// </summary>
    public const float RequestRowHeight = 64f;
    public const float ComparisonRowHeight = 92f;
    /// <summary>
    /// The slot counts fix how many label pairs a tip gets, and ComparisonLabels.Show asks for that
    /// many rows. They also decide how much height is left for the draws.
    /// </summary>
    public const int SpiritSlots = 15;
    public const int BuffSlots = 5;

    private const int RowFontSize = 20;
    private const float TabWidth = 150f;
    private const float TabY = 520f;
    private const float TipWidth = 660f;
    private const float TipHeight = 1140f;
    private const float SlotRowHeight = 30f;
    /// <summary>
    /// Top edge of the first slot row, not its text position: the first label sits half a row
    /// lower, at 350.
    /// </summary>
    private const float SlotTopY = 365f;
    /// <summary>
    /// Offset of each column from the middle. With labels 300 wide, the two columns keep 20 between
    /// them and fit in the 660 of the tip.
    /// </summary>
    private const float ColumnX = 160f;
    /// <summary>
    /// Same order as the Pages array in BuildWindow. A tab's index stands for both its caption and
    /// its page, so reorder the two together.
    /// </summary>
    private static readonly uint[] TabCaptions = [DebugText.REQUEST_TAB_TEXT, DebugText.SPIRIT_TAB_TEXT, DebugText.BUFF_TAB_TEXT];

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.BUG, BuildWindow);
        registry.Register(TemplatePath.BUG_CELL, BuildRequestRow);
        // The shared row builder does not know the cell type; this lambda creates it and assigns
        // the click area before injection needs it.
        registry.Register(TemplatePath.HERO_CELL, () => BuildComparisonRow("HeroCell", (click, title, time) => new HeroCell { ClickArea = click, TitleLabel = title, TimeLabel = time }));
        registry.Register(TemplatePath.BUFF_CELL, () => BuildComparisonRow("BuffCell", (click, title, time) => new BuffCell { ClickArea = click, TitleLabel = title, TimeLabel = time }));
        registry.Register(TemplatePath.BUG_TIP, BuildRequestTip);
        registry.Register(TemplatePath.HERO_TIP, () => BuildComparisonTip("HeroTip", SpiritSlots, labels => new HeroTip { Labels = labels }));
        registry.Register(TemplatePath.BUFF_TIP, () => BuildComparisonTip("BuffTip", BuffSlots, labels => new BuffTip { Labels = labels }));
    }

    private static Node BuildWindow()
    {
        // The root must carry this name, because DebugWindow.RootOf looks for it when a row opens
        // its tip and throws if it is not found.
        var root = CollectionKit.Window(DebugWindow.RootName, out var panel);
        for (var index = 0; index < TabCaptions.Length; index++) Tab(panel, index);

        var log = UiKit.Child(panel, "BugList");
        log.AddComponent(new BugList { Grid = RowGrid(log, -20f, 1010f, RequestRowHeight) });

        var heroes = UiKit.Child(panel, "BugHero");
        // The comparison lists are 120 shorter than the log and placed 60 lower. The bottom edge
        // therefore stays at -535 while the top drops from 475 to 355, which makes room for the
        // test button at 440.
        heroes.AddComponent(new BugHero { TestButton = TestButton(heroes), Grid = RowGrid(heroes, -80f, 890f, ComparisonRowHeight) });
        // The pages share the same area, so both comparison pages start inactive and leave the log
        // alone in view.
        heroes.SetActive(false);

        var buffs = UiKit.Child(panel, "BugBuff");
        buffs.AddComponent(new BugBuff { TestButton = TestButton(buffs), Grid = RowGrid(buffs, -80f, 890f, ComparisonRowHeight) });
        buffs.SetActive(false);

        panel.AddComponent(new FolderPage.FolderPage { Pages = [log, heroes, buffs] });
        return root;
    }

    /// <summary>A tab of the switcher with its caption; the switcher sounds the turn.</summary>
    private static void Tab(Node panel, int index)
    {
        // Tabs advance by their width plus a gap of 10, which puts them at -250, -90 and 70.
        var tab = UiKit.Child(panel, "Tab" + (index + 1), -250f + index * (TabWidth + 10f), TabY);
        tab.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.ButtonGrey, Width = TabWidth, Height = PageKit.SmallButtonHeight });
        var caption = UiKit.Label(tab, UiKit.CaptionName, PageKit.SmallFontSize, Palette.Text, TextAlignment.Center, TabWidth - 12f);
        caption.Node.AddComponent(new LocalizeLabel { TextResId = TabCaptions[index] });
        tab.AddComponent(new Collider { Size = new Vector2(TabWidth, PageKit.SmallButtonHeight) });
        // The index counts from zero although the node names count from one: Tab1 carries index 0,
        // the log.
        tab.AddComponent(new Page { Index = index });
    }

    private static ClickOnceButton TestButton(Node page) =>
        CollectionKit.SmallButton(page, "TestButton", 0f, 440f, 200f, DebugText.TEST_TEXT);

    /// <summary>A scrolling column of rows, one a line, filling the window below the tabs.</summary>
    private static Grid RowGrid(Node page, float y, float height, float rowHeight)
    {
        var grid = UiKit.ScrollList<Grid>(page, "Grid", ListWidth, height);
        // ScrollList returns the inner grid, so the list is placed by moving the node two levels
        // above it. The extra 10 puts the log, called with -20, at -30.
        grid.Node.Parent!.Parent!.LocalPosition = new Vector3(0f, y - 10f, 0f);
        grid.CellWidth = ListWidth;
        grid.CellHeight = rowHeight;
        grid.MaxPerLine = 1;
        return grid;
    }

    /// <summary>
    /// The texts sit at -29, the middle of the 58 high row. The title starts at 16 and may take
    /// 330, so it ends at 346, before the status code at 360.
    /// </summary>
    private static Node BuildRequestRow()
    {
        var cell = UiKit.ListCell("BugCell", ListWidth - 8f, RequestRowHeight - 6f);
        var click = ClickArea(cell, RequestRowHeight - 6f);
        var title = CollectionKit.LeftText(cell, "Title", 16f, -29f, RowFontSize, Palette.Text, 330f);
        var code = CollectionKit.LeftText(cell, "ResponseCode", 360f, -29f, RowFontSize, Palette.Text);
        var time = CollectionKit.LeftText(cell, "Time", 430f, -29f, RowFontSize - 2, Palette.Version);
        cell.AddComponent(new BugCell { ClickArea = click, TitleLabel = title, ResponseCodeLabel = code, TimeLabel = time });
        return cell;
    }

    /// <summary>
    /// The title holds two lines, container over item, so this row is taller and its texts sit at
    /// -43, the middle of 86. The title ends at 406, before the time at 430.
    /// </summary>
    private static Node BuildComparisonRow(string name, Func<ClickOnceButton, Label, Label, Component> view)
    {
        var cell = UiKit.ListCell(name, ListWidth - 8f, ComparisonRowHeight - 6f);
        var click = ClickArea(cell, ComparisonRowHeight - 6f);
        var title = CollectionKit.LeftText(cell, "Title", 16f, -43f, RowFontSize, Palette.Text, 390f);
        var time = CollectionKit.LeftText(cell, "Time", 430f, -43f, RowFontSize - 2, Palette.Version);
        cell.AddComponent(view(click, title, time));
        return cell;
    }

    /// <summary>The whole row takes the tap; the button sounds it.</summary>
    private static ClickOnceButton ClickArea(Node cell, float height)
    {
        // The row's origin is its top left corner, so the area is moved by half the row's size to
        // cover it: to 316, -29 for a request row.
        var area = UiKit.Child(cell, "ClickArea", (ListWidth - 8f) / 2f, -height / 2f);
        area.AddComponent(new Collider { Size = new Vector2(ListWidth - 8f, height) });
        return area.AddComponent(new ClickOnceButton());
    }

    /// <summary>The request in full, caption over value, in one scrolling column: a reply can run long.</summary>
    private static Node BuildRequestTip()
    {
        var root = CollectionKit.Window("BugTip", out var panel, TipWidth, TipHeight);
        var table = UiKit.ScrollList<Table>(panel, "Table", TipWidth - 40f, TipHeight - 120f);
        table.Node.Parent!.Parent!.LocalPosition = new Vector3(0f, -30f, 0f);
        table.Padding = new Vector2(10f, 6f);
        // Initializers run in the order written and each Field call adds its caption and value to
        // the table, so this order is the order of the children, from the time to the reply.
        var tip = new BugTip
        {
            Table = table,
            TimeLabel = Field(table, "Time", DebugText.TIME_TEXT),
            UrlLabel = Field(table, "Url", DebugText.URL_TEXT),
            HeaderLabel = Field(table, "Header", DebugText.HEADER_TEXT),
            BodyLabel = Field(table, "Body", DebugText.BODY_TEXT),
            ResponseCodeLabel = Field(table, "ResponseCode", DebugText.RESPONSE_CODE_TEXT),
            ResponseBodyLabel = Field(table, "ResponseBody", DebugText.RESPONSE_BODY_TEXT),
        };
        root.AddComponent(tip);
        return root;
    }

    /// <summary>A caption and, under it, a value label that shows its text as typed, markup and all.</summary>
    private static Label Field(Table table, string name, uint captionId)
    {
        var caption = UiKit.Label(table.Node, name + "Caption", RowFontSize, Palette.Version, TextAlignment.Left, TipWidth - 80f);
        caption.Pivot = Pivot.TopLeft;
        caption.Node.AddComponent(new LocalizeLabel { TextResId = captionId });
        var value = UiKit.Label(table.Node, name, RowFontSize, Palette.Text, TextAlignment.Left, TipWidth - 80f);
        // Anchored at the top left, a value that wraps over many lines grows downwards from its
        // caption.
        value.Pivot = Pivot.TopLeft;
        value.SupportMarkup = false;
        return value;
    }

    /// <summary>Both sides of a comparison in two aligned columns, client left and server right, then the draws.</summary>
    private static Node BuildComparisonTip(string name, int slots, Func<ComparisonLabels, Component> view)
    {
        var root = CollectionKit.Window(name, out var panel, TipWidth, TipHeight);
        var time = PageKit.Text(panel, "Time", 0f, 520f, RowFontSize, Palette.Version);
        PageKit.Text(panel, "ClientCaption", -ColumnX, 470f, PageKit.SmallFontSize, Palette.Name, DebugText.CLIENT_TEXT);
        PageKit.Text(panel, "ServerCaption", ColumnX, 470f, PageKit.SmallFontSize, Palette.Name, DebugText.SERVER_TEXT);
        var clientLabels = new List<Label>();
        var serverLabels = new List<Label>();
        for (var i = 0; i < slots; i++)
        {
            // Both labels of a slot share this y, which keeps the sides aligned. It falls by 30 a
            // slot from 350, reaching -70 with 15 slots and 230 with 5.
            var y = SlotTopY - SlotRowHeight / 2f - i * SlotRowHeight;
            clientLabels.Add(PageKit.Text(panel, "BrannicLabel" + (i + 1), -ColumnX, y, RowFontSize, Palette.Text, width: 300f));
            serverLabels.Add(PageKit.Text(panel, "FerrowLabel" + (i + 1), ColumnX, y, RowFontSize, Palette.Text, width: 300f));
        }
        // The draws get the height the slots leave. With 15 slots the list runs from -101 to -530,
        // 429 high; with 5 it starts at 199 and is 729 high. It is then placed at the midpoint of
        // the two edges.
        var drawsTop = SlotTopY - slots * SlotRowHeight - 16f;
        var drawsBottom = -TipHeight / 2f + 40f;
        var draws = UiKit.ScrollList<Table>(panel, "Random", TipWidth - 60f, drawsTop - drawsBottom);
        draws.Node.Parent!.Parent!.LocalPosition = new Vector3(0f, (drawsTop + drawsBottom) / 2f, 0f);
        draws.Padding = new Vector2(10f, 4f);
        var random = UiKit.Label(draws.Node, "RandomLabel", RowFontSize, Palette.Text, TextAlignment.Left, TipWidth - 100f);
        random.Pivot = Pivot.TopLeft;
        // The loop has filled both slot lists to the same length by now, as Show needs, since it
        // indexes them with one counter.
        root.AddComponent(view(new ComparisonLabels
        {
            TimeLabel = time,
            BrannicContainerLabel = PageKit.Text(panel, "BrannicContainer", -ColumnX, 430f, RowFontSize, Palette.Text, width: 300f),
            BrannicItemLabel = PageKit.Text(panel, "BrannicItem", -ColumnX, 395f, RowFontSize, Palette.Text, width: 300f),
            FerrowContainerLabel = PageKit.Text(panel, "FerrowContainer", ColumnX, 430f, RowFontSize, Palette.Text, width: 300f),
            FerrowItemLabel = PageKit.Text(panel, "FerrowItem", ColumnX, 395f, RowFontSize, Palette.Text, width: 300f),
            RandomLabel = random,
            BrannicLabels = clientLabels,
            FerrowLabels = serverLabels,
        }));
        return root;
    }
}
