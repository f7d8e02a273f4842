using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Tweens;
using Platform.Widgets;
using Script.Tools;
using Script.Ui;

namespace Script.Templates;

/// <summary>
/// Builders of the pieces every screen is made of, on the 720 × 1280 logical screen: popups, buttons, labels,
/// list cells and scrolling lists. Every node they make is on the UI layer.
/// </summary>
public static class UiKit
{
    public const string BackgroundName = "Background";
    public const string PanelName = "Panel";
    public const string CaptionName = "Label";
    public const string ScrollViewName = "ScrollView";
    public const string ContentName = "Content";
    public const int ButtonFontSize = 30;
    public const float OutlineWidth = 3f;
    public const float CaptionMargin = 12f;

    public static Vector2 ScreenSize => Stage.DefaultScreenSize;

    /// <summary>A detached root node on the UI layer, for a template to build under.</summary>
    public static Node Root(string name) => new(name) { Layer = Layers.Ui };

    /// <summary>A child on the UI layer at a position in its parent.</summary>
    public static Node Child(Node parent, string name, float x = 0f, float y = 0f)
    {
        var node = parent.AddChild(Root(name));
        node.LocalPosition = new Vector3(x, y, 0f);
        return node;
    }

    /// <summary>
    /// A popup: a full-screen dim "Background" whose tap closes it while it is cancelable, and a centred cream
    /// "Panel" that takes taps so they never reach the background. The root opens with its first play animation and
    /// closes with its second; the panel grows while the whole popup fades.
    /// </summary>
    public static Node Popup(string name, float width, float height, out Node panel)
    {
        var root = Root(name);
        root.AddComponent<SortingGroup>();
        var background = Child(root, BackgroundName);
        background.AddComponent(new SolidView { Width = ScreenSize.X, Height = ScreenSize.Y, Color = Palette.Dim });
        background.AddComponent(new Collider { Size = ScreenSize });
        panel = Child(root, PanelName);
        RoundedRect(panel, UiAtlas.Panel, width, height, Palette.Panel, Palette.PanelOutline);
        panel.AddComponent(new Collider { Size = new Vector2(width, height) });
        root.AddComponent(new ViewTweenController { Background = background });
        GrowPanel(PlayAnimation.PopupOpen(root), panel);
        GrowPanel(PlayAnimation.PopupClose(root), panel);
        return root;
    }

    /// <summary>A sprite button with a centred caption child "Label"; it takes one tap a second.</summary>
    public static ClickOnceButton Button(Node parent, string name, float width, float height, ButtonStyle style)
    {
        var node = Child(parent, name);
        node.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.ButtonSprite(style), Width = width, Height = height });
        Label(node, CaptionName, ButtonFontSize, Palette.Text, TextAlignment.Center, width - 2f * CaptionMargin);
        node.AddComponent(new Collider { Size = new Vector2(width, height) });
        return node.AddComponent(new ClickOnceButton());
    }

    /// <summary>The caption of a button made by <see cref="Button"/>.</summary>
    public static Label Caption(ClickOnceButton button) => button.Node.FindChild(CaptionName)!.GetComponent<Label>()!;

    /// <summary>A label centred on its node; with a width, its lines wrap within it.</summary>
    public static Label Label(Node parent, string name, int fontSize, Color colour, TextAlignment alignment, float width = 0f)
    {
        var node = Child(parent, name);
        return node.AddComponent(new Label { FontSize = fontSize, Color = colour, Alignment = alignment, Width = width });
    }

    /// <summary>
    /// A list cell: its node is the cell's upper-left corner, where tables and grids place it, with a white rounded
    /// background of the given size below and to the right of it.
    /// </summary>
    public static Node ListCell(string name, float width, float height)
    {
        var cell = Root(name);
        var background = Child(cell, BackgroundName, width / 2f, -height / 2f);
        RoundedRect(background, UiAtlas.Cell, width, height, Palette.Cell, Palette.CellOutline);
        return cell;
    }

    /// <summary>
    /// A scrolling list of the given visible size, centred on a root node named <paramref name="name"/>: a vertical
    /// <see cref="ScrollView"/> that clips to that size, with the layout <typeparamref name="T"/> (a table or a grid)
    /// as its content, starting at the window's upper-left corner. The scroll view sits at its root's origin, so
    /// scrolling is measured from there.
    /// </summary>
    public static T ScrollList<T>(Node parent, string name, float width, float height) where T : LayoutGroup, new()
    {
        var root = Child(parent, name);
        var view = Child(root, ScrollViewName);
        view.AddComponent(new ScrollView { Vertical = true, VisibleSize = new Vector2(width, height) });
        var content = Child(view, ContentName, -width / 2f, height / 2f);
        return content.AddComponent(new T());
    }

    private static void RoundedRect(Node node, string sprite, float width, float height, Color fill, Color outline)
    {
        node.AddComponent(new SpriteView
        {
            Atlas = UiAtlas.Ui, SpriteName = sprite, Width = width + 2f * OutlineWidth, Height = height + 2f * OutlineWidth, Color = outline,
        });
        node.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = sprite, Width = width, Height = height, Color = fill });
    }

    // A full-screen veil that shrank with the popup would leave the screen's edges uncovered while it opens.
    private static void GrowPanel(PlayAnimation animation, Node panel)
    {
        foreach (var tween in animation.Tweens)
            if (tween is TweenScale) tween.Target = panel;
    }
}
