/*
 * Each factory adds a named child through Place, puts one widget on it and returns that widget, so
 * the caller can adjust it further or hang more nodes on it.
 */
using System.Numerics;
using Platform;
using Platform.Scene;
using Platform.Widgets;

namespace Host.Demo;

/// <summary>Short ways to put the demo's widgets on new nodes.</summary>
public static class DemoWidgets
{
    public static Label Label(Node parent, string name, string text, int fontSize, Vector2 position, Color color,
        Pivot pivot = Pivot.Center)
    {
        var label = Place(parent, name, position).AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        // With Pivot.Left the position is the text's left edge: x = -220 in the 480-wide name
        // field starts 20 inside its edge at -240.
        label.Pivot = pivot;
        // Keeps a name typed into the greeting from being read as markup.
        label.SupportMarkup = false;
        return label;
    }

    public static SolidView Solid(Node parent, string name, Vector2 position, Vector2 size, Color color, Pivot pivot = Pivot.Center)
    {
        var solid = Place(parent, name, position).AddComponent<SolidView>();
        solid.Width = size.X;
        solid.Height = size.Y;
        solid.Color = color;
        solid.Pivot = pivot;
        return solid;
    }

    /// <summary>
    /// Starts square; callers wanting another shape set Height afterwards, as the shadow and speech
    /// bubble do.
    /// </summary>
    public static SpriteView Sprite(Node parent, string name, Atlas atlas, string sprite, Vector2 position, float size)
    {
        var view = Place(parent, name, position).AddComponent<SpriteView>();
        view.Atlas = atlas;
        view.SpriteName = sprite;
        view.Width = size;
        view.Height = size;
        return view;
    }

    private static Node Place(Node parent, string name, Vector2 position)
    {
        var node = parent.AddChild(name);
        node.LocalPosition = new Vector3(position, 0f);
        return node;
    }
}
