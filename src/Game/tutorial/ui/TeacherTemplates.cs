/*
 * Builds the node trees of the new player's, the crumb's and the partner's tutorials and registers
 * a builder for each. Each tree starts from a root with a screen-wide tap area, gets its speech
 * bubbles and its glowing buttons, and ends with the tutorial component that receives those nodes.
 * What belongs to a later step is built inactive, and the tutorial component switches it on when
 * that step comes.
 */
using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Templates;
using Platform.Tweens;
using Platform.Widgets;
using Script.Templates;
using Script.Tools;
using Script.Ui.Main;
using Script.Ui.Partner;
using Script.Ui.Relic;
using Script.Ui.Start;
using Script.Ui.Upgrade;

namespace Script.Ui.Teacher;

/// <summary>
/// The tutorials' views: an invisible tap area over the screen, cream speech bubbles in the lower third beside a
/// guide figure, a pulsing tap mark, and the buttons to press, each under a pulsing glow.
/// </summary>
public static class TeacherTemplates
{
    public const string GuideSprite = "Teacher_Guide";
    public const string PartnerSprite = "Teacher_Partner";
    public const string TapSprite = "Teacher_Tap";
    public const string WindowName = "Window";

    private const float BubbleWidth = 500f;
    private const float BubbleHeight = 200f;
    private const float BubbleY = -380f;
    private const float GuideSize = 170f;
    private const float ButtonSize = 120f;
    private const float TapMarkSize = 30f;
    private const float PulseSeconds = 0.6f;
    private const int FontSize = 28;

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(TemplatePath.TEACHER_NEW, BuildTeacherNew);
        registry.Register(TemplatePath.TEACHER_CRUMB, BuildTeacherCrumb);
        registry.Register(TemplatePath.TEACHER_PARTNER, BuildTeacherPartner);
    }

    private static Node BuildTeacherNew()
    {
        var root = Root("TeacherNew", out var trigger);
        var panels = new List<TeacherSub>();
        // TeacherNew addresses these panels by index: 0 for the greeting and the name, 1 for the
        // first relic, 2 for the upgrade button, 3 for the closing texts. The count and order here
        // must match its calls.
        for (var i = 0; i < 4; i++)
        {
            var panelNode = UiKit.Child(root, "Panel" + i);
            panels.Add(Speech(panelNode, GuideSprite));
            panelNode.SetActive(false);
        }
        // The name is more than a label: TeacherNew recognises a hit spirit by its parent bearing
        // HeroName, so another name would make the spirit impossible to catch.
        var hero = UiKit.Child(Window(panels[1].Node), TeacherNew.HeroName, 0f, -80f);
        // Actors count in point units; the first spirit stands at its drawn size in the bubble's space.
        hero.LocalScale = new Vector3(ActorTemplates.PointUnit, ActorTemplates.PointUnit, 1f);
        var scenes = GlowButton(Window(panels[2].Node), "Scenes", MainAtlas.Main, MainAtlas.Button("Upgrade"), 250f, -560f);
        scenes.Node.SetActive(false);
        // Uses the upgrade window's own help button position, so the ring follows when that button
        // is moved. Glow returns the node it was given, so the ring is hidden together with this
        // node.
        var tip = Glow(UiKit.Child(Window(panels[3].Node), "Tip", UpgradeTemplates.TipButtonPosition.X, UpgradeTemplates.TipButtonPosition.Y));
        tip.SetActive(false);
        root.AddComponent(new TeacherNew { Trigger = trigger, TeacherSubList = panels, ScenesButton = scenes, HeroNode = hero, TipNode = tip });
        return root;
    }

    private static Node BuildTeacherCrumb()
    {
        var root = Root("TeacherCrumb", out var trigger);
        // The bubble's component sits on the root itself, because TeacherCrumb looks for
        // TeacherSub on its own node.
        Speech(root, GuideSprite);
        var window = Window(root);
        var note = GlowButton(window, "Note", MainAtlas.Main, MainAtlas.Button("Note"), 290f, 200f);
        note.Node.SetActive(false);
        var cell = UiKit.Child(window, "NoteCell", 0f, 120f);
        // A child of the cell, so showing the cell shows the padlock too; at 0, 0 it sits on the
        // cell's centre.
        var lockButton = GlowButton(cell, "Lock", IconAtlas.Icon, PartnerTemplates.PadlockSprite, 0f, 0f);
        cell.SetActive(false);
        root.AddComponent(new TeacherCrumb { Trigger = trigger, NoteButton = note, NoteCell = cell, LockButton = lockButton });
        return root;
    }

    private static Node BuildTeacherPartner()
    {
        var root = Root("TeacherPartner", out var trigger);
        Speech(root, PartnerSprite);
        var partner = GlowButton(Window(root), "Partner", MainAtlas.Main, MainAtlas.Button("Partner"), -250f, -560f);
        partner.Node.SetActive(false);
        root.AddComponent(new TeacherPartner { Trigger = trigger, PartnerButton = partner });
        return root;
    }

    private static Node Root(string name, out Node trigger)
    {
        var root = UiKit.Root(name);
        // Relics built after the tutorial still draw under it.
        root.AddComponent<SortingGroup>();
        // Made before the bubbles and buttons, so that it is the first child and they come above
        // it.
        trigger = UiKit.Child(root, "Trigger");
        trigger.AddComponent(new Collider { Size = UiKit.ScreenSize });
        return root;
    }

    /// <summary>The speech bubble and its guide on a panel node: the panel's <see cref="TeacherSub"/>.</summary>
    private static TeacherSub Speech(Node panel, string figure)
    {
        // Half the screen to the left, then half the figure plus 10 back: the guide keeps a margin
        // of 10 to the left edge on any screen width.
        var guide = UiKit.Child(panel, "Guide", -UiKit.ScreenSize.X / 2f + GuideSize / 2f + 10f, BubbleY - 20f);
        guide.AddComponent(new SpriteView { Atlas = IconAtlas.Icon, SpriteName = figure, Width = GuideSize, Height = GuideSize });
        var bubble = PageKit.Panel(panel, "Bubble", BubbleWidth, BubbleHeight, BubbleY);
        // Moves the bubble off the centre to the right: its centre lies 250 + 20 inside the
        // screen's right edge, which leaves a margin of 20.
        bubble.LocalPosition = new Vector3(UiKit.ScreenSize.X / 2f - BubbleWidth / 2f - 20f, BubbleY, 0f);
        var label = UiKit.Label(bubble, "Label", FontSize, Palette.Text, TextAlignment.Center, BubbleWidth - 50f);
        var effect = label.Node.AddComponent(new Typewriter());
        // Offsets from the bubble's centre: 250 - 34 = 216 and -100 + 28 = -72, its lower right
        // corner.
        var mark = UiKit.Child(bubble, "TapMark", BubbleWidth / 2f - 34f, -BubbleHeight / 2f + 28f);
        mark.AddComponent(new SpriteView { Atlas = IconAtlas.Icon, SpriteName = TapSprite, Width = TapMarkSize, Height = TapMarkSize });
        Pulse(mark, 0.8f);
        mark.SetActive(false);
        return panel.AddComponent(new TeacherSub { Effect = effect, Label = label, TapMark = mark });
    }

    /// <summary>
    /// Finds the panel's window node or makes it on first use, so repeated calls for one panel
    /// share a single node.
    /// </summary>
    private static Node Window(Node panel) => panel.FindChild(WindowName) ?? UiKit.Child(panel, WindowName);

    private static ClickOnceButton GlowButton(Node parent, string name, Atlas atlas, string sprite, float x, float y)
    {
        var node = UiKit.Child(parent, name, x, y);
        // The glow has to be added before the icon: later siblings are drawn on top, and the ring
        // would otherwise cover the picture.
        Glow(node);
        node.AddChild(UiKit.Root("Icon")).AddComponent(new SpriteView { Atlas = atlas, SpriteName = sprite, Width = ButtonSize, Height = ButtonSize });
        // Only the icon's square of 120 takes the press; the ring around it, 180 wide, is
        // decoration.
        node.AddComponent(new Collider { Size = new Vector2(ButtonSize, ButtonSize) });
        return node.AddComponent(new ClickOnceButton());
    }

    /// <summary>A soft golden ring behind a node, pulsing to show where to press; it reads on the night scene and on cream panels alike.</summary>
    private static Node Glow(Node node)
    {
        var glow = UiKit.Child(node, "Glow");
        glow.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.TouchRing, Width = ButtonSize * 1.5f, Height = ButtonSize * 1.5f, Color = Palette.TitleGold });
        Pulse(glow, 1.2f);
        return node;
    }

    /// <summary>
    /// Swings between full size and the given scale, 0.6 seconds each way: a ring of 180 grows to
    /// 216 at 1.2, a tap mark of 30 shrinks to 24 at 0.8. Ignoring the time scale keeps the pulse
    /// going while game time is stopped.
    /// </summary>
    private static void Pulse(Node node, float scale) => node.AddComponent(new TweenScale
    {
        From = Vector3.One, To = new Vector3(scale, scale, 1f), Duration = PulseSeconds, Style = TweenStyle.PingPong, PlayOnStart = true,
        IgnoreTimeScale = true,
    });
}
