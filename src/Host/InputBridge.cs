using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Platform.Input;
using Platform.Scene;
using PlatformKey = Platform.Input.Key;

namespace Host;

/// <summary>
/// Reports the mouse and keyboard to the stage: the left button is the pointer and the wheel turns in notches; typed
/// characters and the keys that come with a control character (Backspace, Enter, Tab, Escape) arrive through the
/// window's text event, and the cursor keys through its key-down event. Both events are buffered, so a key tapped
/// between two frames is not lost as it would be by comparing keyboard states, and a held key repeats at the
/// system's rate.
/// </summary>
public sealed class InputBridge : IDisposable
{
    // MonoGame counts the wheel in 120ths of a notch, summed since the window opened.
    private const float WheelUnitsPerNotch = 120f;

    private readonly GameWindow window;
    private readonly InputState input;
    private int wheelValue;

    public InputBridge(GameWindow window, Stage stage)
    {
        this.window = window;
        input = stage.Input;
        wheelValue = Mouse.GetState(window).ScrollWheelValue;
        window.TextInput += OnTextInput;
        window.KeyDown += OnKeyDown;
    }

    /// <summary>Reports this frame's pointer, mapped from the window through the letterbox, and the wheel's turn since the last report.</summary>
    public void ReportPointer(in Letterbox letterbox, bool hasFocus)
    {
        var mouse = Mouse.GetState(window);
        input.SetPointer(letterbox.ToLogical(mouse.X, mouse.Y), hasFocus && mouse.LeftButton == ButtonState.Pressed);
        var turned = mouse.ScrollWheelValue - wheelValue;
        wheelValue = mouse.ScrollWheelValue;
        if (hasFocus && turned != 0) input.TurnWheel(turned / WheelUnitsPerNotch);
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
