/*
 * Builds the note window and its rows as node trees, registering both builders under template
 * paths. The window holds two tabs and two lists made by one generic builder, one page for each
 * concrete note list, plus a help panel laid over the whole. The builders place nodes and hand
 * them to the components that fill and drive them later, so most labels start without text. Node
 * names matter here: each scene toggle's holder is named with its scene id, which the list reads
 * back as a number.
 */
using System.Globalization;
using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Scene;
using Platform.Templates;
using Platform.Widgets;
using Script.Data.Note;
using Script.Templates;
using Script.Tools;
using Script.Tools.FolderPage;
using Script.Ui.Collection;
using Script.Ui.Relic;
using Script.Ui.Start;
using Script.Ui.Upgrade;

namespace Script.Ui.Note;

/// <summary>The note window with its spirit and title lists, and a note row.</summary>
public static class NoteTemplates
{
    /// <summary>
    /// The scroll list and the row are both built to this width, so a change here moves the two
    /// together.
    /// </summary>
    public const float RowWidth = 640f;
    public const float RowHeight = 290f;

    /// <summary>
    /// With the page's list centred 70 below the middle, a height of 820 spans from 340 down to
    /// -480, which keeps its top under the toggle row at 375.
    /// </summary>
    private const float ListHeight = 820f;
    /// <summary>
    /// Text that starts at x 24 ends by 454, short of the unlock button, whose left edge is at 540
    /// - 75 = 465.
    /// </summary>
    private const float NoteWidth = 430f;

    // The help button sits on the close button's row, just left of it, so that a tap on either reaches it alone.
    private const float HelpButtonSize = 64f;
    /// <summary>
    /// Works inwards from the window's right edge: a margin of 14, the close button, a gap of 16,
    /// then half the help button, because positions are centres.
    /// </summary>
    private const float HelpButtonX = CollectionKit.WindowWidth / 2f - 14f - CollectionKit.CloseSize - 16f - HelpButtonSize / 2f;
    /// <summary>
    /// Half the close button's size, not half of this button's, brings both centres to the same
    /// height.
    /// </summary>
    private const float HelpButtonY = CollectionKit.WindowHeight / 2f - 14f - CollectionKit.CloseSize / 2f;

    /// <summary>The scenes a list can be filtered by, each with its name's text (the common scene shows a star).</summary>
    private static readonly (uint Scene, uint Name)[] Scenes = [(1, 21011), (2, 21021), (3, 21031), (4, 21041), (NoteRepository.CommonScene, 0)];

    /// <summary>
    /// Hands over the builders themselves rather than built nodes, so nothing is constructed during
    /// registration.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.NOTE, BuildNote);
        registry.Register(TemplatePath.NOTE_CELL, BuildCell);
    }

    /// <summary>
    /// Builds the panel's content first and the help last, as a child of the root rather than of
    /// the panel, so that it is not part of either page.
    /// </summary>
    private static Node BuildNote()
    {
        var root = CollectionKit.Window("Note", out var panel);
        var crumbs = CollectionKit.LeftText(panel, "CrumbAmount", -300f, 530f, PageKit.BodyFontSize, Palette.Text);
        // Tab indices 0 and 1 follow the order of the pages given to the folder below; reordering
        // one without the other would pair an icon with the wrong list.
        Tab(panel, 0, ActorTemplates.Atlas, "Icon_Hero001");
        Tab(panel, 1, UiAtlas.Icon, "Star_3");
        var heroNote = BuildList<HeroNote>(panel, "HeroNote");
        var titleNote = BuildList<TitleNote>(panel, "TitleNote");
        // Only the first page starts active. A hidden list skips its refresh and fetches once it
        // is enabled, so the title notes are not asked for until their page is shown.
        titleNote.Node.SetActive(false);
        panel.AddComponent(new FolderPage { Pages = [heroNote.Node, titleNote.Node] });
        root.AddComponent(new Note { CrumbAmountLabel = crumbs });
        var helpButton = PageKit.Button(panel, "TipButton", HelpButtonX, HelpButtonY, HelpButtonSize, HelpButtonSize, ButtonStyle.Grey,
            UpgradeText.HELP_BUTTON_TEXT);
        var help = UiKit.Child(root, "NoteHelp");
        var tip = CollectionKit.HelpPanel(help, NoteText.HELP_TITLE_TEXT, NoteText.HELP_TEXT, UpgradeText.HELP_CLOSE_TEXT);
        // The same node serves as background and as detail panel, so the two are shown and hidden
        // as one.
        help.AddComponent(new TipController { Background = tip, TipButton = helpButton, TipDetailPanel = tip });
        return root;
    }

    /// <summary>
    /// Tabs are 120 wide at a pitch of 130, leaving gaps of 10: index 0 gives "Tab1" at x -250,
    /// index 1 gives "Tab2" at -120.
    /// </summary>
    private static void Tab(Node panel, int index, Atlas atlas, string icon)
    {
        var tab = UiKit.Child(panel, "Tab" + (index + 1), -250f + index * 130f, 450f);
        tab.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.ButtonGrey, Width = 120f, Height = PageKit.SmallButtonHeight });
        CollectionKit.Sprite(tab, "Icon", atlas, 0f, 0f, 48f, 48f, icon);
        tab.AddComponent(new Collider { Size = new Vector2(120f, PageKit.SmallButtonHeight) });
        tab.AddComponent(new Page { Index = index });
    }

    /// <summary>
    /// The type argument picks the concrete list, while the layout is the same for each. The new()
    /// constraint lets the component be created here with its table, empty label and toggles
    /// already set, before its start code uses them.
    /// </summary>
    private static T BuildList<T>(Node panel, string name) where T : NoteList, new()
    {
        var page = UiKit.Child(panel, name);
        var toggles = new List<Toggle>();
        for (var i = 0; i < Scenes.Length; i++)
        {
            var (scene, text) = Scenes[i];
            // The invariant culture matches the one the list parses this name with. The toggle
            // must stay a direct child of the holder, since the list reads the id from its parent
            // and hides that parent for scenes not yet opened. Holders run from x -300 to 220.
            var holder = UiKit.Child(page, scene.ToString(CultureInfo.InvariantCulture), -300f + i * 130f, 375f);
            toggles.Add(CollectionKit.Toggle(holder, "Toggle", 0f, 0f, 34f));
            // A text id of 0 means there is no name to look up, so the common scene gets a star
            // sprite instead.
            if (text != 0) PageKit.Text(holder, "Name", 70f, 0f, PageKit.SmallFontSize - 4, Palette.Text, text, 90f);
            else CollectionKit.Sprite(holder, "Name", UiAtlas.Icon, 50f, 0f, 60f, 20f, "Star_1");
        }
        var table = UiKit.ScrollList<Table>(page, "Table", RowWidth, ListHeight);
        // Moves the node two levels above the table, so that the whole scroll list shifts and not
        // just its scrolled content.
        table.Node.Parent!.Parent!.LocalPosition = new Vector3(0f, -70f, 0f);
        table.Padding = new Vector2(0f, 6f);
        // Left without text: the list sets the wording when it starts and shows or hides the label
        // after each fetch.
        var empty = PageKit.Text(page, "ListEmpty", 0f, 0f, PageKit.BodyFontSize, Palette.Text, width: 520f);
        return page.AddComponent(new T { Table = table, ListEmptyLabel = empty, Toggles = toggles });
    }

    /// <summary>
    /// Coordinates run right and down from the row's top left corner, so y is negative. Each half's
    /// text and its button share one y, -120 for A and -225 for B, and must be moved together.
    /// </summary>
    private static Node BuildCell()
    {
        var cell = UiKit.ListCell("NoteCell", RowWidth, RowHeight);
        var title = CollectionKit.LeftText(cell, "Title", 24f, -34f, PageKit.BodyFontSize, Palette.Text, 500f);
        var got = PageKit.Text(cell, "Get", RowWidth - 40f, -34f, PageKit.TitleFontSize, Palette.Success);
        var noteA = CollectionKit.LeftText(cell, "NoteA", 24f, -120f, PageKit.SmallFontSize - 2, Palette.Version, NoteWidth);
        var (buttonA, spriteA, amountA) = UnlockButton(cell, "UnlockAButton", -120f);
        var noteB = CollectionKit.LeftText(cell, "NoteB", 24f, -225f, PageKit.SmallFontSize - 2, Palette.Version, NoteWidth);
        var (buttonB, spriteB, amountB) = UnlockButton(cell, "UnlockBButton", -225f);
        cell.AddComponent(new NoteCell
        {
            TitleLabel = title, NoteALabel = noteA, UnlockAButton = buttonA, UnlockAPaymentTypeSprite = spriteA, UnlockAAmountLabel = amountA,
            NoteBLabel = noteB, UnlockBButton = buttonB, UnlockBPaymentTypeSprite = spriteB, UnlockBAmountLabel = amountB, GetLabel = got,
        });
        return cell;
    }

    /// <summary>An unlock button that shows its price: the currency's icon and the amount.</summary>
    private static (ClickOnceButton, SpriteView, Label) UnlockButton(Node cell, string name, float y)
    {
        var button = UiKit.Button(cell, name, 150f, 70f, ButtonStyle.Yellow);
        button.Node.LocalPosition = new Vector3(RowWidth - 100f, y, 0f);
        var sprite = CollectionKit.Sprite(button.Node, "PaymentType", UiAtlas.Icon, -40f, 0f, 40f, 40f);
        var amount = CollectionKit.LeftText(button.Node, "Amount", -14f, 0f, PageKit.SmallFontSize, Palette.Text);
        return (button, sprite, amount);
    }
}
