/*
 * Builds the node trees of the shop window and of a shop item, which Register ties to their
 * template paths. The window gets a button and a page for each entry of Tabs; a button's Page
 * index must match its page's place in the FolderPage list, and one loop sets both. Each page node
 * bears its tab's name, by which Shop picks its use cases and atlas. The builders only lay out and
 * connect widgets, and Shop and ShopCell fill them at run time.
 */
using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Templates;
using Script.Tools;
using Script.Tools.FolderPage;
using Script.Ui.Collection;
using Script.Ui.Start;

namespace Script.Ui.Shop;

/// <summary>The shop window with its three tabs, and a shop item.</summary>
public static class ShopTemplates
{
    /// <summary>
    /// The size of a grid slot. BuildCell makes the cell itself 10 smaller each way, 200 by 280,
    /// which leaves a gap between neighbours.
    /// </summary>
    public const float CellWidth = 210f;
    public const float CellHeight = 290f;
    public const string BoughtMark = "V";

    private const float ListWidth = 640f;
    private const float ListHeight = 860f;
    private const uint BuyText = 10007;

    /// <summary>
    /// The order fixes each button's position, its page index and which page is active first. The
    /// names must be Shop's constants, since they become the names of the page nodes.
    /// </summary>
    private static readonly (string Tab, string Icon)[] Tabs =
        [(Shop.FrameTab, "Icon_MailFrame"), (Shop.AdornTab, "Icon_MailTheme"), (Shop.OtherTab, "Icon_MailDiamond")];

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.SHOP, BuildShop);
        registry.Register(TemplatePath.SHOP_CELL, BuildCell);
    }

    private static Node BuildShop()
    {
        var root = CollectionKit.Window("Shop", out var panel);
        var pages = new List<Node>();
        for (var index = 0; index < Tabs.Length; index++)
        {
            var (name, icon) = Tabs[index];
            // The buttons stand 130 apart, at x -250, -120 and 10; being 120 wide, they leave 10
            // between them.
            var tab = UiKit.Child(panel, "Tab" + (index + 1), -250f + index * 130f, 520f);
            tab.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.ButtonGrey, Width = 120f, Height = PageKit.SmallButtonHeight });
            CollectionKit.Sprite(tab, "Icon", UiAtlas.Icon, 0f, 0f, 48f, 48f, icon);
            tab.AddComponent(new Collider { Size = new Vector2(120f, PageKit.SmallButtonHeight) });
            tab.AddComponent(new Page { Index = index });
            var page = BuildTab(panel, name);
            // Only the first page starts active. The Shop of an inactive page skips its fetch, so
            // the other tabs load when they are shown.
            page.SetActive(index == 0);
            pages.Add(page);
        }
        panel.AddComponent(new FolderPage { Pages = pages });
        return root;
    }

    private static Node BuildTab(Node panel, string name)
    {
        var page = UiKit.Child(panel, name);
        var grid = UiKit.ScrollList<Grid>(page, "Grid", ListWidth, ListHeight);
        // The shift goes to the grid's grandparent, so the nodes between it and the grid move
        // along.
        grid.Node.Parent!.Parent!.LocalPosition = new Vector3(0f, 20f, 0f);
        grid.CellWidth = CellWidth;
        grid.CellHeight = CellHeight;
        grid.MaxPerLine = 3;
        // Three slots of 210 take 630 of the list's 640; moving the grid by 5 splits the 10 left
        // over between the two sides.
        grid.Node.LocalPosition += new Vector3(5f, 0f, 0f);
        var empty = PageKit.Text(page, "ListEmpty", 0f, 20f, PageKit.BodyFontSize, Palette.Text, width: 520f);
        var cancel = PageKit.Button(page, "CancelButton", 0f, -CollectionKit.WindowHeight / 2f + 70f, 260f, PageKit.SmallButtonHeight + 10f,
            ButtonStyle.Grey, Rs.String.CANCEL_TEXT);
        page.AddComponent(new Shop { Grid = grid, ListEmptyLabel = empty, CancelButton = cancel });
        return page;
    }

    private static Node BuildCell()
    {
        // Children are placed from the cell's top left corner: width / 2 is 100, the middle, and y
        // runs down to -250 for the button, within the height of 280.
        var width = CellWidth - 10f;
        var cell = UiKit.ListCell("ShopCell", width, CellHeight - 10f);
        var icon = CollectionKit.Sprite(cell, "Icon", UiAtlas.Icon, width / 2f, -80f, 120f, 120f);
        var name = PageKit.Text(cell, "Name", width / 2f, -165f, PageKit.SmallFontSize - 2, Palette.Name, width: width - 16f);
        var payment = UiKit.Child(cell, "Payment", width / 2f, -205f);
        var paymentIcon = CollectionKit.Sprite(payment, "PaymentType", UiAtlas.Icon, -40f, 0f, 36f, 36f);
        var amount = CollectionKit.LeftText(payment, "PaymentAmount", -16f, 0f, PageKit.SmallFontSize, Palette.Text);
        // Shares its position with the payment node, since ShopCell.OnBind shows one of the two
        // and hides the other.
        var bought = UiKit.Child(cell, "Bought", width / 2f, -205f);
        UiKit.Label(bought, "Mark", PageKit.TitleFontSize, Palette.Success, TextAlignment.Center).Text = BoughtMark;
        var buy = CollectionKit.SmallButton(cell, "BuyButton", width / 2f, -250f, 150f, BuyText);
        // ShopCell uses these widgets without null checks, so a widget property added there has to
        // be set here too.
        cell.AddComponent(new ShopCell
        {
            IconSprite = icon, NameLabel = name, PaymentTypeSprite = paymentIcon, PaymentAmountLabel = amount, BuyButton = buy,
            PaymentObject = payment, BoughtObject = bought,
        });
        return cell;
    }
}
