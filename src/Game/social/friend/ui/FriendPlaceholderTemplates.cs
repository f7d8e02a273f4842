/*
 * Builds a simple friend popup and its row as node trees in code, and registers a builder method
 * for each under a template path. Window and Cell both create the widgets first and then add the
 * component that receives them, FriendPlaceholder or FriendPlaceholderCell. FriendTemplates
 * registers its own window under the same TemplatePath.FRIEND key.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Templates;
using Script.Tools;
using Script.Ui.Start;

namespace Script.Ui.Friend;

/// <summary>The friend list stand-in ("UI/Friend/Friend"): a popup with a scrolling list of friend cards, each with a visit button.</summary>
public static class FriendPlaceholderTemplates
{
    public const string CellPath = "UI/Friend/FriendPlaceholderCell";

    private const float PopupWidth = 620f;
    private const float PopupHeight = 920f;
    private const float ListWidth = 560f;
    private const float ListHeight = 620f;
    private const float CellWidth = 540f;
    private const float CellHeight = 110f;

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.FRIEND, Window);
        registry.Register(CellPath, Cell);
    }

    private static Node Window()
    {
        var root = UiKit.Popup("Friend", PopupWidth, PopupHeight, out var panel);
        // Panel positions count from the centre with y upwards, so 920 / 2 - 60 puts the title at
        // y = 400.
        PageKit.Text(panel, "Title", 0f, PopupHeight / 2f - 60f, PageKit.TitleFontSize, Palette.Text, FriendText.FRIENDS_TEXT);
        var list = UiKit.ScrollList<Table>(panel, "Friends", ListWidth, ListHeight);
        // ScrollList returns the inner table, and the node to move is two parents above it; the
        // line relies on that nesting.
        list.Node.Parent!.Parent!.LocalPosition = new Vector3(0f, 20f, 0f);
        list.Padding = new Vector2(10f, 10f);
        var empty = PageKit.Text(panel, "Empty", 0f, 20f, PageKit.BodyFontSize, Palette.Text, Rs.String.NO_ITEM_GRID_FRIEND_LIST_TEXT, ListWidth - 40f);
        var close = PageKit.Button(panel, "CloseButton", 0f, -PopupHeight / 2f + 70f, CoreTemplates.TipButtonWidth, CoreTemplates.TipButtonHeight,
            ButtonStyle.Grey, StartText.BACK_TEXT);
        root.AddComponent(new FriendPlaceholder { List = list, EmptyLabel = empty, CloseButton = close });
        return root;
    }

    private static Node Cell()
    {
        var root = UiKit.ListCell("FriendCell", CellWidth, CellHeight);
        var name = UiKit.Label(root, "Name", PageKit.BodyFontSize, Palette.Name, TextAlignment.Left);
        name.Pivot = Pivot.Left;
        // Cell positions count from the top left corner, so y is negative: the name sits 36 below
        // the top edge and the title 76, in a cell 110 high.
        name.Node.LocalPosition = new Vector3(24f, -36f, 0f);
        var title = UiKit.Label(root, "Title", PageKit.SmallFontSize, Palette.Text, TextAlignment.Left);
        title.Pivot = Pivot.Left;
        title.Node.LocalPosition = new Vector3(24f, -76f, 0f);
        // Places the button at x = 540 - 100 = 440 and y = -55, the middle of the cell's height.
        var visit = PageKit.Button(root, "VisitButton", CellWidth - 100f, -CellHeight / 2f, PageKit.SmallButtonWidth, PageKit.SmallButtonHeight,
            ButtonStyle.Yellow, FriendText.VISIT_TEXT);
        root.AddComponent(new FriendPlaceholderCell { NameLabel = name, TitleLabel = title, VisitButton = visit });
        return root;
    }
}
