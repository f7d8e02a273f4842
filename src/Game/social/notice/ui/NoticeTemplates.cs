/*
 * Builds the node trees of the notice window and its two kinds of row, and registers each builder
 * under its template path. BuildNotice makes both pages up front and joins them to the tabs by
 * index, while the rows are made later, when the adapters ask the container for a cell. Each
 * builder creates the widgets first and then hands them to the component that drives them. The
 * height constants are shared by the grids and the rows, which keeps the two in step.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Templates;
using Script.Tools;
using Script.Tools.FolderPage;
using Script.Ui.Collection;
using Script.Ui.Start;

namespace Script.Ui.Notice;

/// <summary>The notice window with its mail and announcement tabs, a mail and an announcement.</summary>
public static class NoticeTemplates
{
    public const uint MailTabText = 17101;
    public const uint AnnouncementTabText = 17102;
    public const string BinSprite = "Icon_Bin";
    public const float CellWidth = 600f;
    public const float MailCellHeight = 170f;
    public const float AnnouncementCellHeight = 130f;

    private const float ListWidth = 620f;
    private const float ListHeight = 780f;
    private const float TabWidth = 200f;

    public static void Register(TemplateRegistry registry)
    {
        // These paths must match the ones the adapters instantiate, MAIL_CELL in MailAdapter and
        // ANNOUNCEMENT_CELL in AnnouncementAdapter.
        registry.Register(TemplatePath.NOTICE, BuildNotice);
        registry.Register(TemplatePath.MAIL_CELL, BuildMailCell);
        registry.Register(TemplatePath.ANNOUNCEMENT_CELL, BuildAnnouncementCell);
    }

    private static Node BuildNotice()
    {
        var root = CollectionKit.Window("Notice", out var panel);
        // The order counts: position 0 is the mail page and 1 the announcements, and captions
        // below must list its texts in the same order.
        var pages = new List<Node> { BuildMailPage(panel), BuildAnnouncementPage(panel) };
        uint[] captions = [MailTabText, AnnouncementTabText];
        for (var index = 0; index < pages.Count; index++)
        {
            // Tabs are 220 apart, their width of 200 plus a gap of 20, which puts them at x -110
            // and 110, named Tab1 and Tab2.
            var tab = PageKit.Button(panel, "Tab" + (index + 1), -110f + index * (TabWidth + 20f), 500f, TabWidth, PageKit.SmallButtonHeight,
                ButtonStyle.Grey, captions[index]);
            // Index is the page's position in the list given to FolderPage below, so the two must
            // agree.
            tab.Node.AddComponent(new Page { Index = index });
            // Only the mail page starts active.
            pages[index].SetActive(index == 0);
        }
        panel.AddComponent(new FolderPage { Pages = pages });
        return root;
    }

    private static Node BuildMailPage(Node panel)
    {
        var page = UiKit.Child(panel, "Mail");
        var grid = List(page);
        var empty = PageKit.Text(page, "ListEmpty", 0f, 40f, PageKit.BodyFontSize, Palette.Text, width: 520f);
        var amount = CollectionKit.LeftText(page, "Amount", -300f, -460f, PageKit.SmallFontSize, Palette.Text);
        var receiveAll = CollectionKit.SmallButton(page, "ReceiveAllButton", 60f, -490f, 220f, Rs.String.MAIL_RECEIVED_ALL_TITLE);
        var delete = CollectionKit.IconButton(page, "DeleteButton", 240f, -490f, 84f, 72f, ButtonStyle.Grey, BinSprite, 52f);
        // The widgets are set here because NoticeMail uses them in OnStart without a null check.
        page.AddComponent(new NoticeMail { Grid = grid, ListEmptyLabel = empty, AmountLabel = amount, ReceiveAllButton = receiveAll, DeleteButton = delete });
        return page;
    }

    private static Node BuildAnnouncementPage(Node panel)
    {
        var page = UiKit.Child(panel, "Announcement");
        // Passes its own row height, as List defaults to that of a mail row.
        var grid = List(page, AnnouncementCellHeight);
        var empty = PageKit.Text(page, "ListEmpty", 0f, 40f, PageKit.BodyFontSize, Palette.Text, width: 520f);
        page.AddComponent(new NoticeAnnouncement { Grid = grid, ListEmptyLabel = empty });
        return page;
    }

    private static Grid List(Node page, float cellHeight = MailCellHeight)
    {
        var grid = UiKit.ScrollList<Grid>(page, "Grid", ListWidth, ListHeight);
        // Moves the node two levels above the grid, so this relies on ScrollList nesting the grid
        // at least that deep; a missing parent would throw here.
        grid.Node.Parent!.Parent!.LocalPosition = new Vector3(0f, 20f, 0f);
        // The column is 620 wide, the same as the list, for a row of 600. The shift of 10 below is
        // half of the 20 left over.
        grid.CellWidth = CellWidth + 20f;
        grid.CellHeight = cellHeight;
        grid.MaxPerLine = 1;
        grid.Node.LocalPosition += new Vector3(10f, 0f, 0f);
        return grid;
    }

    private static Node BuildMailCell()
    {
        // The row is 12 shorter than its grid cell, 158 against 170, which leaves a gap between
        // rows. Half of it, 79, places the icon and the button.
        var height = MailCellHeight - 12f;
        var cell = UiKit.ListCell("MailCell", CellWidth, height);
        var icon = CollectionKit.Sprite(cell, "Icon", UiAtlas.Icon, 70f, -height / 2f, 96f, 96f);
        var title = CollectionKit.LeftText(cell, "Title", 136f, -34f, PageKit.BodyFontSize, Palette.Text, 280f);
        var award = CollectionKit.LeftText(cell, "Award", 136f, -78f, PageKit.SmallFontSize, Palette.Version, 280f);
        var end = CollectionKit.LeftText(cell, "EndTime", 136f, -120f, PageKit.SmallFontSize - 2, Palette.Version, 280f);
        // The caption id is 0 because MailCell.OnBind writes the button's text, through the label
        // that UiKit.Caption gives below.
        var button = CollectionKit.SmallButton(cell, "Button", CellWidth - 90f, -height / 2f, 150f, 0);
        cell.AddComponent(new MailCell
        {
            IconSprite = icon, TitleLabel = title, AwardLabel = award, EndTimeLabel = end, Button = button, ButtonLabel = UiKit.Caption(button),
        });
        return cell;
    }

    private static Node BuildAnnouncementCell()
    {
        // The same gap of 12 as in a mail row: 118 of the 130 that the grid reserves.
        var height = AnnouncementCellHeight - 12f;
        var cell = UiKit.ListCell("AnnouncementCell", CellWidth, height);
        var title = CollectionKit.LeftText(cell, "Title", 28f, -38f, PageKit.BodyFontSize, Palette.Text, 380f);
        var time = CollectionKit.LeftText(cell, "Time", 28f, -84f, PageKit.SmallFontSize - 2, Palette.Version, 380f);
        // Caption 0 again: AnnouncementCell.OnBind sets the text by whether the announcement was
        // read.
        var button = CollectionKit.SmallButton(cell, "Button", CellWidth - 90f, -height / 2f, 150f, 0, ButtonStyle.Grey);
        cell.AddComponent(new AnnouncementCell { TitleLabel = title, TimeLabel = time, Button = button, ButtonLabel = UiKit.Caption(button) });
        return cell;
    }
}
