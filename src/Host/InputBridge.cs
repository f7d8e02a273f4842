using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Platform.Input;
using Platform.Scene;
using PlatformKey = Platform.Input.Key;

namespace Host;

/// <summary>
/// Reports the mouse and keyboard to the stage: the left button is the pointer, typed characters and the keys that
/// come with a control character (Backspace, Enter, Tab, Escape) arrive through the window's text event, and the
/// cursor keys through its key-down event. Both events are buffered, so a key tapped between two frames is not
/// lost as it would be by comparing keyboard states, and a held key repeats at the system's rate.
/// </summary>
public sealed class InputBridge : IDisposable
{
    private readonly GameWindow window;
    private readonly InputState input;

    public InputBridge(GameWindow window, Stage stage)
    {
        this.window = window;
        input = stage.Input;
        window.TextInput += OnTextInput;
        window.KeyDown += OnKeyDown;
    }

    /// <summary>Reports this frame's pointer, mapped from the window through the letterbox.</summary>
    public void ReportPointer(in Letterbox letterbox, bool hasFocus)
    {
        var mouse = Mouse.GetState(window);
        input.SetPointer(letterbox.ToLogical(mouse.X, mouse.Y), hasFocus && mouse.LeftButton == ButtonState.Pressed);
    }

    public void Dispose()
    {
        window.TextInput -= OnTextInput;
        window.KeyDown -= OnKeyDown;
    }

    private void OnTextInput(object? sender, TextInputEventArgs e)
    {
        if (!char.IsControl(e.Character))
        {
            input.TypeText(e.Character.ToString());
            return;
        }
        switch (e.Key)
        {
            case Keys.Back: input.PressKey(PlatformKey.Backspace); break;
            case Keys.Enter: input.PressKey(PlatformKey.Enter); break;
            case Keys.Tab: input.PressKey(PlatformKey.Tab); break;
            case Keys.Escape: input.PressKey(PlatformKey.Escape); break;
        }
    }

    private void OnKeyDown(object? sender, InputKeyEventArgs e)
    {
        switch (e.Key)
        {
            case Keys.Left: input.PressKey(PlatformKey.Left); break;
            case Keys.Right: input.PressKey(PlatformKey.Right); break;
            case Keys.Home: input.PressKey(PlatformKey.Home); break;
            case Keys.End: input.PressKey(PlatformKey.End); break;
            case Keys.Delete: input.PressKey(PlatformKey.Delete); break;
        }
    }
}
