/*
 * Builds the friend window, its three kinds of rows and the player-info page as node trees in
 * code, and registers one builder method per template path. Each builder creates its widgets first
 * and then adds the component that drives them, passing the widgets as properties. Window calls
 * ListPage, AddPage and InvitePage and ties them to the tabs through a FolderPage; the row
 * builders share Head, Names, Light and RowButton. Panel and page positions count from the centre
 * with y upwards, while cell positions count from the top left corner with y negative downwards.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Templates;
using Script.Tools;
using Script.Tools.FolderPage;
using Script.Ui.Collection;
using Script.Ui.Notice;
using Script.Ui.PlayerInfo;
using Script.Ui.Start;

namespace Script.Ui.Friend;

/// <summary>
/// The friend window ("UI/Friend/Friend") with its three tabs (friends, add, invitations), the three kinds of rows and
/// the player-info page.
/// </summary>
public static class FriendTemplates
{
    /// <summary>
    /// SearchAdapter and InviteAdapter instantiate their cells through these same constants, so the
    /// path registered and the path asked for cannot drift apart.
    /// </summary>
    public const string AddCellPath = TemplatePath.ADD_CELL;
    public const string InviteCellPath = TemplatePath.INVITE_CELL;

    /// <summary>Trophy icons a row and a page draw: trophy ids 1 to 4.</summary>
    public const int TrophyCount = 4;

    public const string GiftSprite = "Icon_Gift";
    /// <summary>
    /// ListCell.OnBind swaps this in for GiftSprite while the row's CanSend is false.
    /// </summary>
    public const string GiftGreySprite = "Icon_GiftGrey";
    public const string VisitSprite = "Icon_Visit";
    public const string AddFriendSprite = "Icon_AddFriend";
    /// <summary>
    /// Shares the profile templates' sprite name, so a change there also changes the accept buttons
    /// here.
    /// </summary>
    public const string AcceptSprite = ProfileTemplates.CheckmarkSprite;
    public const string RefuseSprite = "Icon_Refuse";
    public const string SearchSprite = "Icon_Search";

    private const float WindowWidth = 660f;
    private const float WindowHeight = 1120f;
    private const float ListWidth = 620f;
    private const float ListHeight = 760f;
    private const float CellWidth = 600f;
    private const float CellHeight = 150f;
    /// <summary>
    /// Added to the row height in Grid, not to the cell itself, so the space between rows stays
    /// outside the cell.
    /// </summary>
    private const float CellGap = 10f;
    private const float HeadSize = 96f;
    private const float FrameSize = 120f;
    /// <summary>
    /// Height of the tab row above the panel's centre: 1120 / 2 - 60 = 500. The pages place their
    /// own header widgets relative to it, so moving it moves them too.
    /// </summary>
    private const float TopRow = WindowHeight / 2f - 60f;
    private const float RowButtonWidth = 100f;
    private const float RowButtonHeight = 76f;
    private const float RowIconSize = 60f;
    private const float AllButtonWidth = 190f;
    private const float AllIconSize = 44f;

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.FRIEND, Window);
        registry.Register(TemplatePath.FRIEND_LIST_CELL, ListCell);
        registry.Register(AddCellPath, AddCell);
        registry.Register(InviteCellPath, InviteCell);
        registry.Register(TemplatePath.FRIEND_INFO, Info);
    }

    /// <summary>
    /// The tabs, the pages and the close button are children of the panel; the controller goes on
    /// the root and is given the close button only.
    /// </summary>
    private static Node Window()
    {
        var root = UiKit.Popup("Friend", WindowWidth, WindowHeight, out var panel);
        Tab(panel, "ListTab", 0, FriendText.FRIENDS_TEXT);
        Tab(panel, "AddTab", 1, FriendText.ADD_TAB_TEXT);
        Tab(panel, "InviteTab", 2, FriendText.INVITE_TAB_TEXT);
        var list = ListPage(panel);
        var add = AddPage(panel);
        var invite = InvitePage(panel);
        // Leaves just the friend list active at first, which is the page of tab 0.
        add.SetActive(false);
        invite.SetActive(false);
        // The order here matches the indexes given to the tabs above: 0 for the list, 1 for add, 2
        // for invitations. Keep both in step when adding or moving a page.
        panel.AddComponent(new FolderPage { Pages = [list, add, invite] });
        var close = PageKit.Button(panel, "CloseButton", 0f, -WindowHeight / 2f + 60f, CoreTemplates.TipButtonWidth, CoreTemplates.TipButtonHeight,
            ButtonStyle.Grey, StartText.BACK_TEXT);
        root.AddComponent(new FriendController { CloseButton = close });
        return root;
    }

    private static void Tab(Node panel, string name, int index, uint captionId)
    {
        // Indexes 0, 1 and 2 give x = -200, 0 and 200; at a width of 180 this leaves 20 between
        // neighbouring tabs.
        var tab = PageKit.Button(panel, name, -200f + index * 200f, TopRow, 180f, PageKit.SmallButtonHeight, ButtonStyle.Yellow, captionId);
        tab.Node.AddComponent(new Page { Index = index });
    }

    /// <summary>
    /// Makes the one-column scrolling grid that all three pages use; y moves the whole list, so a
    /// page with a taller header passes a lower value.
    /// </summary>
    private static Grid Grid(Node page, float y)
    {
        var grid = UiKit.ScrollList<Grid>(page, "Grid", ListWidth, ListHeight);
        // ScrollList returns the inner grid, so the list as a whole is moved through the node two
        // parents up. A change in that nesting would move the wrong node or fail on a null parent.
        grid.Node.Parent!.Parent!.LocalPosition = new Vector3(0f, y, 0f);
        grid.CellWidth = CellWidth;
        // The grid's step from row to row is 150 + 10 = 160, which leaves a gap of 10 under each
        // cell.
        grid.CellHeight = CellHeight + CellGap;
        grid.MaxPerLine = 1;
        // Centres the narrower cells in the list: (620 - 600) / 2 shifts them 10 to the right. It
        // adds to the position ScrollList has set instead of replacing it.
        grid.Node.LocalPosition += new Vector3((ListWidth - CellWidth) / 2f, 0f, 0f);
        return grid;
    }

    /// <summary>
    /// The text is left out here; the label is passed to the page's component as ListEmptyLabel.
    /// Pages call this after Grid, so the label comes later among the page's children.
    /// </summary>
    private static Label Empty(Node page) => PageKit.Text(page, "ListEmpty", 0f, 0f, PageKit.BodyFontSize, Palette.Text, width: 520f);

    private static Node ListPage(Node panel)
    {
        var page = UiKit.Child(panel, "FriendList");
        var amount = CollectionKit.LeftText(page, "FriendAmount", -300f, TopRow - 80f, PageKit.BodyFontSize, Palette.Text);
        var receive = AllButton(page, "ReceiveAllButton", 10f, ButtonStyle.Yellow, FriendText.RECEIVE_ALL_TEXT, GiftSprite);
        // Hangs the badge on the receive button, near its upper right corner at x = 190 / 2 - 6 =
        // 89, so it moves along with the button.
        var badge = UiKit.Child(receive.Node, "GiftAmount", AllButtonWidth / 2f - 6f, 26f);
        badge.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Cell, Width = 40f, Height = 40f, Color = Palette.Warning });
        var count = UiKit.Label(badge, "Count", PageKit.SmallFontSize - 4, Palette.Panel, TextAlignment.Center);
        var send = AllButton(page, "SendAllButton", 210f, ButtonStyle.Yellow, FriendText.SEND_ALL_TEXT, GiftSprite);
        var grid = Grid(page, -60f);
        // Gets the badge node as well as its number label, so background and number can be shown
        // or hidden together through GiftAmountObject.
        page.AddComponent(new FriendList
        {
            Grid = grid, ListEmptyLabel = Empty(page), FriendAmountLabel = amount, GiftAmountLabel = count, GiftAmountObject = badge,
            ReceiveAllButton = receive, SendAllButton = send,
        });
        return page;
    }

    private static Node AddPage(Node panel)
    {
        var page = UiKit.Child(panel, "FriendAdd");
        var uid = PageKit.Text(page, "Uid", 0f, TopRow - 70f, PageKit.BodyFontSize, Palette.Text);
        // The header takes two lines here, the uid at y = 430 and the input at y = 360, which is
        // why this page's grid sits at -110 and not at -60.
        var input = PageKit.Input(page, "SearchInput", TopRow - 140f, 560f, FriendText.SEARCH_HINT_TEXT, 20);
        // Parented to the input and placed near its right end: 560 / 2 - 40 = 240 from the input's
        // centre.
        CollectionKit.Sprite(input.Node, "Icon", UiAtlas.Icon, 560f / 2f - 40f, 0f, 52f, 52f, SearchSprite);
        var grid = Grid(page, -110f);
        page.AddComponent(new FriendAdd { Grid = grid, ListEmptyLabel = Empty(page), UidLabel = uid, SearchInput = input });
        return page;
    }

    private static Node InvitePage(Node panel)
    {
        var page = UiKit.Child(panel, "FriendInvite");
        var amount = CollectionKit.LeftText(page, "InviteAmount", -300f, TopRow - 80f, PageKit.BodyFontSize, Palette.Text);
        // Widths of 190 around x = 10 and x = 210 leave 10 between the two buttons, the same
        // places as on the friend list page.
        var accept = AllButton(page, "AddAllInviteButton", 10f, ButtonStyle.Yellow, FriendText.ACCEPT_ALL_TEXT, AcceptSprite);
        var refuse = AllButton(page, "RemoveAllInviteButton", 210f, ButtonStyle.Grey, FriendText.REFUSE_ALL_TEXT, RefuseSprite);
        var grid = Grid(page, -60f);
        page.AddComponent(new FriendInvite
        {
            Grid = grid, ListEmptyLabel = Empty(page), FriendAmountLabel = amount, AddAllInviteButton = accept, RemoveAllInviteButton = refuse,
        });
        return page;
    }

    /// <summary>
    /// A button for every row of a page: the row buttons' picture before a caption that says it is for them all.
    /// </summary>
    private static ClickOnceButton AllButton(Node page, string name, float x, ButtonStyle style, uint captionId, string sprite)
    {
        var button = PageKit.Button(page, name, x, TopRow - 80f, AllButtonWidth, PageKit.SmallButtonHeight, style, captionId);
        // The icon is centred at x = -95 + 32 = -63, so with a width of 44 it covers -85 to -41 of
        // the button.
        CollectionKit.Sprite(button.Node, "Icon", UiAtlas.Icon, -AllButtonWidth / 2f + 32f, 0f, AllIconSize, AllIconSize, sprite);
        var caption = UiKit.Caption(button);
        // Makes room for the icon: moving the centre right by 22 and cutting the width by 44
        // shifts the caption's left edge by 44 and keeps its right edge in place. Both steps use
        // AllIconSize and must change together.
        caption.Node.LocalPosition = new Vector3(AllIconSize / 2f, 0f, 0f);
        caption.Width -= AllIconSize;
        return button;
    }

    /// <summary>
    /// Centres the button on the cell's height, at y = -75, so callers choose only x.
    /// </summary>
    private static ClickOnceButton RowButton(Node cell, string name, float x, ButtonStyle style, string sprite) =>
        CollectionKit.IconButton(cell, name, x, -CellHeight / 2f, RowButtonWidth, RowButtonHeight, style, sprite, RowIconSize);

    /// <summary>A head icon in its frame at the cell's left, taking taps.</summary>
    private static (SpriteView Icon, SpriteView Frame, ClickOnceButton Button) Head(Node parent, float x, float y, float scale = 1f)
    {
        // Icon, collider and button share this node, while the frame is a child with a sprite of
        // its own. The scale applies to all the sizes: 1.4 gives an icon of 134.4 and a frame of
        // 168.
        var head = UiKit.Child(parent, "Head", x, y);
        var icon = head.AddComponent(new SpriteView { Atlas = IconAtlas.Icon, Width = HeadSize * scale, Height = HeadSize * scale });
        // Starts with the no-frame sprite; the cells replace the name when a row is bound.
        var frame = UiKit.Child(head, "Frame").AddComponent(new SpriteView
        {
            Atlas = IconAtlas.Frame, SpriteName = Data.Friend.FriendRows.NoFrameSprite, Width = FrameSize * scale, Height = FrameSize * scale,
        });
        // Uses the frame's size, 120 at scale 1, so a tap on the border around the 96 wide icon
        // counts as well.
        head.AddComponent(new Collider { Size = new Vector2(FrameSize * scale, FrameSize * scale) });
        return (icon, frame, head.AddComponent(new ClickOnceButton()));
    }

    /// <summary>
    /// Starts both texts at x = 150, clear of the head, whose frame is centred at 75 and reaches
    /// 135.
    /// </summary>
    private static (Label Title, Label Name) Names(Node cell)
    {
        var title = CollectionKit.LeftText(cell, "Title", 150f, -32f, PageKit.SmallFontSize, Palette.Text, 260f);
        var name = CollectionKit.LeftText(cell, "Name", 150f, -72f, PageKit.BodyFontSize, Palette.Text, 260f);
        return (title, name);
    }

    private static Label Light(Node cell, string name, float y) => CollectionKit.LeftText(cell, name, 150f, y, PageKit.SmallFontSize - 4, Palette.Text, 260f);

    private static Node ListCell()
    {
        var cell = UiKit.ListCell("ListCell", CellWidth, CellHeight);
        var (icon, frame, head) = Head(cell, 75f, -CellHeight / 2f);
        var (title, name) = Names(cell);
        var login = Light(cell, "LastLoginTime", -108f);
        var trophies = new List<SpriteView>();
        // Centres run 250, 286, 322 and 358, so icons 32 wide stand 4 apart. List index i holds
        // the icon named for trophy i + 1.
        for (var i = 0; i < TrophyCount; i++)
            trophies.Add(CollectionKit.Sprite(cell, "Trophy" + (i + 1), IconAtlas.Icon, 250f + i * 36f, -110f, 32f, 32f));
        // Row buttons are 100 wide; centres at 434 and 540 leave 6 between gift and visit, and 10
        // between visit and the cell's right edge.
        var gift = RowButton(cell, "SendGiftButton", CellWidth - 166f, ButtonStyle.Yellow, GiftSprite);
        // The present turns grey of itself while no gift may be sent; only the key darkens.
        gift.SetEffectSprite([gift.Node.GetComponent<SpriteView>()!]);
        var visit = RowButton(cell, "VisitButton", CellWidth - 60f, ButtonStyle.Yellow, VisitSprite);
        // SendGiftIcon is looked up by the child name "Icon", so it depends on the name
        // CollectionKit.IconButton uses; without that child the lookup fails while the cell is
        // being built.
        cell.AddComponent(new ListCell
        {
            IconSprite = icon, FrameSprite = frame, TitleLabel = title, NameLabel = name, LastLoginTimeLabel = login, TrophySpriteList = trophies,
            HeadIconButton = head, SendGiftButton = gift, SendGiftIcon = gift.Node.FindChild("Icon")!.GetComponent<SpriteView>()!, VisitButton = visit,
        });
        return cell;
    }

    private static Node AddCell()
    {
        var cell = UiKit.ListCell("AddCell", CellWidth, CellHeight);
        var (icon, frame, head) = Head(cell, 75f, -CellHeight / 2f);
        var (title, name) = Names(cell);
        var uid = Light(cell, "Uid", -104f);
        // Smaller than the uid above it and placed at -132, because four lines of text have to fit
        // in a cell 150 high.
        var login = CollectionKit.LeftText(cell, "LastLoginTime", 150f, -132f, PageKit.SmallFontSize - 6, Palette.Text, 260f);
        var add = RowButton(cell, "AddButton", CellWidth - 60f, ButtonStyle.Yellow, AddFriendSprite);
        cell.AddComponent(new AddCell
        {
            IconSprite = icon, FrameSprite = frame, TitleLabel = title, NameLabel = name, UidLabel = uid, LastLoginTimeLabel = login,
            AddButton = add, HeadIconButton = head,
        });
        return cell;
    }

    private static Node InviteCell()
    {
        var cell = UiKit.ListCell("InviteCell", CellWidth, CellHeight);
        var (icon, frame, head) = Head(cell, 75f, -CellHeight / 2f);
        var (title, name) = Names(cell);
        var uid = Light(cell, "PlayerUid", -104f);
        var time = CollectionKit.LeftText(cell, "InviteTime", 150f, -132f, PageKit.SmallFontSize - 6, Palette.Text, 260f);
        var accept = RowButton(cell, "AddButton", CellWidth - 166f, ButtonStyle.Yellow, AcceptSprite);
        var refuse = RowButton(cell, "CancelButton", CellWidth - 60f, ButtonStyle.Grey, RefuseSprite);
        // The accept and refuse buttons go into AddButton and CancelButton, and the head becomes
        // FriendInfoButton; InviteCell attaches the clicks to them.
        cell.AddComponent(new InviteCell
        {
            IconSprite = icon, FrameSprite = frame, TitleLabel = title, NameLabel = name, PlayerUidLabel = uid, InviteTimeLabel = time,
            AddButton = accept, CancelButton = refuse, FriendInfoButton = head,
        });
        return cell;
    }

    /// <summary>
    /// Builds a single popup for both kinds of caller: ListCell opens it with a delete listener,
    /// InviteCell without one.
    /// </summary>
    private static Node Info()
    {
        var root = UiKit.Popup("FriendInfo", 600f, 900f, out var panel);
        // The head's button is discarded, so no click action is attached to it here.
        var (icon, frame, _) = Head(panel, 0f, 300f, 1.4f);
        var name = PageKit.Text(panel, "Name", 0f, 185f, PageKit.TitleFontSize, Palette.Text, width: 520f);
        var title = PageKit.Text(panel, "Title", 0f, 140f, PageKit.BodyFontSize, Palette.Text, width: 520f);
        var uid = PageKit.Text(panel, "Uid", 0f, 100f, PageKit.SmallFontSize, Palette.Text);
        var message = PageKit.Text(panel, "Message", 0f, 50f, PageKit.SmallFontSize, Palette.Text, width: 520f);
        var heroes = PageKit.Text(panel, "HeroAmount", 0f, -10f, PageKit.SmallFontSize, Palette.Text);
        var guide = PageKit.Text(panel, "GuideAmount", 0f, -50f, PageKit.SmallFontSize, Palette.Text);
        var coin = PageKit.Text(panel, "TotalCoin", -120f, -95f, PageKit.SmallFontSize, Palette.Text);
        var mp = PageKit.Text(panel, "TotalMp", 120f, -95f, PageKit.SmallFontSize, Palette.Text);
        var playTime = PageKit.Text(panel, "TotalPlayTime", 0f, -140f, PageKit.SmallFontSize, Palette.Text);
        var trophies = new List<SpriteView>();
        // Subtracting 1.5 centres four icons on the panel: x = -165, -55, 55 and 165. With another
        // TrophyCount this offset must change to (count - 1) / 2.
        for (var i = 0; i < TrophyCount; i++)
            trophies.Add(CollectionKit.Sprite(panel, "Trophy" + (i + 1), IconAtlas.Icon, (i - 1.5f) * 110f, -230f, 96f, 96f));
        var delete = CollectionKit.IconButton(panel, "DeleteButton", -130f, -370f, RowButtonWidth, RowButtonHeight, ButtonStyle.Grey, NoticeTemplates.BinSprite,
            RowIconSize);
        var close = PageKit.Button(panel, "CloseButton", 130f, -370f, 200f, PageKit.SmallButtonHeight, ButtonStyle.Yellow, StartText.BACK_TEXT);
        root.AddComponent(new FriendInfo
        {
            IconSprite = icon, FrameSprite = frame, NameLabel = name, TitleLabel = title, UidLabel = uid, MessageLabel = message,
            HeroAmountLabel = heroes, GuideAmountLabel = guide, TotalCoinLabel = coin, TotalMpLabel = mp, TotalPlayTimeLabel = playTime,
            TrophySprites = trophies, DeleteButton = delete, CloseButton = close,
        });
        return root;
    }
}
