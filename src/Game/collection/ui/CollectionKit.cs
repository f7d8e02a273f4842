using System.Numerics;
using Platform.Physics;
using Platform.Scene;
using Platform.Rendering;
using Platform.Tweens;
using Platform.Widgets;
using Script.Templates;
using Script.Tools;
using Script.Ui.Start;

namespace Script.Ui.Collection;

/// <summary>The pieces the collection windows are laid out with, on top of the UI kit's and the page kit's.</summary>
public static class CollectionKit
{
    public const float WindowWidth = 680f;
    public const float WindowHeight = 1160f;
    public const float CloseSize = 72f;

    /// <summary>A cream window with a round close button in its upper-right corner.</summary>
    public static Node Window(string name, out Node panel, float width = WindowWidth, float height = WindowHeight)
    {
        var root = UiKit.Popup(name, width, height, out panel);
        var close = UiKit.Button(panel, "CloseButton", CloseSize, CloseSize, ButtonStyle.Close);
        close.Node.LocalPosition = new Vector3(width / 2f - CloseSize / 2f - 14f, height / 2f - CloseSize / 2f - 14f, 0f);
        close.ClickAudioName = Manager.SoundManager.BACK;
        close.Node.AddComponent<DismissOnClick>();
        return root;
    }

    public static SpriteView Sprite(Node parent, string name, Atlas atlas, float x, float y, float width, float height, string sprite = "")
    {
        var node = UiKit.Child(parent, name, x, y);
        return node.AddComponent(new SpriteView { Atlas = atlas, SpriteName = sprite, Width = width, Height = height });
    }

    public static TextureView Texture(Node parent, string name, float x, float y, float width, float height)
    {
        var node = UiKit.Child(parent, name, x, y);
        return node.AddComponent(new TextureView { Width = width, Height = height });
    }

    /// <summary>A label whose text starts at its node and runs right.</summary>
    public static Label LeftText(Node parent, string name, float x, float y, int fontSize, Platform.Color colour, float width = 0f)
    {
        var label = UiKit.Label(parent, name, fontSize, colour, TextAlignment.Left, width);
        label.Pivot = Pivot.Left;
        label.Node.LocalPosition = new Vector3(x, y, 0f);
        return label;
    }

    /// <summary>A small button of the UI kit with a caption of its own.</summary>
    public static ClickOnceButton SmallButton(Node parent, string name, float x, float y, float width, uint captionId, ButtonStyle style = ButtonStyle.Yellow)
    {
        var button = PageKit.Button(parent, name, x, y, width, PageKit.SmallButtonHeight, style, captionId);
        UiKit.Caption(button).FontSize = PageKit.SmallFontSize;
        return button;
    }

    /// <summary>A button of the UI kit showing a picture of the icon atlas, "Icon", in place of a caption.</summary>
    public static ClickOnceButton IconButton(Node parent, string name, float x, float y, float width, float height, ButtonStyle style, string sprite,
        float iconSize)
    {
        var button = UiKit.Button(parent, name, width, height, style);
        button.Node.LocalPosition = new Vector3(x, y, 0f);
        Sprite(button.Node, "Icon", UiAtlas.Icon, 0f, 0f, iconSize, iconSize, sprite);
        return button;
    }

    /// <summary>A progress bar on a dark track, filling from the left.</summary>
    public static ProgressBar Bar(Node parent, string name, float x, float y, float width, float height)
    {
        var node = UiKit.Child(parent, name, x, y);
        node.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.ProgressTrack, Width = width, Height = height, Color = Palette.Track });
        var fill = UiKit.Child(node, "Fill", -width / 2f);
        var fillSprite = fill.AddComponent(new SpriteView
        {
            Atlas = UiAtlas.Ui, SpriteName = UiAtlas.ProgressFill, Width = width, Height = height, Pivot = Pivot.Left, Color = Palette.Success,
        });
        return node.AddComponent(new ProgressBar { Fill = fillSprite });
    }

    /// <summary>A toggle: a white box with a tick that shows while it is on.</summary>
    public static Toggle Toggle(Node parent, string name, float x, float y, float size)
    {
        var node = UiKit.Child(parent, name, x, y);
        node.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Cell, Width = size, Height = size, Color = Palette.CellOutline });
        node.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Cell, Width = size - 6f, Height = size - 6f, Color = Palette.Cell });
        node.AddComponent(new Collider { Size = new Vector2(size, size) });
        var tick = UiKit.Child(node, "Checkmark");
        tick.AddComponent(new Label { Text = "V", FontSize = (int)(size * 0.7f), Color = Palette.Success, Alignment = TextAlignment.Center });
        var toggle = node.AddComponent(new Toggle { OptionCanBeNone = true });
        toggle.Checkmark = tick;
        return toggle;
    }

    /// <summary>A help panel over the whole screen, closed by a tap anywhere; it opens and closes with its play animations.</summary>
    public static Node HelpPanel(Node parent, uint titleId, uint textId, uint closeHintId)
    {
        var tip = UiKit.Child(parent, "TipPanel");
        var screen = UiKit.ScreenSize;
        tip.AddComponent(new SolidView { Width = screen.X, Height = screen.Y, Color = Palette.Dim });
        tip.AddComponent(new Collider { Size = screen });
        var card = PageKit.Panel(tip, "Card", 600f, 560f);
        PageKit.Text(card, "Title", 0f, 220f, PageKit.TitleFontSize, Palette.Text, titleId);
        PageKit.Text(card, "Text", 0f, 10f, PageKit.BodyFontSize, Palette.Text, textId, 520f);
        PageKit.Text(card, "Hint", 0f, -235f, PageKit.SmallFontSize, Palette.Version, closeHintId);
        PlayAnimation.PopupOpen(tip);
        PlayAnimation.PopupClose(tip);
        tip.SetActive(false);
        return tip;
    }
}
