/*
 * Builds the hub's node tree in code and registers it under TemplatePath.MAIN. Build creates one
 * Main, passes it through the part builders, which store their buttons, labels and sprites in it,
 * and attaches it to the root at the end. Positions are measured from the centre of the parent
 * node, with y growing upwards, and the vertical ones are chained: the marquee hangs from the bar
 * and the badge from the marquee. Parts that depend on game state start inactive, and Main
 * switches them on later. Click actions are not set here but by Main when it starts.
 */
using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Templates;
using Platform.Tweens;
using Platform.Widgets;
using Script.Data;
using Script.Extension;
using Script.Templates;
using Script.Tools;
using Script.Ui.Start;

namespace Script.Ui.Main;

/// <summary>
/// The hub's template: the bar at the top with the head icon in its frame and three currency chips, the marquee
/// strip and the speed-up badge under it, the side menu at the right edge that slides out on its tab, and the own
/// page's or the friend page's buttons along the bottom. Only the bar, the menu and the buttons take taps, so a
/// press anywhere else reaches the relic below.
/// </summary>
public static class MainTemplates
{
    public const string BarName = "Bar";
    public const string MenuName = "Menu";
    public const string MarqueeName = "Marquee";
    public const string SpeedUpName = "SpeedUp";
    public const string ButtonPlayerName = "ButtonPlayer";
    public const string ButtonFriendName = "ButtonFriend";
    public const float MenuSlideSeconds = 0.25f;
    public const float MarqueeSpeed = 120f;

    private const float BarWidth = 704f;
    private const float BarHeight = 120f;
    /// <summary>
    /// The bar's top edge lies 8 below 640: 640 - 8 - 60 gives a centre of 572, so the bar spans
    /// 512 to 632.
    /// </summary>
    private const float BarY = 640f - 8f - BarHeight / 2f;
    private const float HeadSize = 96f;
    private const float FrameSize = 116f;
    private const float ChipWidth = 174f;
    private const float ChipHeight = 58f;
    private const float ChipIconSize = 46f;
    private const float MarqueeWidth = 704f;
    private const float MarqueeHeight = 44f;
    /// <summary>
    /// Keeps a gap of 8 under the bar: 572 - 60 - 8 - 22 = 482, a strip from 460 to 504. Changing
    /// the bar's height moves the strip and the speed-up badge along with it.
    /// </summary>
    private const float MarqueeY = BarY - BarHeight / 2f - 8f - MarqueeHeight / 2f;
    private const float BadgeWidth = 228f;
    private const float BadgeHeight = 58f;
    private const float RoundSize = 92f;
    private const float MenuWidth = 116f;
    private const float MenuButtonGap = 100f;
    private const float TabWidth = 52f;
    private const float TabHeight = 112f;
    /// <summary>
    /// Centre line of both pages' button rows, at -550; the bug button stands 130 above it.
    /// </summary>
    private const float BottomY = -640f + 90f;
    private const int FontSize = 26;

    /// <summary>The first spirit's icon, which a new player's head shows until the show data comes.</summary>
    private const string DefaultHeadIcon = "Icon_Hero001";

    /// <summary>
    /// Top to bottom. BuildMenu assigns the results to Main by index, so a change of order or
    /// length here must be repeated there. Each name must end in "Button", since that ending is cut
    /// off to get the glyph: "ShopButton" uses the sprite "Round_Shop".
    /// </summary>
    private static readonly string[] MenuButtons =
        ["FriendButton", "MissionButton", "BookButton", "NoteButton", "NoticeButton", "ShopButton", "OptionButton"];

    public static void Register(TemplateRegistry registry) => registry.Register(TemplatePath.MAIN, Build);

    private static Node Build()
    {
        var root = UiKit.Root("Main");
        // The hub draws as one among the screens: over the relics, which draw under every screen, and under the
        // windows opened after it.
        root.AddComponent<SortingGroup>();
        // Created before the parts because each builder writes into it, and added to the root only
        // when its references are complete.
        var main = new Main();
        BuildBar(root, main);
        BuildMarquee(root, main);
        BuildSpeedUp(root, main);
        BuildMenu(root, main);
        BuildPlayerButtons(root, main);
        BuildFriendButtons(root, main);
        main.BugButton = Round(root, "BugButton", "Bug", -UiKit.ScreenSize.X / 2f + 60f, BottomY + 130f, 72f);
        root.AddComponent(main);
        return root;
    }

    private static void BuildBar(Node root, Main main)
    {
        var bar = PageKit.Panel(root, BarName, BarWidth, BarHeight, BarY);
        // Takes the presses that land between the bar's contents, which would otherwise reach the
        // relic behind.
        bar.AddComponent(new Collider { Size = new Vector2(BarWidth, BarHeight) });
        // Three layers share this centre: the slot of 108, the icon of 96 and the frame of 116.
        // The frame has the empty sprite name until the show data brings the player's own.
        var head = UiKit.Child(bar, "PlayerInfoButton", -BarWidth / 2f + 16f + FrameSize / 2f);
        Sprite(head, MainAtlas.HeadSlot, FrameSize - 8f, FrameSize - 8f);
        main.HeadIconSprite = Sprite(UiKit.Child(head, "HeadIcon"), DefaultHeadIcon, HeadSize, HeadSize);
        main.FrameSprite = Sprite(UiKit.Child(head, "Frame"), Constant.EMPTY_SPRITE_NAME, FrameSize, FrameSize);
        head.AddComponent(new Collider { Size = new Vector2(FrameSize, FrameSize) });
        main.PlayerInfoButton = head.AddComponent(new ClickOnceButton());
        // First free x after the head: -352 + 16 + 116 + 14 = -206. With gaps of 10 the chips are
        // centred at -119, 65 and 249, and the last ends at 336, which is 16 inside the bar's
        // right edge.
        var left = -BarWidth / 2f + 16f + FrameSize + 14f;
        (main.PaymentSprite, main.PaymentLabel) = Chip(bar, "Payment", left + ChipWidth / 2f, PaymentType.Coin);
        (_, main.MagicLabel) = Chip(bar, "Magic", left + ChipWidth * 1.5f + 10f, PaymentType.Mp);
        (_, main.DiamondLabel) = Chip(bar, "Diamond", left + ChipWidth * 2.5f + 20f, PaymentType.Diamond);
    }

    /// <summary>A white chip with the currency's icon at its left and the total right-aligned after it.</summary>
    private static (SpriteView Icon, Label Total) Chip(Node bar, string name, float x, PaymentType shown)
    {
        var chip = UiKit.Child(bar, name, x);
        chip.AddComponent(new SpriteView
        {
            Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Cell, Width = ChipWidth, Height = ChipHeight, Color = Palette.CellOutline,
        });
        // Smaller than the first cell by the outline width on each side, so that a rim of the
        // outline colour stays visible around it.
        chip.AddComponent(new SpriteView
        {
            Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Cell, Width = ChipWidth - 2f * UiKit.OutlineWidth, Height = ChipHeight - 2f * UiKit.OutlineWidth,
            Color = Palette.Cell,
        });
        var icon = Sprite(UiKit.Child(chip, "Icon", -ChipWidth / 2f + ChipIconSize / 2f + 4f), shown.GetShowIcon(), ChipIconSize, ChipIconSize);
        var label = UiKit.Label(chip, "Label", FontSize, Palette.Name, TextAlignment.Right);
        // With the pivot at the right the total grows leftwards from x = 73. The icon ends at -37,
        // which leaves about 110 units for the digits on one line.
        label.Pivot = Pivot.Right;
        label.Wrap = false;
        label.Node.LocalPosition = new Vector3(ChipWidth / 2f - 14f, 0f, 0f);
        label.Text = "0";
        return (icon, label);
    }

    private static void BuildMarquee(Node root, Main main)
    {
        var strip = UiKit.Child(root, MarqueeName, 0f, MarqueeY);
        // The clip is 680 wide, and the Marquee's Width below is the same 680; the two must change
        // together.
        strip.AddComponent(new SortingGroup { ClipSize = new Vector2(MarqueeWidth - 24f, MarqueeHeight) });
        strip.AddComponent(new SpriteView
        {
            Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Panel, Width = MarqueeWidth, Height = MarqueeHeight, Color = Palette.MarqueeStrip,
        });
        var label = UiKit.Label(strip, "Label", FontSize - 2, Palette.OnDim, TextAlignment.Left);
        label.Pivot = Pivot.Left;
        label.Wrap = false;
        // Starts at x = 352 with its left edge, past the clip's right edge at 340, so the text is
        // out of sight before it runs.
        label.Node.LocalPosition = new Vector3(MarqueeWidth / 2f, 0f, 0f);
        label.Node.AddComponent(new TweenPosition());
        main.Marquee = strip.AddComponent(new Marquee { Label = label, Width = MarqueeWidth - 24f, Speed = MarqueeSpeed });
        // Main switches the strip on when the show data contains messages.
        strip.SetActive(false);
    }

    /// <summary>The badge starts hidden; it shows growing in and hides fading out.</summary>
    private static void BuildSpeedUp(Node root, Main main)
    {
        // Lines the badge's left edge up with the bar's at -352 and leaves 10 under the marquee:
        // 482 - 22 - 10 - 29 = 421.
        var badge = UiKit.Child(root, SpeedUpName, -BarWidth / 2f + BadgeWidth / 2f, MarqueeY - MarqueeHeight / 2f - 10f - BadgeHeight / 2f);
        Sprite(badge, MainAtlas.SpeedUpBadge, BadgeWidth, BadgeHeight);
        var label = UiKit.Label(badge, "Label", FontSize - 2, Palette.Name, TextAlignment.Left);
        label.Pivot = Pivot.Left;
        label.Wrap = false;
        label.Node.LocalPosition = new Vector3(-BadgeWidth / 2f + 60f, 0f, 0f);
        var grow = badge.AddComponent(new TweenScale { From = new Vector3(0.6f, 0.6f, 1f), To = Vector3.One, Duration = 0.25f, Easing = Easing.EaseOut });
        var fadeIn = badge.AddComponent(new TweenAlpha { From = 0f, To = 1f, Duration = 0.25f });
        var fadeOut = badge.AddComponent(new TweenAlpha { From = 1f, To = 0f, Duration = 0.3f });
        // Grow and fade-in form one group and play together over 0.25 seconds; fading out is a
        // group of its own under the closing name.
        badge.AddComponent(new PlayAnimation { AnimationName = PlayAnimation.OpenName }).Add(grow).Add(fadeIn);
        badge.AddComponent(new PlayAnimation { AnimationName = PlayAnimation.CloseName }).Add(fadeOut);
        main.SpeedUp = badge.AddComponent(new SpeedUp { Label = label });
        badge.SetActive(false);
    }

    /// <summary>
    /// The menu hides beyond the right edge with only its tab showing, and slides in by its first play tween and out
    /// by its second; the notice button carries the red new-notice dot.
    /// </summary>
    private static void BuildMenu(Node root, Main main)
    {
        // When hidden, the panel's left edge is 6 beyond the screen's right edge; when shown, its
        // right edge is 10 inside it.
        var hiddenX = UiKit.ScreenSize.X / 2f + MenuWidth / 2f + 6f;
        var shownX = UiKit.ScreenSize.X / 2f - MenuWidth / 2f - 10f;
        var height = MenuButtonGap * MenuButtons.Length + 20f;
        var menu = UiKit.Child(root, MenuName, hiddenX, 90f);
        var panel = PageKit.Panel(menu, "Panel", MenuWidth, height);
        panel.AddComponent(new Collider { Size = new Vector2(MenuWidth, height) });
        var buttons = new ClickOnceButton[MenuButtons.Length];
        for (var i = 0; i < MenuButtons.Length; i++)
        {
            var name = MenuButtons[i];
            // With seven buttons the height is 720, so the first centre is 360 - 10 - 50 = 300 and
            // each next one is 100 lower, down to -300.
            buttons[i] = Round(panel, name, name[..^"Button".Length], 0f, height / 2f - 10f - MenuButtonGap * (i + 0.5f), RoundSize - 8f);
        }
        (main.FriendButton, main.MissionButton, main.BookButton, main.NoteButton, main.NoticeButton, main.ShopButton, main.OptionButton) =
            (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4], buttons[5], buttons[6]);
        // Sits on the upper right corner of the notice button as its child, so it moves with the
        // menu. It stays hidden until Main is told of a new notice.
        var dot = UiKit.Child(main.NoticeButton.Node, "NewNotice", RoundSize / 2f - 16f, RoundSize / 2f - 16f);
        Sprite(dot, MainAtlas.NewDot, 26f, 26f);
        dot.SetActive(false);
        main.NewNoticeObject = dot;

        // Hangs on the panel's left side, overlapping it by 4. With the menu hidden, 42 of its 52
        // units remain on the screen, enough to tap it back in.
        var tab = UiKit.Child(menu, "ArrowButton", -MenuWidth / 2f - TabWidth / 2f + 4f, height / 2f - TabHeight / 2f - 30f);
        Sprite(tab, MainAtlas.MenuTab, TabWidth, TabHeight);
        tab.AddComponent(new Collider { Size = new Vector2(TabWidth, TabHeight) });
        // The delay has the length of the slide, so a change of MenuSlideSeconds reaches both.
        main.ArrowButton = tab.AddComponent(new ClickOnceButton { DelayTime = MenuSlideSeconds });
        // Both slides keep y at 90, the height the menu is placed at; another value would make it
        // jump when a slide starts.
        var slideIn = menu.AddComponent(new TweenPosition
        {
            From = new Vector3(hiddenX, 90f, 0f), To = new Vector3(shownX, 90f, 0f), Duration = MenuSlideSeconds, Easing = Easing.EaseOut,
        });
        var slideOut = menu.AddComponent(new TweenPosition
        {
            From = new Vector3(shownX, 90f, 0f), To = new Vector3(hiddenX, 90f, 0f), Duration = MenuSlideSeconds, Easing = Easing.EaseIn,
        });
        // Main takes the first play tween as show and the second as hide, whatever their names
        // say, so this order must stay.
        menu.AddComponent(new PlayAnimation { AnimationName = PlayAnimation.OpenName }).Add(slideIn);
        menu.AddComponent(new PlayAnimation { AnimationName = PlayAnimation.CloseName }).Add(slideOut);
    }

    private static void BuildPlayerButtons(Node root, Main main)
    {
        var group = UiKit.Child(root, ButtonPlayerName, 0f, BottomY);
        main.ButtonPlayer = group;
        // Centres 170 apart and symmetric about the middle. A hidden button leaves its gap, since
        // the others are not moved.
        main.PartnerButton = Round(group, "PartnerButton", "Partner", -255f, 0f, RoundSize);
        main.UpgradeButton = Round(group, "UpgradeButton", "Upgrade", -85f, 0f, RoundSize);
        main.SceneChangeButton = Round(group, "SceneChangeButton", "Scene", 85f, 0f, RoundSize);
        main.DlcButton = Round(group, "DlcButton", "Dlc", 255f, 0f, RoundSize);
        // Each shows once the game state says so.
        main.PartnerButton.Node.SetActive(false);
        main.DlcButton.Node.SetActive(false);
    }

    private static void BuildFriendButtons(Node root, Main main)
    {
        var group = UiKit.Child(root, ButtonFriendName, 0f, BottomY);
        main.ButtonFriend = group;
        // Centred at -115, the card spans -350 to 120. The two buttons follow it at 139 to 231 and
        // 244 to 336, so a wider card would run under the first.
        const float cardWidth = 470f;
        var card = PageKit.Panel(group, "Card", cardWidth, 104f, 0f);
        // The panel call is given no x, so the shift to the left is made afterwards.
        card.LocalPosition = new Vector3(-115f, 0f, 0f);
        card.AddComponent(new Collider { Size = new Vector2(cardWidth, 104f) });
        main.NameLabel = CardLabel(card, "NameLabel", 22f, PageKit.BodyFontSize + 2, Palette.Name, cardWidth);
        main.MessageLabel = CardLabel(card, "MessageLabel", -22f, PageKit.SmallFontSize, Palette.Profile, cardWidth);
        main.SceneChangeFriendButton = Round(group, "SceneChangeFriendButton", "Scene", 185f, 0f, RoundSize);
        main.BackButton = Round(group, "BackButton", "Back", 290f, 0f, RoundSize);
        // The player page comes first; SetPageType swaps the two groups from then on.
        group.SetActive(false);
    }

    private static Label CardLabel(Node card, string name, float y, int fontSize, Color colour, float cardWidth)
    {
        var label = UiKit.Label(card, name, fontSize, colour, TextAlignment.Left);
        // Both lines start at x = -211, 24 inside the card, and do not wrap, so the name and the
        // message each keep to one line.
        label.Pivot = Pivot.Left;
        label.Wrap = false;
        label.Node.LocalPosition = new Vector3(-cardWidth / 2f + 24f, y, 0f);
        return label;
    }

    /// <summary>A round icon button of the hub's atlas.</summary>
    private static ClickOnceButton Round(Node parent, string name, string glyph, float x, float y, float size)
    {
        var node = UiKit.Child(parent, name, x, y);
        Sprite(node, MainAtlas.Button(glyph), size, size);
        // The touch area is a square as large as the sprite, so the corners outside the drawn
        // circle react as well.
        node.AddComponent(new Collider { Size = new Vector2(size, size) });
        return node.AddComponent(new ClickOnceButton());
    }

    /// <summary>
    /// Takes sprites from the hub's atlas only, so the names passed in, currency and head icons
    /// included, must exist there. Cells and panels from the shared atlas are therefore built
    /// without this helper.
    /// </summary>
    private static SpriteView Sprite(Node node, string sprite, float width, float height) =>
        node.AddComponent(new SpriteView { Atlas = MainAtlas.Main, SpriteName = sprite, Width = width, Height = height });
}
