/*
 * Builds the node trees of the book window and of a spirit cell in code, and registers the two
 * builders under their template paths. BuildBook walks the Types array and makes a tab and a page
 * for each entry, then hands the pages to a FolderPage, which pairs with the tabs by index.
 * BuildPage lays out one page and passes its widgets to a BookPage component. The cells are not
 * built with the page: BookGridAdapter instantiates them later from the registered cell template.
 * The size constants are shared by grid and cell, so both change together.
 */
using System.Globalization;
using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Data;
using Script.Templates;
using Script.Tools;
using Script.Tools.FolderPage;
using Script.Ui.Collection;
using Script.Ui.Relic;
using Script.Ui.Start;

namespace Script.Ui.Book;

/// <summary>The spirit book with one page per group type, and its spirit cells.</summary>
public static class BookTemplates
{
    /// <summary>
    /// Width of a grid column; the cell itself is built 8 narrower, so neighbours do not touch.
    /// </summary>
    public const float CellWidth = 124f;
    public const float CellHeight = 150f;
    public const string LockSprite = "Icon_Lock";

    private const float ListWidth = 640f;
    private const float ListHeight = 620f;
    private const float PictureWidth = 300f;
    private const float PictureHeight = 190f;
    /// <summary>
    /// The order here is the order of the tabs and pages, and the first entry is the page shown
    /// when the book opens.
    /// </summary>
    private static readonly GroupType[] Types = [GroupType.Pumpkin, GroupType.Event, GroupType.CookingMonster];

    /// <summary>
    /// The builders are registered as methods, so no node is made here.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.BOOK, BuildBook);
        registry.Register(TemplatePath.SPIRIT_CELL, BuildSpiritCell);
    }

    private static Node BuildBook()
    {
        var root = CollectionKit.Window("Book", out var panel);
        var pages = new List<Node>();
        // Tab and page are made from the same index, which keeps each tab's Page.Index equal to
        // its page's place in the list.
        for (var index = 0; index < Types.Length; index++)
        {
            Tab(panel, index);
            var page = BuildPage(panel, Types[index]);
            // Only the first page starts active; the others load their groups when they are first
            // enabled.
            page.SetActive(index == 0);
            pages.Add(page);
        }
        // Added after the loop because it takes the finished page list.
        panel.AddComponent(new FolderPage { Pages = pages });
        root.AddComponent<Book>();
        return root;
    }

    /// <summary>A tab of the tab switcher, numbered from 1; the switcher itself sounds the turn.</summary>
    private static void Tab(Node panel, int index)
    {
        // Tabs stand 130 apart from -250, so the three are at -250, -120 and 10; each is 120 wide,
        // which leaves a gap of 10.
        var tab = UiKit.Child(panel, "Tab" + (index + 1), -250f + index * 130f, 520f);
        tab.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.ButtonGrey, Width = 120f, Height = PageKit.SmallButtonHeight });
        UiKit.Label(tab, UiKit.CaptionName, PageKit.BodyFontSize, Palette.Text, TextAlignment.Center).Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        tab.AddComponent(new Collider { Size = new Vector2(120f, PageKit.SmallButtonHeight) });
        // The index counts from 0 to match the page list, although the node name and the caption
        // count from 1.
        tab.AddComponent(new Page { Index = index });
    }

    private static Node BuildPage(Node panel, GroupType type)
    {
        // The name ends in the type's numeric value, which keeps the pages' names distinct under
        // the panel.
        var page = UiKit.Child(panel, "BookPage" + (byte)type);
        var title = PageKit.Text(page, "Title", 0f, 440f, PageKit.TitleFontSize, Palette.Name, width: 420f);
        var picture = CollectionKit.Texture(page, "Icon", 0f, 290f, PictureWidth, PictureHeight);
        // Has the picture's position and size, so it covers the picture. The lock sprite is its
        // child, so BookPage shows or hides the shade and the lock together by switching this one
        // node.
        var lockHint = UiKit.Child(page, "LockHint", 0f, 290f);
        lockHint.AddComponent(new SolidView { Width = PictureWidth, Height = PictureHeight, Color = Palette.Dim });
        CollectionKit.Sprite(lockHint, "Lock", UiAtlas.Icon, 0f, 0f, 80f, 80f, LockSprite);
        var photo1 = StoryButton(page, "Photo1Button", -250f, "A");
        var photo2 = StoryButton(page, "Photo2Button", 250f, "B");
        var grid = UiKit.ScrollList<Grid>(page, "Grid", ListWidth, ListHeight);
        // ScrollList returns the inner grid; the node two levels above it is the one moved, so
        // that the whole list shifts and not just its content.
        grid.Node.Parent!.Parent!.LocalPosition = new Vector3(0f, -130f, 0f);
        grid.CellWidth = CellWidth;
        grid.CellHeight = CellHeight;
        // Five columns of 124 take 620 of the list's 640.
        grid.MaxPerLine = 5;
        // Half of the 20 left over, which centres the columns. Added to the position already set,
        // not put in its place.
        grid.Node.LocalPosition += new Vector3(10f, 0f, 0f);
        var previous = CollectionKit.SmallButton(page, "PreviousPageButton", -220f, -500f, 120f, 0, ButtonStyle.Grey);
        UiKit.Caption(previous).Text = "<";
        var next = CollectionKit.SmallButton(page, "NextPageButton", 220f, -500f, 120f, 0, ButtonStyle.Grey);
        UiKit.Caption(next).Text = ">";
        // The widgets are assigned in the initializer because BookPage.Init uses them.
        page.AddComponent(new BookPage
        {
            Type = type, TitleLabel = title, IconTexture = picture, LockHint = lockHint, Grid = grid, Photo1Button = photo1, Photo2Button = photo2,
            NextPageButton = next, PreviousPageButton = previous,
        });
        return page;
    }

    /// <summary>A photo-story button: a small photo frame with the story's letter.</summary>
    private static ClickOnceButton StoryButton(Node page, string name, float x, string letter)
    {
        var button = UiKit.Button(page, name, 110f, 110f, ButtonStyle.Yellow);
        // Level with the picture at 290; the callers pass -250 and 250, one button on each side of
        // it.
        button.Node.LocalPosition = new Vector3(x, 290f, 0f);
        UiKit.Caption(button).Text = letter;
        UiKit.Caption(button).FontSize = PageKit.TitleFontSize;
        return button;
    }

    private static Node BuildSpiritCell()
    {
        // 8 less than the grid's pitch each way, so 116 by 142.
        var cell = UiKit.ListCell("SpiritCell", CellWidth - 8f, CellHeight - 8f);
        // Half the cell's width, 58, centres the picture; the name below uses the same x.
        var item = UiKit.Child(cell, "ItemView", (CellWidth - 8f) / 2f, -58f);
        var sprite = item.AddComponent(new SpriteView { Atlas = ActorTemplates.Atlas, Width = 96f, Height = 96f });
        item.AddComponent(new Collider { Size = new Vector2(100f, 100f) });
        // The button sits on the picture's node, beside the collider, and not on the cell, because
        // the cell has a separate toggle.
        var itemView = item.AddComponent(new ClickOnceButton());
        var name = PageKit.Text(cell, "Name", (CellWidth - 8f) / 2f, -122f, PageKit.SmallFontSize - 4, Palette.Name, width: CellWidth - 14f);
        var toggle = CollectionKit.Toggle(cell, "UncatchableToggle", CellWidth - 28f, -20f, 30f);
        cell.AddComponent(new SpiritCell { ItemView = itemView, HeroImageSprite = sprite, HeroNameLabel = name, UncatchableToggle = toggle });
        return cell;
    }
}
