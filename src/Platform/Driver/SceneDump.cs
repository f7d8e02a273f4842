using System.Globalization;
using System.Text;
using Platform.Rendering;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Driver;

/// <summary>
/// The active scene tree as text, for tests and automation: one line per active node, indented two spaces per
/// depth, with the node's path, the screen rectangle of what it draws in brackets, and its enabled components:
/// what a component says of itself when it is <see cref="IDescribable"/>, else its type name.
/// <code>
///   UI Root/Demo/Counter  [300,410 120x30]  Label "Clicks: 1" | Collider
/// </code>
/// </summary>
public static class SceneDump
{
    /// <summary>Between the path, the rectangle and the components: node names may hold single spaces.</summary>
    public const string FieldSeparator = "  ";

    public const string ComponentSeparator = " | ";

    public static string Describe(Stage stage)
    {
        var text = new StringBuilder();
        var camera = stage.MainCamera;
        var bounds = new DrawnBounds(stage.Fonts);
        foreach (var child in stage.Scene.Children) Append(text, child, 0, camera, bounds);
        return text.ToString();
    }

    /// <summary>Writes <see cref="Describe"/> to a file, making its folder when needed.</summary>
    public static void Write(Stage stage, string path)
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        File.WriteAllText(path, Describe(stage));
    }

    private static void Append(StringBuilder text, Node node, int depth, Camera? camera, DrawnBounds bounds)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        text.Append(' ', depth * 2).Append(node.Path);
        AppendBounds(text, node, camera, bounds);
        var separator = FieldSeparator;
        foreach (var component in node.Components)
        {
            if (!component.IsActiveAndEnabled) continue;
            text.Append(separator).Append(component is IDescribable describable ? describable.Describe() : component.GetType().Name);
            separator = ComponentSeparator;
        }
        text.Append('\n');
        foreach (var child in node.Children) Append(text, child, depth + 1, camera, bounds);
    }

    private static void AppendBounds(StringBuilder text, Node node, Camera? camera, DrawnBounds bounds)
    {
        if (camera == null || node.WorldAlpha <= 0f) return;
        bounds.Reset();
        var context = new DrawContext(node.WorldMatrix * camera.WorldToScreen, node.Tint, node.WorldAlpha);
        foreach (var component in node.Components)
            if (component is IDrawable drawable && component.IsActiveAndEnabled)
                drawable.Draw(bounds, context);
        if (bounds.IsEmpty) return;
        var rect = bounds.Rect;
        text.Append(CultureInfo.InvariantCulture,
            $"{FieldSeparator}[{MathF.Round(rect.X)},{MathF.Round(rect.Y)} {MathF.Round(rect.Width)}x{MathF.Round(rect.Height)}]");
    }
}
