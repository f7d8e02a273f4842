/*
 * Builds the node tree of the upgrade window in code and registers its builder under a template
 * path. BuildUpgrade works from the top of the panel to the bottom, keeps the widgets that change
 * at run time, and hands them to the Upgrade component on the root. Item does the same on a
 * smaller scale for each item cell and its UpgradeItem. Cell, Price, Badge and LevelUpButton are
 * shared by the container's cell and the item cells, so a change in one of them shows in both.
 */
using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Scene;
using Platform.Templates;
using Platform.Tweens;
using Platform.Widgets;
using Script.Manager;
using Script.Templates;
using Script.Tools;
using Script.Ui.Collection;
using Script.Ui.Start;

namespace Script.Ui.Upgrade;

/// <summary>
/// The upgrade window: the container in a white cell with its picture, level, price and level-up button; below it
/// one cell per item place; the adornment and close buttons at the bottom; and the help panel over all of it.
/// </summary>
public static class UpgradeTemplates
{
    /// <summary>As many cells as a relic has item places.</summary>
    public const int ItemCells = 3;

    /// <summary>
    /// Atlas of the item icons; the sprite name within it comes later, from UpgradeItem.SetItem.
    /// </summary>
    public const string ItemAtlasName = "Atlas/ItemRef";

    /// <summary>The marker of the item in use and the badge of a last level.</summary>
    public static readonly Color InUseColour = Palette.Success;
    public static readonly Color MaxLevelColour = Palette.TitleGold;

    /// <summary>
    /// Places are measured from the panel's centre with y upwards, so the panel runs from 550 at
    /// the top to -550 at the bottom. The container's cell covers 135 to 465.
    /// </summary>
    private const float PanelWidth = 660f;
    private const float PanelHeight = 1100f;
    private const float CellWidth = 600f;
    private const float ContainerHeight = 330f;
    private const float ContainerY = 300f;
    private const float ItemHeight = 150f;
    private const float FirstItemY = -5f;
    /// <summary>
    /// Distance between the centres of neighbouring cells. It must stay above ItemHeight: 165 less
    /// 150 leaves 15 between cells.
    /// </summary>
    private const float ItemGap = 165f;
    private const float BottomButtonWidth = 240f;
    private const float BottomButtonHeight = 80f;
    private const int NameFontSize = 30;
    private const int PriceFontSize = 28;
    private const int BadgeFontSize = 24;

    /// <summary>Where the help button stands in the window, which the tutorial points at.</summary>
    public static readonly Vector2 TipButtonPosition = new(PanelWidth / 2f - 60f, PanelHeight / 2f - 50f);

    /// <summary>
    /// One atlas object serves the icons of all item cells.
    /// </summary>
    private static readonly Atlas ItemAtlas = new(ItemAtlasName);

    /// <summary>
    /// Hands over the build method rather than a finished window, since each copy of the window
    /// needs nodes of its own.
    /// </summary>
    public static void Register(TemplateRegistry registry) => registry.Register(TemplatePath.UPGRADE, BuildUpgrade);

    /// <summary>A rounded pill in a colour with a caption in cream: markers and badges.</summary>
    public static Node Badge(Node parent, string name, float x, float y, float width, float height, Color colour, uint textId)
    {
        var badge = UiKit.Child(parent, name, x, y);
        badge.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Cell, Width = width, Height = height, Color = colour });
        PageKit.Text(badge, UiKit.CaptionName, 0f, 0f, BadgeFontSize, Palette.OnDim, textId);
        return badge;
    }

    /// <summary>
    /// Children are made before the components that refer to them, because Upgrade and
    /// TipController receive their widgets as ready references.
    /// </summary>
    private static Node BuildUpgrade()
    {
        var root = UiKit.Popup("Upgrade", PanelWidth, PanelHeight, out var panel);
        PageKit.Text(panel, "Title", 0f, PanelHeight / 2f - 45f, PageKit.TitleFontSize, Palette.Text, UpgradeText.UPGRADE_TEXT);
        var help = PageKit.Button(panel, "TipButton", TipButtonPosition.X, TipButtonPosition.Y, 64f, 64f, ButtonStyle.Grey,
            UpgradeText.HELP_BUTTON_TEXT);

        var box = Cell(panel, "Container", ContainerY, ContainerHeight);
        var texture = UiKit.Child(box, "ContainerTexture", -150f, 0f).AddComponent(new TextureView { Width = 270f, Height = 270f });
        var label = PageKit.Text(box, "ContainerLabel", 140f, 100f, NameFontSize, Palette.Name, width: 300f);
        var cost = UiKit.Child(box, "ContainerCost", 140f, 15f);
        var price = Price(cost, out var priceIcon);
        // Stands at the same point as ContainerCost, as the two are alternatives: a price for the
        // next level or the badge of the last one.
        var max = Badge(box, "ContainerMax", 140f, 15f, 180f, 56f, MaxLevelColour, UpgradeText.MAX_LEVEL_TEXT);
        var levelUp = LevelUpButton(box, "ContainerUpgradeButton", 140f, -95f, 240f, 80f);

        PageKit.Text(panel, "ItemsTitle", 0f, ContainerY - ContainerHeight / 2f - 40f, NameFontSize, Palette.Text, UpgradeText.ITEMS_TEXT);
        var items = new List<UpgradeItem>();
        // With three cells the centres lie at -5, -170 and -335, and the last cell ends at -410,
        // clear of the bottom buttons. A fourth would be centred at -500 and cover them.
        for (var i = 0; i < ItemCells; i++) items.Add(Item(panel, i));

        // Works out to -485, so the 80 high buttons reach from -525 to -445.
        var buttonY = -PanelHeight / 2f + 65f;
        var adorn = PageKit.Button(panel, "AdornButton", -150f, buttonY, BottomButtonWidth, BottomButtonHeight, ButtonStyle.Yellow,
            UpgradeText.ADORN_TEXT);
        var close = PageKit.Button(panel, "CloseButton", 150f, buttonY, BottomButtonWidth, BottomButtonHeight, ButtonStyle.Grey, StartText.BACK_TEXT);
        close.SetAudio(SoundManager.BACK);

        root.AddComponent(new Upgrade
        {
            ContainerLabel = label, ContainerTexture = texture, ContainerPaymentSprite = priceIcon, ContainerPaymentLabel = price,
            ContainerMaxObject = max, ContainerCostObject = cost, ContainerUpgradeButton = levelUp, UpgradeItemList = items,
            AdornButton = adorn, CloseButton = close,
        });
        // Hangs on the root rather than on the panel, and is built after the panel.
        var tip = CollectionKit.HelpPanel(root, UpgradeText.UPGRADE_TEXT, UpgradeText.HELP_TEXT, UpgradeText.HELP_CLOSE_TEXT);
        // One node serves as both the background and the detail panel.
        root.AddComponent(new TipController { Background = tip, TipButton = help, TipDetailPanel = tip });
        return root;
    }

    /// <summary>
    /// Builds one item cell; index counts from 0, while the node names count from 1, so index 0
    /// gives "Item1".
    /// </summary>
    private static UpgradeItem Item(Node panel, int index)
    {
        var box = Cell(panel, "Item" + (index + 1), FirstItemY - ItemGap * index, ItemHeight);
        var icon = UiKit.Child(box, "ItemSprite", -225f, 0f).AddComponent(new SpriteView { Atlas = ItemAtlas, Width = 120f, Height = 120f });
        var name = UiKit.Label(box, "ItemName", NameFontSize, Palette.Name, TextAlignment.Left, 250f);
        // With the pivot at the left, x is where the text starts: -145, which is 20 right of the
        // icon's edge at -165, however long the name is.
        name.Pivot = Pivot.Left;
        name.Node.LocalPosition = new Vector3(-145f, 32f, 0f);
        var inUse = Badge(box, "InUse", -80f, -32f, 130f, 46f, InUseColour, UpgradeText.IN_USE_TEXT);
        var cost = UiKit.Child(box, "Cost", 190f, 36f);
        var price = Price(cost, out var priceIcon);
        // Shares its place with the price node; UpgradeItem.SetItem shows only one of the two.
        var max = Badge(box, "LevelMax", 190f, 36f, 150f, 46f, MaxLevelColour, UpgradeText.MAX_LEVEL_TEXT);
        var buy = LevelUpButton(box, "BuyButton", 190f, -32f, 170f, 64f);
        // Relies on ListCell having made a child of this name; Cell has already moved that same
        // child.
        var background = box.FindChild(UiKit.BackgroundName)!;
        var view = box.AddComponent(new ClickOnceButton { DelayTime = 0.25f });
        // Only the background's sprites and the name are handed to the button's effect; the icon,
        // price and badges are not.
        view.SetEffectSprite(background.GetComponents<SpriteView>());
        view.SetEffectLabel([name]);
        // The references are filled before AddComponent receives the object, so OnAwake finds
        // ItemView and BuyButton set.
        return box.AddComponent(new UpgradeItem
        {
            ItemSprite = icon, ItemNameLabel = name, ItemPaymentSprite = priceIcon, ItemPaymentLabel = price, CostObject = cost,
            LevelMaxObject = max, UsingObject = inUse, ItemView = view, BuyButton = buy,
        });
    }

    /// <summary>A white cell of the panel's inner width, centred at a height, which takes the taps that land on it.</summary>
    private static Node Cell(Node panel, string name, float y, float height)
    {
        var cell = UiKit.ListCell(name, CellWidth, height);
        panel.AddChild(cell);
        var background = cell.FindChild(UiKit.BackgroundName)!;
        // Brings the picture to the node's own origin, so that the y given to Cell is the height
        // of the visible centre.
        background.LocalPosition = Vector3.Zero;
        cell.LocalPosition = new Vector3(0f, y, 0f);
        // Takes the same width and height as ListCell above; the two must change together or the
        // tap area no longer matches the picture.
        cell.AddComponent(new Collider { Size = new Vector2(CellWidth, height) });
        return cell;
    }

    /// <summary>A currency icon and the amount beside it, the pair centred on its node.</summary>
    private static Label Price(Node cost, out SpriteView icon)
    {
        // No sprite name is set here; for an item cell SetItem chooses it by payment type. The
        // icon ends at x -23 and the amount starts at -15.
        icon = UiKit.Child(cost, "PaymentSprite", -45f, 0f).AddComponent(new SpriteView { Atlas = UiAtlas.Ui, Width = 44f, Height = 44f });
        var amount = UiKit.Label(cost, "PaymentLabel", PriceFontSize, Palette.Text, TextAlignment.Left, 160f);
        amount.Pivot = Pivot.Left;
        amount.Node.LocalPosition = new Vector3(-15f, 0f, 0f);
        return amount;
    }

    /// <summary>
    /// Gives the container's button and the item buttons the same style, caption and sound; only
    /// place and size differ.
    /// </summary>
    private static ClickOnceButton LevelUpButton(Node parent, string name, float x, float y, float width, float height)
    {
        var button = PageKit.Button(parent, name, x, y, width, height, ButtonStyle.Yellow, UpgradeText.UPGRADE_TEXT);
        button.SetAudio(SoundManager.UPGRADE);
        return button;
    }
}
