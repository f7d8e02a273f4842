/*
 * Builds the adornment window and its grid cell, and registers both under their template paths.
 * The window's root carries AdornWindow, which turns a tab coming on into a page change in
 * FolderPage. Each page carries a ChangeAdorn, set here with its place and toggle group, which
 * loads the list and creates cells through AdornAdapter. The adapter instantiates BuildCell's
 * template by path, so Register must run before a page fills its grid.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Data.Relic;
using Script.Templates;
using Script.Tools;
using Script.Tools.FolderPage;
using Script.Ui.Start;
using Script.Ui.Upgrade;

namespace Script.Ui.Adorn;

/// <summary>
/// The adornment window, a tab for the foreground and one for the background, each page a grid of the owned
/// adornments of that place, and its cell: the adornment's icon and name, marked while it stands in the relic.
/// </summary>
public static class AdornTemplates
{
    /// <summary>The toggle groups of the tabs and of each place's adornments; no other window uses these numbers.</summary>
    public const int TabGroup = 16300;
    /// <summary>
    /// Each place has its own group, so that choosing a background does not switch off the
    /// foreground in use, and the other way round.
    /// </summary>
    public const int ForegroundGroup = 16301;
    public const int BackgroundGroup = 16302;

    public const float CellWidth = 280f;
    public const float CellHeight = 200f;

    private const float PanelWidth = 640f;
    private const float PanelHeight = 1000f;
    /// <summary>
    /// Exactly two columns, matching MaxPerLine in Page: 560 of the panel's 640.
    /// </summary>
    private const float GridWidth = 2f * CellWidth;
    private const float GridHeight = 660f;
    private const float TabWidth = 240f;
    private const float TabHeight = 72f;

    private static readonly Atlas AdornAtlas = new(Constant.ADORN_ATLAS);

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.CHANGE_ADORN, BuildChangeAdorn);
        registry.Register(TemplatePath.CHANGE_ADORN_CELL, BuildCell);
    }

    private static Node BuildChangeAdorn()
    {
        var root = UiKit.Popup("ChangeAdorn", PanelWidth, PanelHeight, out var panel);
        PageKit.Text(panel, "Title", 0f, PanelHeight / 2f - 45f, PageKit.TitleFontSize, Palette.Text, UpgradeText.ADORN_TEXT);
        // With tabs 240 wide, the centres lie at -130 and 130, which leaves 20 between them.
        var foregroundTab = Tab(panel, "ForegroundTab", -TabWidth / 2f - 10f, UpgradeText.FOREGROUND_TEXT, isOn: true);
        var backgroundTab = Tab(panel, "BackgroundTab", TabWidth / 2f + 10f, UpgradeText.BACKGROUND_TEXT, isOn: false);
        var foreground = Page(panel, "Foreground", DecorateType.Foreground, ForegroundGroup);
        var background = Page(panel, "Background", DecorateType.Background, BackgroundGroup);
        // Has to agree with the tabs' starting values: the foreground tab is on, so only its page
        // is visible at first.
        background.SetActive(false);
        // AdornWindow uses a tab's index as the page number, so Pages and Tabs must list the
        // places in the same order.
        var pages = root.AddComponent(new FolderPage { Pages = [foreground, background] });
        var close = PageKit.Button(panel, "CloseButton", 0f, -PanelHeight / 2f + 65f, 240f, 80f, ButtonStyle.Grey, StartText.BACK_TEXT);
        root.AddComponent(new AdornWindow { Tabs = [foregroundTab, backgroundTab], Pages = pages, CloseButton = close });
        return root;
    }

    private static Toggle Tab(Node panel, string name, float x, uint textId, bool isOn)
    {
        var tab = UiKit.Child(panel, name, x, PanelHeight / 2f - 125f);
        tab.AddComponent(new SpriteView
        {
            Atlas = UiAtlas.Ui, SpriteName = UiAtlas.ButtonGrey, Width = TabWidth, Height = TabHeight,
        });
        // The yellow sprite has the size of the grey one and serves as the toggle's checkmark, so
        // the chosen tab looks yellow and the other stays grey.
        var chosen = UiKit.Child(tab, "Chosen");
        chosen.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.ButtonYellow, Width = TabWidth, Height = TabHeight });
        PageKit.Text(tab, UiKit.CaptionName, 0f, 0f, UiKit.ButtonFontSize, Palette.Text, textId);
        tab.AddComponent(new Collider { Size = new Vector2(TabWidth, TabHeight) });
        return tab.AddComponent(new Toggle { Group = TabGroup, Checkmark = chosen, Value = isOn });
    }

    private static Node Page(Node panel, string name, DecorateType place, int group)
    {
        var page = UiKit.Child(panel, name, 0f, -20f);
        var grid = UiKit.ScrollList<Grid>(page, "Grid", GridWidth, GridHeight);
        grid.CellWidth = CellWidth;
        grid.CellHeight = CellHeight;
        grid.MaxPerLine = 2;
        // Created without text; ChangeAdorn sets the wording on start and shows the label only
        // while the list is empty.
        var empty = PageKit.Text(page, "ListEmptyLabel", 0f, 0f, PageKit.BodyFontSize, Palette.Text, width: GridWidth - 40f);
        page.AddComponent(new ChangeAdorn { DecorateType = place, ToggleGroup = group, Grid = grid, ListEmptyLabel = empty });
        return page;
    }

    private static Node BuildCell()
    {
        var cell = UiKit.ListCell("ChangeAdornCell", CellWidth - 16f, CellHeight - 16f);
        // The cell's origin is its top left corner, so the background, the inner node and the
        // collider are all shifted by half a slot, to (140, -100). Change the three together, or
        // the picture and the area that takes taps drift apart.
        cell.FindChild(UiKit.BackgroundName)!.LocalPosition = new Vector3(CellWidth / 2f, -CellHeight / 2f, 0f);
        var inner = UiKit.Child(cell, "Inner", CellWidth / 2f, -CellHeight / 2f);
        var icon = UiKit.Child(inner, "Icon", 0f, 18f).AddComponent(new SpriteView { Atlas = AdornAtlas, Width = 160f, Height = 120f });
        var name = PageKit.Text(inner, "Name", 0f, -68f, PageKit.SmallFontSize, Palette.Name, width: CellWidth - 40f);
        // Relative to the centred inner node this is (70, 66), so the badge, 110 by 40, reaches
        // 125 and 86, inside the visible half size of 132 by 92.
        var inUse = UpgradeTemplates.Badge(inner, "InUse", CellWidth / 2f - 70f, CellHeight / 2f - 34f, 110f, 40f, UpgradeTemplates.InUseColour,
            UpgradeText.IN_USE_TEXT);
        cell.AddComponent(new Collider { Size = new Vector2(CellWidth - 16f, CellHeight - 16f), Center = new Vector2(CellWidth / 2f, -CellHeight / 2f) });
        // Allowing none lets the player switch off the adornment in use, which ChangeAdornCell
        // reports as 0 to empty the place. The group is left out here because AdornAdapter assigns
        // it per place.
        var toggle = cell.AddComponent(new Toggle { OptionCanBeNone = true, Checkmark = inUse });
        cell.AddComponent(new ChangeAdornCell { NameLabel = name, IconSprite = icon, ItemView = toggle });
        return cell;
    }
}
