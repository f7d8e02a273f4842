using System.Numerics;
using Platform.Input;
using Platform.Rendering;

namespace Platform.Gui;

/// <summary>
/// An overlay drawn above the scene in screen pixels, rebuilt every frame by the components that draw on it:
/// labels and toggles, as a debug display needs.
/// </summary>
public sealed class ImmediateGui
{
    private readonly List<Command> commands = new();
    private InputState? input;

    public int CommandCount => commands.Count;

    public void Label(ScreenRect rect, string text, GuiStyle style) => commands.Add(new Command(rect, text, style, null));

    /// <summary>Draws a toggle and returns its new value: a press inside its rectangle flips it.</summary>
    public bool Toggle(ScreenRect rect, bool value, string text, GuiStyle style)
    {
        if (input is { WasPointerPressed: true } && rect.Contains(input.PointerPosition.X, input.PointerPosition.Y))
            value = !value;
        commands.Add(new Command(rect, (value ? "[x] " : "[ ] ") + text, style, value));
        return value;
    }

    internal void BeginFrame(InputState frameInput)
    {
        input = frameInput;
        commands.Clear();
    }

    /// <summary>Draws the overlay's commands; the host calls this after the scene.</summary>
    public void Submit(IRenderer renderer, IFontMetrics fonts)
    {
        renderer.SetClip(null);
        foreach (var command in commands)
        {
            var style = command.Style;
            var text = command.Text;
            var width = fonts.MeasureWidth(text, style.FontSize);
            var x = style.Anchor == GuiAnchor.UpperRight ? command.Rect.Right - MathF.Min(width, command.Rect.Width) : command.Rect.X;
            var toScreen = Matrix4x4.CreateScale(1f, -1f, 1f);
            renderer.DrawText(new TextDraw(text, style.FontSize, toScreen, x, -command.Rect.Y, style.Color, Color.Black));
        }
    }

    private readonly record struct Command(ScreenRect Rect, string Text, GuiStyle Style, bool? Toggle);
}
