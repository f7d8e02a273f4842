/*
 * Registers one builder per template path, and each builder assembles a detached node tree from
 * UiKit pieces and returns its root. The builders finish by adding a component to the root that is
 * handed the labels, buttons or sprites just made, so that screen code need not search the tree;
 * the touch ring has only tweens. The tip builders share the title, message and button-height
 * helpers, which all measure from the panel's centre with y pointing up. The helpers derive
 * positions from the panel height, so one layout serves both tip heights.
 */
using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Templates;
using Platform.Tweens;
using Platform.Widgets;
using Script.Tools;
using Script.Manager;
using Script.Ui;

namespace Script.Templates;

/// <summary>The view templates of the UI kit: the tips, the loading overlay, the touch ring and the stand-in video.</summary>
public static class CoreTemplates
{
    public const string SIMULATED_VIDEO = "UI/Advertisement/SimulatedVideo";

    public const float TipWidth = 560f;
    public const float TipHeight = 380f;
    /// <summary>
    /// Only the message gains from the extra height: its window is 443 high here against 183 at
    /// TipHeight.
    /// </summary>
    public const float Tip3Height = 640f;
    public const int TitleFontSize = 34;
    public const int MessageFontSize = 28;
    public const float TipButtonWidth = 220f;
    public const float TipButtonHeight = 80f;
    public const float FadeSeconds = 0.2f;

    /// <summary>
    /// Measured from the panel's top edge to the title's centre.
    /// </summary>
    private const float TitleMargin = 50f;
    /// <summary>
    /// Measured from the panel's bottom edge to the buttons' centre, so a button 80 high leaves 30
    /// free below it.
    /// </summary>
    private const float ButtonMargin = 70f;
    private const float MessageWidth = 480f;
    private const float MessageGap = 10f;

    /// <summary>
    /// Passes builders rather than finished nodes, so registering builds nothing and each call of a
    /// builder makes a fresh tree.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.TIP, () => BuildTip("Tip", TipHeight));
        registry.Register(TemplatePath.TIP3, () => BuildTip("Tip3", Tip3Height));
        registry.Register(TemplatePath.TIP2, BuildTip2);
        registry.Register(TemplatePath.LOADING, BuildLoading);
        registry.Register(TemplatePath.CLICK_EFFECT, BuildClickEffect);
        registry.Register(SIMULATED_VIDEO, BuildSimulatedVideo);
    }

    private static Node BuildTip(string name, float height)
    {
        var root = UiKit.Popup(name, TipWidth, height, out var panel);
        var title = TitleOf(panel, height);
        var message = MessageOf(panel, height);
        var button = UiKit.Button(panel, "Button", TipButtonWidth, TipButtonHeight, ButtonStyle.Yellow);
        button.Node.LocalPosition = new Vector3(0f, ButtonY(height), 0f);
        root.AddComponent(new Tip { TitleLabel = title, MessageLabel = message, Button = button, ButtonLabel = UiKit.Caption(button) });
        return root;
    }

    private static Node BuildTip2()
    {
        var root = UiKit.Popup("Tip2", TipWidth, TipHeight, out var panel);
        var title = TitleOf(panel, TipHeight);
        var message = MessageOf(panel, TipHeight);
        // Half a button plus half the 40 gap: 110 + 20 = 130, so the pair spans -240 to 240, as
        // wide as the message.
        var offset = TipButtonWidth / 2f + 20f;
        var negative = UiKit.Button(panel, "NegativeButton", TipButtonWidth, TipButtonHeight, ButtonStyle.Grey);
        negative.Node.LocalPosition = new Vector3(-offset, ButtonY(TipHeight), 0f);
        var positive = UiKit.Button(panel, "PositiveButton", TipButtonWidth, TipButtonHeight, ButtonStyle.Yellow);
        positive.Node.LocalPosition = new Vector3(offset, ButtonY(TipHeight), 0f);
        root.AddComponent(new Tip2
        {
            TitleLabel = title, MessageLabel = message,
            PositiveButton = positive, PositiveButtonLabel = UiKit.Caption(positive),
            NegativeButton = negative, NegativeButtonLabel = UiKit.Caption(negative),
        });
        return root;
    }

    private static Node BuildLoading()
    {
        var root = UiKit.Root("Loading");
        root.AddComponent<SortingGroup>();
        root.AddComponent(new SolidView { Width = UiKit.ScreenSize.X, Height = UiKit.ScreenSize.Y, Color = Palette.Dim });
        // Covers the whole screen so that taps land on the veil and not on what lies beneath it.
        root.AddComponent(new Collider { Size = UiKit.ScreenSize });
        var label = UiKit.Label(root, "Label", MessageFontSize, Palette.OnDim, TextAlignment.Center, MessageWidth);
        root.AddComponent(new ViewTweenController());
        // The order matters: the first animation added opens the view and the second closes it, as
        // in UiKit.Popup.
        PlayAnimation.Fade(root, 0f, 1f, FadeSeconds);
        PlayAnimation.Fade(root, 1f, 0f, FadeSeconds);
        root.AddComponent(new Loading { Label = label });
        return root;
    }

    private static Node BuildClickEffect()
    {
        var root = UiKit.Root("P_Click");
        // Replaces the UI layer set by UiKit.Root, so that the ring does not catch the taps it is
        // drawn over.
        root.Layer = Layers.IgnoreRaycast;
        root.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.TouchRing, Width = 64f, Height = 64f, Color = Palette.TouchRing });
        root.AddComponent(new TweenScale
        {
            From = new Vector3(0.4f, 0.4f, 1f), To = Vector3.One, Duration = 0.25f, Easing = Easing.EaseOut, IgnoreTimeScale = true, PlayOnStart = true,
        });
        // Waits out the 0.25 s of growth, then fades for 0.75 s, so the ring is gone after one
        // second, even while game time is stopped.
        root.AddComponent(new TweenAlpha { From = 1f, To = 0f, Delay = 0.25f, Duration = 0.75f, IgnoreTimeScale = true, PlayOnStart = true });
        return root;
    }

    private static Node BuildSimulatedVideo()
    {
        var root = UiKit.Root("SimulatedVideo");
        // One above the top overlay order, so that it is drawn over that overlay too.
        root.SortingOrder = Stage.TopOverlayOrder + 1;
        root.AddComponent<SortingGroup>();
        // Everything visible hangs under this child, while the overlay component sits on the root
        // above it.
        var screen = UiKit.Child(root, "Screen");
        screen.AddComponent(new SolidView { Width = UiKit.ScreenSize.X, Height = UiKit.ScreenSize.Y, Color = Color.Black });
        screen.AddComponent(new Collider { Size = UiKit.ScreenSize });
        var progress = BuildProgressBar(screen, TipWidth, -UiKit.ScreenSize.Y / 2f + 120f);
        var close = UiKit.Button(screen, "Close", 72f, 72f, ButtonStyle.Close);
        close.Node.LocalPosition = new Vector3(UiKit.ScreenSize.X / 2f - 60f, UiKit.ScreenSize.Y / 2f - 60f, 0f);
        close.ClickAudioName = SoundManager.BACK;
        root.AddComponent(new SimulatedVideoOverlay { Screen = screen, Progress = progress, CloseButton = close });
        return root;
    }

    private static ProgressBar BuildProgressBar(Node parent, float width, float y)
    {
        var node = UiKit.Child(parent, "Progress", 0f, y);
        node.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.ProgressTrack, Width = width, Height = 16f, Color = Palette.Track });
        // The fill starts at the track's left edge and has its pivot there, so a change of its
        // width moves only the right end.
        var fill = UiKit.Child(node, "Fill", -width / 2f);
        var fillSprite = fill.AddComponent(new SpriteView
        {
            Atlas = UiAtlas.Ui, SpriteName = UiAtlas.ProgressFill, Width = width, Height = 16f, Pivot = Pivot.Left, Color = Palette.Success,
        });
        return node.AddComponent(new ProgressBar { Fill = fillSprite });
    }

    private static Label TitleOf(Node panel, float height)
    {
        var title = UiKit.Label(panel, "Title", TitleFontSize, Palette.Text, TextAlignment.Center, MessageWidth);
        title.Node.LocalPosition = new Vector3(0f, height / 2f - TitleMargin, 0f);
        return title;
    }

    /// <summary>The message, in a window between the title and the buttons that it scrolls in when it is longer.</summary>
    private static Label MessageOf(Node panel, float height)
    {
        // The window takes what the title and buttons leave. At height 380 the top is 190 - 50 -
        // 17 - 10 = 113 and the bottom is -120 + 40 + 10 = -70, giving a window 183 high centred
        // at 21.5. The title counts as a single line.
        var top = height / 2f - TitleMargin - TitleFontSize / 2f - MessageGap;
        var bottom = ButtonY(height) + TipButtonHeight / 2f + MessageGap;
        var window = UiKit.Child(panel, "MessageWindow", 0f, (top + bottom) / 2f);
        window.AddComponent(new ScrollView { Vertical = true, VisibleSize = new Vector2(MessageWidth, top - bottom) });
        var message = UiKit.Label(window, "Message", MessageFontSize, Palette.Text, TextAlignment.Center, MessageWidth);
        window.AddComponent(new MessageScroll { Message = message });
        return message;
    }

    private static float ButtonY(float height) => -height / 2f + ButtonMargin;
}
