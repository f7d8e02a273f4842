/*
 * Builds the node trees of the partner window and of one list row, and wires their components.
 * Register stores both builders under their template paths, so the trees are made when a template
 * is asked for. Each builder creates its nodes first and adds the main component last, because
 * Partner and PartnerCell receive their views as references. Whatever depends on a partner, such
 * as name, price and icon, stays unset here; for a row, PartnerCell.OnBind fills it in.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scene;
using Platform.Templates;
using Platform.Tweens;
using Platform.Widgets;
using Script.Templates;
using Script.Tools;
using Script.Ui.Start;

namespace Script.Ui.Partner;

/// <summary>The partner window, with its first-time help panel, and its rows.</summary>
public static class PartnerTemplates
{
    public const string PadlockSprite = "Icon_Lock";
    public const string MaxBadgeSprite = "Icon_MaxLevel";
    public const string UseBoxSprite = "Icon_UseBox";
    public const string InUseTickSprite = "Icon_InUse";
    /// <summary>
    /// Shared by the toggles of the rows, which lets PartnerCell ask through AnyOnInGroup whether
    /// any partner is still chosen.
    /// </summary>
    public const int ToggleGroup = 1;

    private const float WindowWidth = 660f;
    private const float WindowHeight = 1080f;
    private const float ListWidth = 600f;
    /// <summary>
    /// With rows 150 high, 620 shows four whole rows (600) and a sliver of the fifth.
    /// </summary>
    private const float ListHeight = 620f;
    private const float CellWidth = 600f;
    private const float CellHeight = 150f;
    private const int BodyFontSize = 26;

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.PARTNER, BuildPartner);
        registry.Register(TemplatePath.PARTNER_CELL, BuildCell);
    }

    private static Node BuildPartner()
    {
        // Window content hangs on the panel; the controllers and the help go on root.
        var root = UiKit.Popup("Partner", WindowWidth, WindowHeight, out var panel);
        PageKit.Text(panel, "WindowTitle", 0f, WindowHeight / 2f - 50f, PageKit.TitleFontSize, Palette.Text, PartnerText.TITLE_TEXT);
        var close = UiKit.Button(panel, "CloseButton", 64f, 64f, ButtonStyle.Close);
        // Half the window less 44 gives (286, 496); the button is 64 wide, so its right edge at
        // 318 stays 12 inside the window's edge at 330.
        close.Node.LocalPosition = new Vector3(WindowWidth / 2f - 44f, WindowHeight / 2f - 44f, 0f);
        close.Node.AddComponent<CloseButton>();
        var helpButton = PageKit.Button(panel, "HelpButton", -WindowWidth / 2f + 50f, WindowHeight / 2f - 44f, 64f, 64f, ButtonStyle.Grey, 0);
        UiKit.Caption(helpButton).Text = "?";

        var banner = PageKit.Panel(panel, "Banner", WindowWidth - 60f, 240f, 300f);
        var icon = UiKit.Child(banner, "Icon", -200f, 0f).AddComponent(new SpriteView { Atlas = IconAtlas.Icon, Width = 180f, Height = 180f });
        var name = UiKit.Child(banner, "Name", 80f, 80f).AddComponent(new Label
        {
            FontSize = 32, Color = Palette.Text, Alignment = TextAlignment.Center, Width = 360f,
        });
        var describe = UiKit.Child(banner, "Describe", 80f, -10f).AddComponent(new Label
        {
            FontSize = BodyFontSize - 4, Color = Palette.Text, Alignment = TextAlignment.Center, Width = 360f,
        });

        var grid = UiKit.ScrollList<Grid>(panel, "List", ListWidth, ListHeight);
        // ScrollList returns the inner grid, so the list as a whole is placed through the node two
        // levels up; moving the grid would only shift the rows inside it.
        grid.Node.Parent!.Parent!.LocalPosition = new Vector3(0f, -190f, 0f);
        grid.CellWidth = CellWidth;
        grid.CellHeight = CellHeight;
        grid.MaxPerLine = 1;
        // Kept off the list's top edge, so that the first row's outline is not clipped.
        grid.Node.LocalPosition += new Vector3(0f, -6f, 0f);

        var help = HelpPanel(root);
        // The same help node serves as both background and detail panel, so the dimming and the
        // card show and hide together.
        root.AddComponent(new TipController { Background = help, TipButton = helpButton, TipDetailPanel = help });
        // The controller is looked up on root and not added here, so this relies on UiKit.Popup
        // having put one there.
        root.AddComponent(new Partner
        {
            PartnerIcon = icon, NameLabel = name, DescribeLabel = describe, Grid = grid, Controller = root.GetComponent<ViewTweenController>()!,
        });
        return root;
    }

    /// <summary>The first-time help: a card over the window, closed by a tap anywhere.</summary>
    private static Node HelpPanel(Node root)
    {
        // A child of root sized to the screen, so that the dimming and the collider reach beyond
        // the 660 by 1080 window.
        var help = UiKit.Child(root, "Help");
        help.AddComponent(new SolidView { Width = UiKit.ScreenSize.X, Height = UiKit.ScreenSize.Y, Color = Palette.Dim });
        help.AddComponent(new Collider { Size = UiKit.ScreenSize });
        var card = PageKit.Panel(help, "Card", 560f, 360f);
        PageKit.Text(card, "Text", 0f, 0f, BodyFontSize, Palette.Text, PartnerText.HELP_TEXT, 480f);
        PlayAnimation.Fade(help, 0f, 1f, CoreTemplates.FadeSeconds);
        PlayAnimation.Fade(help, 1f, 0f, CoreTemplates.FadeSeconds);
        // Starts inactive, so the window opens without the help until something activates it.
        help.SetActive(false);
        return help;
    }

    private static Node BuildCell()
    {
        // The cell is 12 smaller each way than the grid's step (588 by 138 in 600 by 150), which
        // leaves a gap of 12 between rows.
        const float width = CellWidth - 12f;
        const float height = CellHeight - 12f;
        var cell = UiKit.ListCell("PartnerCell", width, height);
        // The row's parts and its tap area go on the background child, found by name; ListCell
        // must have created it.
        var row = cell.FindChild(UiKit.BackgroundName)!;
        row.AddComponent(new Collider { Size = new Vector2(width, height) });
        var rowButton = row.AddComponent(new ClickOnceButton { DelayTime = 0.2f, ClickAudioName = "" });

        var icon = UiKit.Child(row, "Icon", -width / 2f + 75f, 0f).AddComponent(new SpriteView { Atlas = IconAtlas.Icon, Width = 116f, Height = 116f });
        var lockMark = UiKit.Child(row, "LockMark", -width / 2f + 110f, -34f);
        lockMark.AddComponent(new SpriteView { Atlas = IconAtlas.Icon, SpriteName = PadlockSprite, Width = 48f, Height = 48f });
        var name = UiKit.Child(row, "Name", -20f, 30f).AddComponent(new Label { FontSize = 30, Color = Palette.Name, Alignment = TextAlignment.Center });

        var price = UiKit.Child(row, "Price", -20f, -30f);
        var paymentSprite = UiKit.Child(price, "Currency", -50f, 0f).AddComponent(new SpriteView { Atlas = IconAtlas.Icon, Width = 40f, Height = 40f });
        var amount = UiKit.Child(price, "Amount", 20f, 0f).AddComponent(new Label { FontSize = BodyFontSize, Color = Palette.Name, Alignment = TextAlignment.Center });
        // Sits at the same place as the price, since OnBind shows exactly one of the two,
        // depending on IsMaxLevel.
        var maxMark = UiKit.Child(row, "MaxLevel", -20f, -30f);
        maxMark.AddComponent(new SpriteView { Atlas = IconAtlas.Icon, SpriteName = MaxBadgeSprite, Width = 96f, Height = 40f });

        var use = UiKit.Child(row, "Use", 120f, 0f);
        // Gives the toggle a touch area of its own, 84 to 156 across, just clear of the level-up
        // button, which starts at 159.
        use.AddComponent(new Collider { Size = new Vector2(72f, 72f) });
        var useMark = UiKit.Child(use, "UseMark");
        useMark.AddComponent(new SpriteView { Atlas = IconAtlas.Icon, SpriteName = UseBoxSprite, Width = 56f, Height = 56f });
        var tick = UiKit.Child(use, "InUse");
        tick.AddComponent(new SpriteView { Atlas = IconAtlas.Icon, SpriteName = InUseTickSprite, Width = 56f, Height = 56f });
        // OptionCanBeNone lets the player switch off the partner in use; PartnerCell then reports
        // PartnerGroup(0, 0, 0).
        var toggle = use.AddComponent(new Toggle { Group = ToggleGroup, OptionCanBeNone = true, Checkmark = tick });

        var levelUp = PageKit.Button(row, "LevelUpButton", width / 2f - 75f, 0f, 120f, 64f, ButtonStyle.Yellow, 0);
        // PartnerCell declares these properties as non-null without checking them, so a new one
        // must be filled here before SetListeners or OnBind runs.
        cell.AddComponent(new PartnerCell
        {
            ItemViewToggle = toggle, ItemViewButton = rowButton, IconSprite = icon, NameLabel = name, PaymentSprite = paymentSprite,
            PaymentAmountLabel = amount, PriceGroup = price, MaxLevelMark = maxMark, UseMark = useMark, LockMark = lockMark,
            LevelUpButton = levelUp, LevelUpCaption = UiKit.Caption(levelUp),
        });
        return cell;
    }
}
