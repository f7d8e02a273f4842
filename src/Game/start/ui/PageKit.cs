using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Scene;
using Platform.Widgets;
using Script.Source;
using Script.Templates;
using Script.Tools;

namespace Script.Ui.Start;

/// <summary>The pieces the start, account and option templates are laid out with, on top of the UI kit's.</summary>
public static class PageKit
{
    public const int TitleFontSize = 40;
    public const int BodyFontSize = 26;
    public const int SmallFontSize = 22;
    public const float InputHeight = 72f;
    public const float ButtonHeight = 76f;
    public const float SmallButtonWidth = 160f;
    public const float SmallButtonHeight = 60f;

    private const int InputFontSize = 28;
    private const float InputMargin = 18f;

    /// <summary>A full-screen page over the night sky.</summary>
    public static Node Page(string name)
    {
        var root = UiKit.Root(name);
        var screen = UiKit.ScreenSize;
        var sky = UiKit.Child(root, "Sky");
        sky.AddComponent(new SolidView { Width = screen.X, Height = screen.Y, Color = Palette.NightBlue });
        return root;
    }

    /// <summary>A cream panel of the given size centred at a height of the page.</summary>
    public static Node Panel(Node parent, string name, float width, float height, float y = 0f)
    {
        var panel = UiKit.Child(parent, name, 0f, y);
        panel.AddComponent(new SpriteView
        {
            Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Panel, Width = width + 2f * UiKit.OutlineWidth, Height = height + 2f * UiKit.OutlineWidth,
            Color = Palette.PanelOutline,
        });
        panel.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Panel, Width = width, Height = height, Color = Palette.Panel });
        return panel;
    }

    /// <summary>A label with the string-table text of <paramref name="textId"/> (0 for a label the view fills).</summary>
    public static Label Text(Node parent, string name, float x, float y, int fontSize, Color colour, uint textId = 0, float width = 0f)
    {
        var label = UiKit.Label(parent, name, fontSize, colour, TextAlignment.Center, width);
        label.Node.LocalPosition = new Vector3(x, y, 0f);
        if (textId != 0) label.Node.AddComponent(new LocalizeLabel { TextResId = textId });
        return label;
    }

    /// <summary>A button of the UI kit at a place, with the string-table text of <paramref name="captionId"/> as its caption.</summary>
    public static ClickOnceButton Button(Node parent, string name, float x, float y, float width, float height, ButtonStyle style, uint captionId)
    {
        var button = UiKit.Button(parent, name, width, height, style);
        button.Node.LocalPosition = new Vector3(x, y, 0f);
        UiKit.Caption(button).Node.AddComponent(new LocalizeLabel { TextResId = captionId });
        return button;
    }

    /// <summary>
    /// A one-line text field on a white cell, its text starting at the cell's left edge; empty, it shows the text of
    /// <paramref name="placeholderId"/>. A password field shows one star a character.
    /// </summary>
    /// <param name="characterLimit">The most characters the field holds; a field without one runs out of its cell.</param>
    public static TextInput Input(Node parent, string name, float y, float width, uint placeholderId, int characterLimit, bool isPassword = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(characterLimit);
        var node = UiKit.Child(parent, name, 0f, y);
        node.AddComponent(new SpriteView
        {
            Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Cell, Width = width + 2f * UiKit.OutlineWidth, Height = InputHeight + 2f * UiKit.OutlineWidth,
            Color = Palette.CellOutline,
        });
        node.AddComponent(new SpriteView { Atlas = UiAtlas.Ui, SpriteName = UiAtlas.Cell, Width = width, Height = InputHeight, Color = Palette.Cell });
        node.AddComponent(new Collider { Size = new Vector2(width, InputHeight) });
        var label = UiKit.Child(node, "Label", -width / 2f + InputMargin).AddComponent(new Label
        {
            FontSize = InputFontSize, Color = Palette.Text, Pivot = Pivot.Left, Wrap = false,
        });
        var input = node.AddComponent(new TextInput
        {
            Label = label, Placeholder = StringResource.GetString(placeholderId), IsPassword = isPassword, CharacterLimit = characterLimit,
        });
        // The field greys its label while it shows the placeholder and takes the label's colour as the text colour when it wakes.
        label.Color = Palette.Text;
        return input;
    }
}
