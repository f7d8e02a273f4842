/*
 * Builds the node trees of two views in code and registers each builder under its template path. A
 * builder lays out the root and its widgets first, then adds the view component with its
 * references already set, so the view never searches for its labels by name. The texts and
 * pictures that depend on data are left empty here, and the views fill them when their data
 * arrives.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Templates;
using Platform.Tweens;
using Platform.Widgets;
using Script.Templates;
using Script.Tools;
using Script.Ui.Collection;
using Script.Ui.Relic;
using Script.Ui.Start;

namespace Script.Ui.SpiritInfo;

/// <summary>The spirit info popup and the full-screen photo story.</summary>
public static class SpiritInfoTemplates
{
    public const string NewMarkText = "NEW";

    private const float InfoWidth = 600f;
    private const float InfoHeight = 900f;
    /// <summary>
    /// Leaves 40 units on each side of the 600-unit panel.
    /// </summary>
    private const float TextWidth = 520f;
    private const float StoryHeight = 300f;
    /// <summary>
    /// At this speed a story of 120 characters takes five seconds to type out, unless a tap
    /// finishes it.
    /// </summary>
    private const float StoryCharsPerSecond = 24f;

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.SPIRIT_INFO, BuildSpiritInfo);
        registry.Register(TemplatePath.VORREL_PHOTO, BuildVorrelPhoto);
    }

    private static Node BuildSpiritInfo()
    {
        // The window brings its own close button, which dismisses the popup and so also triggers
        // the view's dismiss listener.
        var root = CollectionKit.Window("SpiritInfo", out var panel, InfoWidth, InfoHeight);
        var id = CollectionKit.LeftText(panel, "Id", -InfoWidth / 2f + 36f, 390f, PageKit.BodyFontSize, Palette.Version);
        var name = PageKit.Text(panel, "Name", 0f, 330f, PageKit.TitleFontSize, Palette.Name, width: TextWidth);
        var icon = CollectionKit.Sprite(panel, "Icon", ActorTemplates.Atlas, 0f, 170f, 220f, 220f);
        var newEffect = NewMark(panel);
        var payment = CollectionKit.Sprite(panel, "PaymentIcon", UiAtlas.Icon, -150f, 30f, 48f, 48f);
        var paymentAmount = CollectionKit.LeftText(panel, "Payment", -118f, 30f, PageKit.BodyFontSize, Palette.Text);
        // A fixed mark in front of the amount: only the label after it, 22 units to the right, is
        // handed to the view, which writes the bare number there.
        CollectionKit.LeftText(panel, "OwnMark", 70f, 30f, PageKit.BodyFontSize, Palette.Version).Text = "x";
        var own = CollectionKit.LeftText(panel, "Own", 92f, 30f, PageKit.BodyFontSize, Palette.Text);
        var description = PageKit.Text(panel, "Description", 0f, -60f, PageKit.SmallFontSize, Palette.Text, width: TextWidth);
        // The three rows stand 80 units apart and are 66 high, which leaves a gap of 14 between
        // them.
        var needContainer = ConditionRow(panel, "NeedContainer", -180f);
        var needItem = ConditionRow(panel, "NeedItem", -260f);
        var other = ConditionRow(panel, "OtherCondition", -340f);
        root.AddComponent(new SpiritInfo
        {
            IconSprite = icon, IdLabel = id, NameLabel = name, PaymentSprite = payment, PaymentLabel = paymentAmount, DescriptionLabel = description,
            OwnLabel = own, NeedContainerLabel = needContainer, NeedItemLabel = needItem, OtherConditionLabel = other, NewEffect = newEffect,
        });
        return root;
    }

    /// <summary>The new mark beside the picture, pulsing while it shows.</summary>
    private static Node NewMark(Node panel)
    {
        // Picture, caption and pulse all hang on this one node, so the view shows or hides the
        // whole mark by switching it.
        var mark = UiKit.Child(panel, "NewEffect", 150f, 250f);
        mark.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Cell, Width = 110f, Height = 50f, Color = Palette.Warning });
        UiKit.Label(mark, "Label", PageKit.SmallFontSize, Palette.OnDim, TextAlignment.Center).Text = NewMarkText;
        // Swings between full size and 1.15 times that, 0.6 seconds each way, and keeps moving
        // while the game's time scale is zero.
        mark.AddComponent(new TweenScale
        {
            From = Vector3.One, To = new Vector3(1.15f, 1.15f, 1f), Duration = 0.6f, Style = TweenStyle.PingPong, IgnoreTimeScale = true, PlayOnStart = true,
        });
        return mark;
    }

    /// <summary>
    /// Returns the label and not the row, since the view only writes the text; the cell behind it
    /// is 20 units wider, 10 on each side.
    /// </summary>
    private static Label ConditionRow(Node panel, string name, float y)
    {
        var row = UiKit.Child(panel, name + "Row", 0f, y);
        row.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Cell, Width = TextWidth + 20f, Height = 66f, Color = Palette.Cell });
        return PageKit.Text(row, name, 0f, 0f, PageKit.SmallFontSize, Palette.Text, width: TextWidth);
    }

    private static Node BuildVorrelPhoto()
    {
        var root = UiKit.Root("VorrelPhoto");
        root.AddComponent<SortingGroup>();
        var screen = UiKit.ScreenSize;
        // The relic stays out of sight behind a picture that does not cover every pixel.
        UiKit.Child(root, "Backdrop").AddComponent(new SolidView { Width = screen.X, Height = screen.Y, Color = Palette.NightBlue });
        var photo = CollectionKit.Texture(root, "Photo", 0f, 0f, screen.X, screen.Y);
        // Measured from the screen's centre, this puts the panel's lower edge 40 units above the
        // bottom: with a height of 1280 the centre is at -640 + 150 + 40 = -450, and the panel
        // spans -600 to -300.
        var storyPanel = UiKit.Child(root, "StoryPanel", 0f, -screen.Y / 2f + StoryHeight / 2f + 40f);
        storyPanel.AddComponent(new SpriteView
        {
            Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Panel, Width = screen.X - 60f, Height = StoryHeight, Color = Palette.Panel with { A = 0.92f },
        });
        // The text is 60 units narrower than its panel, so 30 stay free on each side.
        var story = UiKit.Label(storyPanel, "Story", PageKit.BodyFontSize, Palette.Text, TextAlignment.Left, screen.X - 120f);
        var typewriter = story.Node.AddComponent(new Typewriter { CharsPerSecond = StoryCharsPerSecond });
        var view = UiKit.Child(root, "View");
        // The collider spans the screen, so a tap anywhere reaches the view, which listens on this
        // node.
        view.AddComponent(new Collider { Size = screen });
        // Must be on the root beside VorrelPhoto, which looks for the controller on its own node.
        root.AddComponent(new ViewTweenController());
        // The fade in lasts twice as long as the fade out below.
        PlayAnimation.Fade(root, 0f, 1f, CoreTemplates.FadeSeconds * 2f);
        PlayAnimation.Fade(root, 1f, 0f, CoreTemplates.FadeSeconds);
        root.AddComponent(new VorrelPhoto { PhotoTexture = photo, StoryLabel = story, StoryTypewriter = typewriter, View = view });
        return root;
    }
}
